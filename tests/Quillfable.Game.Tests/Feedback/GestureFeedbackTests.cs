/*
 * Plays gestures on real levels through LevelHarness and checks the cues that answer them: cross,
 * shake, hold ring, sparks, wobble, sequence numbers and squeeze pips. A test sends its gesture,
 * steps the engine to a moment when the cue should show, and looks the cue up by its object name.
 * Several then step on to see it end. Cues must leave the rules alone, so tests also compare
 * positions, sprites or the game state that the level itself relies on.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Feedback;
using Quillfable.Game.Flow;
using Quillfable.Game.Tests.Levels;

namespace Quillfable.Game.Tests.Feedback;

public sealed class GestureFeedbackTests
{
    // World units per pixel at the default 450x800 window (13.34 units tall).
    private const float UnitsPerWindowPixel = 13.34f / 800f;

    [Fact]
    public void AWrongTapCrossesTheFingerAndShakesTheCardWithoutMovingIt()
    {
        using var game = new LevelHarness(2, LevelHarness.English);
        var card = game.Find("3");
        var position = card.Transform.Position;
        var at = SceneLocator.WorldCentre(card);

        // The gesture is advanced by hand and left at the frame that costs the heart, so the three
        // steps after it land while the cue is still showing.
        game.Runner.Begin(game.Moves.TapWorld(at));
        while (game.HeartsLost == 0 && game.Runner.Advance()) game.Runtime.Step();
        game.Runner.Step(3);

        Assert.Equal(1, game.HeartsLost);
        var cross = game.Find("error cross").GetComponent<SpriteRenderer>()!;
        Assert.True(cross.Enabled);
        // Only x and y are compared, since the cross may lie at another depth than the card.
        Assert.InRange(Vector2.Distance(new Vector2(cross.Transform.Position.X, cross.Transform.Position.Y), new Vector2(at.X, at.Y)), 0f, 0.05f);
        // The shake lives in the draw offset; the transform, checked next, must stay exactly where
        // it was.
        Assert.NotEqual(Vector2.Zero, card.GetComponent<DrawOffset>()!.Offset);
        Assert.Equal(position, card.Transform.Position);
        game.Snapshot("error_cue");

        game.Runner.StepSeconds(1.1f);
        Assert.False(cross.Enabled);
        Assert.Equal(Vector2.Zero, card.GetComponent<DrawOffset>()!.Offset);
    }

    [Fact]
    public void AWrongDropShakesTheDraggedObjectWhileItSlidesBack()
    {
        using var game = new LevelHarness(46, LevelHarness.English);
        var card = game.Find("2");
        var start = card.Transform.Position;
        game.Do(game.Moves.Drag("2", start + new Vector3(1.2f, 2.5f, 0)));

        Assert.Equal(1, game.HeartsLost);
        // Has to be read before the slide back is awaited, while the shake is still under way.
        Assert.NotEqual(Vector2.Zero, card.GetComponent<DrawOffset>()!.Offset);
        Assert.True(game.Find("error cross").GetComponent<SpriteRenderer>()!.Enabled);
        game.AwaitSlideBack();
        Assert.Equal(start, card.Transform.Position);
    }

    [Fact]
    public void AHoldRingFillsUnderTheFingerAndFadesWhenItLifts()
    {
        using var game = new LevelHarness(22, LevelHarness.English);
        var pad = SceneLocator.WorldCentre(game.Find("指纹"));
        game.Press(pad);
        game.Runner.StepSeconds(2.5f);

        var ring = game.Find("hold ring").GetComponent<SpriteRenderer>()!;
        Assert.True(ring.Enabled);
        // Depth is dropped from both points, so only the distance on the screen plane counts.
        Assert.InRange(Vector3.Distance(ring.Transform.Position with { Z = 0f }, pad with { Z = 0f }), 0f, 0.05f);
        // Half a hold: lit clockwise from the top, so the right side of the band is lit and the left not yet.
        var pixels = ring.Sprite!.Texture;
        // Picks a radius inside the band: a texture 100 pixels wide gives r = 50 and band = 50 - 2
        // - 8 = 40, so the samples lie at x = 90 and x = 10 on row 50.
        int r = pixels.Width / 2, band = (int)(pixels.Width * 0.5f - 2f - pixels.Width * 0.08f);
        AssertNear(FeedbackArt.Sun, pixels.GetPixel(r + band, r));
        // The unlit side is still drawn, only in another colour, so opacity alone would not tell
        // the two apart.
        Assert.True(pixels.GetPixel(r - band, r).A > 0.5f);
        Assert.NotEqual(pixels.GetPixel(r + band, r), pixels.GetPixel(r - band, r));
        game.Snapshot("hold_ring");

        game.Lift();
        game.Runner.StepSeconds(0.5f);
        Assert.False(ring.Enabled);
    }

    public static TheoryData<float, float, bool> MouseRubs => new()
    {
        // stroke length in window pixels, strokes a second, eased (a hand slowing at each turn) or steady
        { 80f, 3f, true },
        { 80f, 3f, false },
        { 150f, 6f, true },
        { 110f, 4.5f, true },
    };

    [Theory]
    [MemberData(nameof(MouseRubs))]
    public void AVigorousMouseRubLightsTheFireWithinSixSeconds(float strokePixels, float strokesPerSecond, bool eased)
    {
        using var game = new LevelHarness(8, LevelHarness.English);
        var centre = SceneLocator.WorldCentre(game.Find("木柴"));
        // Half a stroke in world units, as the finger swings to both sides of the centre: 80
        // pixels make 1.334 units, so 0.667 each way.
        float half = strokePixels * UnitsPerWindowPixel / 2f;
        game.Press(centre);
        // Six seconds at 60 frames each; the loop ends early once the level leaves the playing
        // state.
        for (int frame = 1; frame <= 6 * 60 && game.State == GameState.Playing; frame++)
        {
            // One stroke is half a back-and-forth cycle.
            float phase = frame / 60f * strokesPerSecond / 2f;
            // Both curves stay within -1 and 1, but the sine starts at the centre and the triangle
            // at the left end. At 3 strokes a second a full cycle takes 40 frames.
            float x = eased ? MathF.Sin(phase * 2f * MathF.PI) : Triangle(phase);
            game.MoveTo(centre + new Vector3(half * x, 0f, 0f));
        }
        Assert.Equal(GameState.Finished, game.State);
        Assert.True(game.Find("火").ActiveInHierarchy);
    }

    [Fact]
    public void RubbingShowsSparksThatDieDownWhenTheFingerRests()
    {
        using var game = new LevelHarness(8, LevelHarness.English);
        var centre = SceneLocator.WorldCentre(game.Find("木柴"));
        game.Press(centre);
        // 150 frames are 2.5 seconds at 2.5 cycles a second: enough for sparks, yet the level must
        // still be unsolved at the end.
        for (int frame = 1; frame <= 150; frame++)
            game.MoveTo(centre + new Vector3(1.2f * MathF.Sin(frame / 60f * 2.5f * 2f * MathF.PI), 0f, 0f));
        var sparks = game.Find("rub sparks").GetComponent<ParticleEffect>()!;
        Assert.True(sparks.ParticleCount > 10);
        game.Snapshot("rub_sparks");

        game.Runner.StepSeconds(1.5f);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void AShakeWobblesTheDrawingOfTheSceneOnly()
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        var root = game.Script.GameObject;
        var wardrobe = game.Find("衣柜").Transform.Position;
        game.Runner.Begin(game.Moves.Shake(3f));
        // 47 frames are under a second of a shake asked to last 3, so the offset is read in the
        // middle of the gesture.
        for (int i = 0; i < 47; i++)
        {
            game.Runner.Advance();
            game.Runtime.Step();
        }

        var offset = root.GetComponent<DrawOffset>()!;
        Assert.False(offset.IsIdentity);
        Assert.Equal(wardrobe, game.Find("衣柜").Transform.Position);
        game.Snapshot("shake_wobble");
    }

    [Fact]
    public void CountedTapsAreNumberedAndAWrongTapClearsTheNumbers()
    {
        using var game = new LevelHarness(47, LevelHarness.Chinese);
        var order = ((Quillfable.Game.Levels.Level_47)game.Script).fruits;
        game.Do(game.Moves.Tap(order[0].Name));
        game.Do(game.Moves.Tap(order[1].Name));
        var marks = game.Script.GetComponentsInChildren<TextSprite>().Where(t => t.GameObject.Name == "sequence mark number").Select(t => t.Text).ToArray();
        Assert.Equal(["1", "2"], marks);
        game.Snapshot("sequence_marks");

        // The first fruit is tapped again where the third is due, which makes this the wrong tap.
        game.Do(game.Moves.Tap(order[0].Name));
        game.Runner.Step();
        Assert.DoesNotContain(game.Script.GetComponentsInChildren<TextSprite>(), t => t.GameObject.Name == "sequence mark number");
    }

    [Fact]
    public void ASqueezeFillsAPipAndTheBagEasesBackWhileTheRuleKeepsItsPicture()
    {
        using var game = new LevelHarness(41, LevelHarness.Chinese);
        var bag = game.Find("牛奶").GetComponent<SpriteRenderer>()!;
        var ruled = ((Quillfable.Game.Levels.Level_41)game.Script).scaledMilks[0];
        game.Do(game.Moves.Pinch("牛奶", 1f, 2f, 0.5f));
        Assert.Same(ruled, bag.Sprite);

        game.Runner.StepSeconds(1f);
        // The eased picture is drawn by a renderer of its own, so the bag's sprite can stay the
        // one the level's rule set.
        var relaxed = game.Find("relaxed picture").GetComponent<SpriteRenderer>()!;
        Assert.True(relaxed.Enabled);
        Assert.NotSame(ruled, relaxed.Sprite);
        Assert.Same(ruled, bag.Sprite);
        var pips = game.Script.GetComponentsInChildren<SpriteRenderer>().Where(r => r.GameObject.Name == "step pip").ToArray();
        Assert.Equal(3, pips.Length);
        // The last pip serves as the sample of an empty one; after one squeeze exactly one pip
        // differs from it.
        Assert.Equal(1, pips.Count(p => p.Sprite != pips[2].Sprite));
        game.Snapshot("squeeze_relaxed");
    }

    /// <summary>
    /// The differences of the four channels are added up, so 0.05 is the allowance for the whole
    /// colour and not for each channel.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.InRange(MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) + MathF.Abs(expected.A - actual.A), 0f, 0.05f);
    }

    // -1 to 1 and back once per unit of phase, at a steady speed.
    private static float Triangle(float phase)
    {
        // Keeps the fraction of the phase: 0 gives -1, 0.25 gives 0, 0.5 gives 1 and 0.75 gives 0
        // again.
        float t = phase - MathF.Floor(phase);
        return t < 0.5f ? -1f + 4f * t : 3f - 4f * t;
    }
}
