using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level36Tests
{
    private const string Me = "我字";
    private const string Box = "箱子";

    public static TheoryData<string> Others => new() { "小朋友", "小熊" };

    /// <summary>Where "我" is dropped, as a fraction of the box's half size from its centre, and whether it goes in.</summary>
    public static TheoryData<float, float, bool> Drops => new()
    {
        { 0f, 0f, true },
        // The box's edges count as inside.
        { 1f, 1f, true },
        { -1f, -1f, true },
        { 1.02f, 0f, false },
        { 0f, -1.02f, false },
    };

    [Theory]
    [MemberData(nameof(Others))]
    public void AnyOtherObjectDroppedInTheBoxCostsAHeart(string name)
    {
        using var game = new LevelHarness(36, LevelHarness.Chinese);
        game.Do(game.Moves.Drag(name, game.Find(Box).Transform.Position));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.True(game.Exists(name));
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void MeGoesInOnlyWhenDroppedInsideTheBox(float fx, float fy, bool inside)
    {
        using var game = new LevelHarness(36, LevelHarness.Chinese);
        var bounds = game.Find(Box).GetComponent<SpriteRenderer>()!.Bounds;
        var me = game.Find(Me).Transform;
        var spot = bounds.Center + new Vector3(bounds.Extents.X * fx, bounds.Extents.Y * fy, 0f);
        me.Position = spot;

        game.DropInPlace(Me);

        Assert.Equal(inside ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(inside ? 0 : 1, game.HeartsLost);
        // Put in the box, "我" is gone; dropped outside it stays where it lies.
        Assert.Equal(!inside, game.Exists(Me));
        if (!inside) Assert.Equal(spot, me.Position);
    }
}
