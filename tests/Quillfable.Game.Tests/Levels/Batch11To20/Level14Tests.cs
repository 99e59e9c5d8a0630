using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 14: a hat is off 0.5 from its spot and is then put away; a hat left on blocks the win but costs nothing.</summary>
public sealed class Level14Tests
{
    private static readonly string[] Hats = ["帽子1", "帽子2", "帽子3", "帽子4"];

    [Fact]
    public void TheBeanieIsHiddenUnderTheTopHat()
    {
        using var game = new LevelHarness(14, LevelHarness.English);

        // A press on the beanie's middle lands on the top hat, which is dragged instead.
        game.Do(game.Moves.Drag("帽子3", new Vector3(0f, -4.6f, 0f)));

        Assert.False(game.Exists("帽子2"));
        Assert.True(game.Exists("帽子3"));
        Assert.Equal(Vector3.Zero, game.Find("帽子3").Transform.LocalPosition);
    }

    [Fact]
    public void AHatDroppedNearItsSpotStaysOnAndBlocksTheWinUntilTakenOff()
    {
        using var game = new LevelHarness(14, LevelHarness.Chinese);

        game.PlaceAndDropLocal("帽子1", new Vector3(0.45f, 0f, 0f));
        Assert.True(game.Exists("帽子1"));
        Assert.Equal(0, game.HeartsLost);

        foreach (var hat in Hats.Skip(1)) game.PlaceAndDropLocal(hat, new Vector3(0f, -3f, 0f));
        Assert.Equal(GameState.Playing, game.State);
        Assert.All(Hats.Skip(1), hat => Assert.False(game.Exists(hat)));

        game.PlaceAndDropLocal("帽子1", new Vector3(0.5f, 0f, 0f));

        Assert.False(game.Exists("帽子1"));
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
