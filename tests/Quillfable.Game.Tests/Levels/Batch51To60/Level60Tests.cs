/*
 * Tests level 60, where the girl must stay at the stone for more than three seconds to take it and
 * then be dropped with it over the jar to save the child. Taking the stone makes it a child of the
 * girl's transform, which is how the tests tell that she carries it. Some tests set her on the
 * stone directly and step the clock, while others go through real drags. Any drop that misses the
 * jar costs a heart and sends the pieces back to where the drag began.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level60Tests
{
    private const string Girl = "小花";
    private const string Stone = "石头";

    /// <summary>
    /// The stone dragged straight to the jar is included: without the girl it is a wrong move even
    /// on target.
    /// </summary>
    public static TheoryData<string, string> EarlyMoves => LevelHarness.Cases(60, "drag stone", "drop girl", "tap girl", "tap jar");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(60);

    [Theory]
    [MemberData(nameof(EarlyMoves))]
    public void BeforeTheGirlCarriesTheStoneEveryMoveCostsOneHeart(string language, string move)
    {
        using var game = new LevelHarness(60, language);
        var girl = game.Find(Girl).Transform.Position;
        var stone = game.Find(Stone).Transform.Position;
        var mouth = game.Find("缸口").Transform.Position;
        game.Do(move switch
        {
            "drag stone" => game.Moves.Drag(Stone, mouth),
            "drop girl" => game.Moves.Drag(Girl, stone),
            "tap girl" => game.Moves.Tap(Girl),
            _ => game.Moves.Tap("水缸"),
        });

        Assert.Equal(1, game.HeartsLost);
        // Both positions are compared after the slide, since either piece may be the one that was
        // dragged.
        game.AwaitSlideBack();
        Assert.Equal(girl, game.Find(Girl).Transform.Position);
        Assert.Equal(stone, game.Find(Stone).Transform.Position);
        Assert.True(game.Exists("小人被淹"));
    }

    /// <summary>Frames the girl stands on the stone, and whether she has picked it up.</summary>
    public static TheoryData<int, bool> Stays => new() { { 180, false }, { 181, true } };

    [Theory]
    [MemberData(nameof(Stays))]
    public void SheTakesTheStoneAfterMoreThanThreeSecondsBesideIt(int frames, bool taken)
    {
        using var game = new LevelHarness(60, LevelHarness.English);
        var girl = game.Find(Girl).Transform;
        var stone = game.Find(Stone).Transform;
        // Stood on the stone, as if carried there by a finger.
        girl.Position = stone.Position;
        // At 60 frames a second 180 frames are exactly three seconds, which is not enough; one
        // more frame is.
        game.Runner.Step(frames);

        Assert.Equal(taken, stone.Parent == girl);
        // Once taken, the stone sits one unit to her left, measured from the girl and not from the
        // world.
        if (taken) Assert.Equal(new Vector3(-1f, 0f, 0f), stone.LocalPosition);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ADropWithTheStoneOutsideTheJarPutsBothBack(string language)
    {
        using var game = new LevelHarness(60, language);
        var girl = game.Find(Girl).Transform;
        var stone = game.Find(Stone).Transform;
        // Copies the positions before the drag, because the two transforms change as the pieces
        // move.
        var (girlHome, stoneHome) = (girl.Position, stone.Position);
        var at = SceneLocator.WorldCentre(girl.GameObject);
        // The repeated points keep the finger at the stone for four of the path's six segments,
        // giving her the three seconds she needs to take it. The last point lets go outside the
        // jar.
        game.Do(game.Moves.DragPath([at, stoneHome, stoneHome, stoneHome, stoneHome, stoneHome, new Vector3(0f, -4.5f, 0f)], 6f));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        Assert.Equal(girlHome, girl.Position);
        Assert.Equal(stoneHome, stone.Position);
        // The failed drop also parts the two, so the stone lies at its own home again.
        Assert.NotEqual(girl, stone.Parent);
        Assert.True(game.Exists("小人被淹"));
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void AfterAFailedDropAGirlStillBesideTheStoneTakesItAtOnce()
    {
        using var game = new LevelHarness(60, LevelHarness.English);
        var girl = game.Find(Girl).Transform;
        var stone = game.Find(Stone).Transform;
        var stoneHome = stone.Position;
        // She rests on the stone and takes it; the drop away from the jar starts where she rested.
        girl.Position = stoneHome;
        // Half a second more than the three she needs, so the stone is surely hers before the
        // drag.
        game.Runner.StepSeconds(3.5f);
        Assert.Equal(girl, stone.Parent);
        var at = SceneLocator.WorldCentre(girl.GameObject);
        game.Do(game.Moves.Drag(Girl, at + new Vector3(1f, -3f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        // Her drag began on the stone, so that is where she returns, not to her place at the start
        // of the level.
        Assert.Equal(stoneHome, girl.Position);
        // She is back beside the stone and holds it as soon as the slide ends, without a new
        // three-second wait stepped here.
        Assert.Equal(girl, stone.Parent);
    }

    /// <summary>
    /// Carried, the stone hangs under the finger wherever the girl is gripped: the drop is judged where
    /// the player aims. A finger anywhere over the jar (its mouth, its body, a little above the water)
    /// saves the child; one just beside the jar does not.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.25f, 0f, 0f, true)]
    [InlineData(-0.5f, -0.8f, 0f, 0f, true)]
    [InlineData(0.3f, 0.25f, 0f, -1.5f, true)]
    [InlineData(0.3f, 0.25f, 0.5f, 0.3f, true)]
    [InlineData(0.3f, 0.25f, 1.6f, 0f, false)]
    public void TheStoneHangsUnderTheFingerAndTheDropIsJudgedThere(float gripX, float gripY, float missX, float missY, bool saved)
    {
        using var game = new LevelHarness(60, LevelHarness.Chinese);
        var girl = game.Find(Girl).Transform;
        var stone = game.Find(Stone).Transform;
        girl.Position = stone.Position;
        game.Runner.StepSeconds(3.5f);
        Assert.Equal(girl, stone.Parent);

        // The grip is set off from her centre, so a stone that merely kept its place beside her
        // would miss the finger.
        var grip = SceneLocator.WorldCentre(girl.GameObject) + new Vector3(gripX, gripY, 0f);
        var mouth = game.Find("缸口").Transform.Position;
        // The offset is measured from the jar's mouth: 1.5 below it is still over the jar, 1.6 to
        // the side is not.
        var aim = mouth + new Vector3(missX, missY, 0f);
        game.Press(grip);
        for (int step = 1; step <= 10; step++)
        {
            // Moves the finger in ten equal parts, so step 5 is halfway and step 10 lies exactly
            // on the aim.
            var finger = Vector3.Lerp(grip, aim, step / 10f);
            game.MoveTo(finger);
            // Checked from the second move on. The expected Z is the stone's own, so just X and Y
            // are compared with the finger.
            if (step > 1) DropMoves.AssertNear(new Vector3(finger.X, finger.Y, stone.Position.Z), stone.Position, 0.02f);
            // Of the rows above, the one gripped below her centre takes this picture, once, a
            // little past halfway.
            if (step == 6 && gripY < 0f) game.Snapshot("carried");
        }
        game.Lift();
        Assert.Equal(saved ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(saved ? 0 : 1, game.HeartsLost);
    }

    [Fact]
    public void TheStoneDroppedIntoTheJarSavesTheChild()
    {
        using var game = new LevelHarness(60, LevelHarness.English);
        var girlHome = game.Find(Girl).Transform.Position;
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        // The stone and the drowning child are replaced by the stone in the water and the rescued
        // child.
        Assert.False(game.Exists(Stone));
        Assert.False(game.Exists("小人被淹"));
        Assert.True(game.Exists("石头在水里"));
        Assert.True(game.Exists("小人得救"));
        // Even after the win the girl slides back to where she stood at the start.
        game.AwaitSlideBack();
        Assert.Equal(girlHome, game.Find(Girl).Transform.Position);
    }
}
