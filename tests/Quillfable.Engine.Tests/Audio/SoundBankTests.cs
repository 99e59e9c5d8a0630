/*
 * Checks the built-in sound clips by their samples, without playing them, and their registration
 * with an audio service.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Audio;

public sealed class SoundBankTests
{
    [Theory]
    [InlineData("click", 0.02, 0.1)]
    [InlineData("correct", 0.2, 0.8)]
    [InlineData("error", 0.2, 0.8)]
    [InlineData("coins", 0.15, 0.6)]
    public void EachSoundIsAShortAudibleClipThatStaysInRange(string name, double minSeconds, double maxSeconds)
    {
        // Single also fails when two clips share a name, which would make a lookup by name
        // ambiguous.
        var clip = Assert.Single(SoundBank.Create(), c => c.Name == name);
        Assert.InRange(clip.LengthSeconds, minSeconds, maxSeconds);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.2f, "loud enough to hear");
        // A clip that starts or stops far from zero makes the speaker jump, which is heard as a
        // click.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.05f && MathF.Abs(clip.Samples[^1]) < 0.05f, "starts and ends near silence");
    }

    [Fact]
    public void RegisterAllMakesTheSoundsFindableByName()
    {
        var audio = new AudioService();
        SoundBank.RegisterAll(audio);
        foreach (var name in new[] { SoundBank.Click, SoundBank.Correct, SoundBank.Error, SoundBank.Coins })
            Assert.NotNull(audio.Find(name));
    }
}
