using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level55Tests
{
    private const string Toy = "不倒翁";

    /// <summary>Frames of each hold, one touch after another, and whether the toy lay down.</summary>
    public static TheoryData<int[], bool> Holds => new()
    {
        // Exactly three seconds is enough.
        { [180], true },
        { [179], false },
        // Putting the finger down again starts the time anew.
        { [120, 120], false },
        { [120, 180], true },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void HoldingTheToyForThreeSecondsLaysItDown(int[] holds, bool down)
    {
        using var game = new LevelHarness(55, LevelHarness.Chinese);
        foreach (int frames in holds) game.Do(game.Moves.Hold(Toy, frames / 60f));

        Assert.Equal(down ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(down, game.Exists("倒下"));
        Assert.Equal(!down, game.Exists("站着"));
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void ATapCostsOneHeart()
    {
        using var game = new LevelHarness(55, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(Toy));

        Assert.Equal(1, game.HeartsLost);
        Assert.True(game.Exists("站着"));
    }
}
