using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;

namespace Quillfable.Game.Tests.Levels;

/// <summary>Levels 2, 5 and 9 compare the tapped object's name exactly, case included.</summary>
public sealed class NameAnswerTests
{
    public static TheoryData<int, string> NearMisses => new()
    {
        { 2, "正确答案 " }, { 2, "正确" }, { 5, "C" }, { 5, "c " }, { 9, "C" }, { 9, "ｃ" },
    };

    [Theory]
    [MemberData(nameof(NearMisses))]
    public void AnObjectWhoseNameAlmostMatchesCostsAHeart(int level, string name)
    {
        using var game = new LevelHarness(level, LevelHarness.LanguagesOf(level).First());
        AddTappable(game, name, new Vector3(0f, -4.5f, 0f));

        game.Do(game.Moves.TapWorld(new Vector3(0f, -4.5f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    /// <summary>An extra object on a free spot of the level, its tap bound to the level's own handler.</summary>
    private static void AddTappable(LevelHarness game, string name, Vector3 at)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = at;
        obj.AddComponent<BoxCollider2D>().Size = Vector2.One;
        var script = game.Script;
        obj.AddComponent<Tap>().OnActFinishedEvent.AddListener(script.onTap);
        game.Runner.Step();
    }
}
