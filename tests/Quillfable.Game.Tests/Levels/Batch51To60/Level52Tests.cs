/*
 * Tests the safe of level 52, which opens when the stick has been placed in the gap and the keys
 * then confirm exactly 038. The keying test reads each row as a small script: place the stick or
 * not, tap one key per character, then compare display, hearts and state. The other two tests
 * cover the drop itself, which snaps when it lands near the gap and is undone at the cost of a
 * heart elsewhere.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level52Tests
{
    private const string Stick = "正确的棍子";

    /// <summary>Whether the stick is placed first, the keys pressed (B back, K confirm), the display after, hearts lost, solved.</summary>
    public static TheoryData<string, bool, string, string, int, bool> Keyings
    {
        get
        {
            var rows = new TheoryData<string, bool, string, string, int, bool>();
            foreach (var language in LevelHarness.LanguagesOf(52))
            {
                // The right code without the stick still costs a heart, which shows the code alone
                // is not enough.
                rows.Add(language, false, "038K", "038", 1, false);
                rows.Add(language, true, "039K", "039", 1, false);
                rows.Add(language, true, "03K", "03", 1, false);
                // The display holds three digits, so the fourth key is dropped and the confirm
                // still sees 038.
                rows.Add(language, true, "0380K", "038", 0, true);
                // Back on an empty display leaves it empty and costs nothing.
                rows.Add(language, true, "B", "", 0, false);
                // Back removes just the last digit: 039 becomes 03, then 8 makes 038.
                rows.Add(language, true, "039B8K", "038", 0, true);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Keyings))]
    public void ConfirmOpensTheSafeOnlyWithTheStickPlacedAndExactly038(
        string language, bool placeStick, string keys, string display, int heartsLost, bool solved)
    {
        using var game = new LevelHarness(52, language);
        if (placeStick) game.Do(game.Moves.Drag(Stick, game.Find("缺口").Transform.Position));
        // Placing the stick is free, so any heart counted below was lost on the keys.
        Assert.Equal(0, game.HeartsLost);

        foreach (char key in keys)
        {
            // Digit keys are objects named by their own digit, so those characters serve as names
            // unchanged.
            var name = key switch { 'B' => "后退", 'K' => "确定", _ => key.ToString() };
            game.Do(game.Moves.Tap(name));
        }

        Assert.Equal(display, game.Find("数字").GetComponent<TextMesh>()!.Text);
        Assert.Equal(heartsLost, game.HeartsLost);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Fact]
    public void ThePlacedStickSnapsUprightIntoTheGap()
    {
        using var game = new LevelHarness(52, LevelHarness.English);
        var gap = game.Find("缺口").Transform.Position;
        // Released 0.3 off on both axes, so the exact position below can come only from the snap.
        game.Do(game.Moves.Drag(Stick, gap + new Vector3(0.3f, -0.3f, 0f)));

        var stick = game.Find(Stick).Transform;
        Assert.Equal(new Vector3(4.2f, 0.39f, 0f), stick.LocalPosition);
        // The remainder lets whole turns count as upright, compared to three decimals.
        Assert.Equal(0f, stick.EulerAngles.Z % 360f, 3);
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TheStickDroppedOutsideTheGapGoesBackAndCostsOneHeart()
    {
        using var game = new LevelHarness(52, LevelHarness.English);
        var start = game.Find(Stick).Transform.Position;
        game.Do(game.Moves.Drag(Stick, new Vector3(-2.5f, 0.5f, 0f)));

        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(Stick).Transform.Position);
        Assert.Equal(1, game.HeartsLost);
    }
}
