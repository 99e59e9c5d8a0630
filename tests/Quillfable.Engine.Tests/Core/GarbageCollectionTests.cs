/*
 * Checks how requests for a garbage collection are carried out: at once by default, or merged into
 * one pending run once a host has called DeferToHost, which it then performs through RunPending.
 * In a rehearsal they are neither run nor counted.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Core;

public sealed class GarbageCollectionTests
{
    [Fact]
    public void ARequestStartsAtOnceUnlessAHostTookThemOverThenItWaitsForTheHostOnce()
    {
        var garbage = new GarbageCollection();
        garbage.Request();
        Assert.False(garbage.RunPending());

        garbage.DeferToHost();
        Assert.False(garbage.RunPending());
        garbage.Request();
        garbage.Request();
        Assert.True(garbage.RunPending());
        Assert.False(garbage.RunPending());
        // One request before the handover and two after it: all three count, though the last two
        // shared one run.
        Assert.Equal(3, garbage.Requests);
        // Only the one run between frames is a pause of the game's.
        Assert.Equal(1, garbage.BetweenFrames.Count);
        Assert.True(garbage.BetweenFrames.MaxMs > 0);
    }

    [Fact]
    public void ARehearsalsRequestsAreDropped()
    {
        var garbage = new GarbageCollection(rehearsal: true);
        garbage.DeferToHost();
        garbage.Request();
        Assert.False(garbage.RunPending());
        Assert.Equal(0, garbage.Requests);
    }
}
