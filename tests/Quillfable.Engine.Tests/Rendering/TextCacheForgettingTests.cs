/*
 * Checks when rasterised text leaves the cache, judged by reference: the same texture back means
 * the entry survived, another one means it was rasterised again. Each ForgetUnused call counts as
 * one level passing, and ordinary text goes once two pass without a request for it. Text made
 * ahead or by a rehearsal is held until the player's run asks for it, and ages like other text
 * from then on. A Guid in the texts the tests make keeps their entries apart from those of other
 * tests in the same process.
 */
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Tests.Templates;
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Rendering;

/// <summary>
/// The text cache counts levels for the whole process: every runtime's level load advances it, so
/// this runs while no other test loads levels.
/// </summary>
[Collection(ProcessWideCountersCollection.Name)]
public sealed class TextCacheForgettingTests
{
    [Fact]
    public void TextNotAskedForDuringTwoLevelsLeavesTheCache()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(40, Color.Black);
        string idle = "idle " + Guid.NewGuid().ToString("N"), used = "used " + Guid.NewGuid().ToString("N");
        var idleTexture = TextRasterizer.Render(idle, style);
        var usedTexture = TextRasterizer.Render(used, style);

        TextRasterizer.ForgetUnused();
        // This request falls between the two passes, so the used text has seen one pass since it
        // was last asked for and the idle one has seen two. Without it both would be dropped.
        Assert.Same(usedTexture, TextRasterizer.Render(used, style));
        TextRasterizer.ForgetUnused();

        Assert.NotSame(idleTexture, TextRasterizer.Render(idle, style));
        Assert.Same(usedTexture, TextRasterizer.Render(used, style));
    }

    [Fact]
    public void TextMadeAheadStaysUntilAskedForThenIsForgottenAsAnyOther()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(40, Color.Black);
        string ahead = "ahead " + Guid.NewGuid().ToString("N");
        var made = TextRasterizer.RenderAhead(ahead, style);

        // Level loads and dialogs closing before the text is wanted.
        for (int i = 0; i < 3; i++) TextRasterizer.ForgetUnused();
        // Three passes, one more than ordinary text outlives, have left the texture in place. This
        // first request also ends the hold, which is why two further passes are enough to drop it.
        Assert.Same(made, TextRasterizer.Render(ahead, style));

        TextRasterizer.ForgetUnused();
        TextRasterizer.ForgetUnused();
        Assert.NotSame(made, TextRasterizer.Render(ahead, style));
    }

    [Fact]
    public void TextMadeAheadIsListedUntilAskedFor()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(40, Color.Black);
        string ahead = "listed " + Guid.NewGuid().ToString("N");
        var made = TextRasterizer.RenderAhead(ahead, style);
        var listed = new List<Texture2D>();
        TextRasterizer.CollectMadeAhead(listed);

        TextRasterizer.Render(ahead, style);
        var after = new List<Texture2D>();
        TextRasterizer.CollectMadeAhead(after);

        // The cache is shared by the process and may list textures of other tests, so only this
        // test's own texture is looked for, not the length of either list.
        Assert.Contains(made, listed);
        Assert.DoesNotContain(made, after);
    }

    [Fact]
    public async Task ARehearsalAskingForTextMadeAheadDoesNotUseItUp()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(40, Color.Black);
        string ahead = "ahead " + Guid.NewGuid().ToString("N");
        var made = TextRasterizer.RenderAhead(ahead, style);

        // The rehearsal's runtime is started inside the task so that it stays there: the request
        // after the await has to count as the player's, not as the rehearsal's.
        await Task.Run(() =>
        {
            Runtime.Start(new RuntimeOptions { Rehearsal = true });
            Assert.Same(made, TextRasterizer.Render(ahead, style));
        });
        // Had the rehearsal's request ended the hold, two of these three passes would already have
        // dropped the text.
        for (int i = 0; i < 3; i++) TextRasterizer.ForgetUnused();

        Assert.Same(made, TextRasterizer.Render(ahead, style));
    }

    [Fact]
    public async Task TextARehearsalMadeStaysUntilThePlayersRunAsksForIt()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(40, Color.Black);
        string rehearsed = "rehearsed " + Guid.NewGuid().ToString("N");
        // The rehearsal calls plain Render, not RenderAhead, yet its text is held just as text
        // made ahead is.
        var made = await Task.Run(() =>
        {
            Runtime.Start(new RuntimeOptions { Rehearsal = true });
            return TextRasterizer.Render(rehearsed, style);
        });

        for (int i = 0; i < 3; i++) TextRasterizer.ForgetUnused();
        Assert.Same(made, TextRasterizer.Render(rehearsed, style));
        TextRasterizer.ForgetUnused();
        TextRasterizer.ForgetUnused();

        Assert.NotSame(made, TextRasterizer.Render(rehearsed, style));
    }

    [Fact]
    public async Task ARehearsalsLevelLoadsDropNothingFromTheSharedCaches()
    {
        var style = new TextStyle(40, Color.Black);
        string shown = "shown " + Guid.NewGuid().ToString("N");
        Runtime.Start(new RuntimeOptions());
        var texture = TextRasterizer.Render(shown, style);

        // On an ordinary runtime UnloadUnused also moves the text cache on by a level. Three calls
        // would be enough to drop the shown text if a rehearsal's unloads counted too.
        await Task.Run(() =>
        {
            var rehearsal = Runtime.Start(new RuntimeOptions { ContentRoot = TemplateFixtures.Root, Rehearsal = true });
            for (int i = 0; i < 3; i++) rehearsal.Content.UnloadUnused();
        });

        Assert.Same(texture, TextRasterizer.Render(shown, style));
    }

    [Fact]
    public void ALevelLoadedAheadIsCopiedWithoutRasterisingTextAfterADialogAndALevelLoadCameBetween()
    {
        var runtime = Runtime.Start(new RuntimeOptions { ContentRoot = TemplateFixtures.Root, LoadAhead = true });
        // Whatever earlier tests left of the fixture's text goes first.
        for (int i = 0; i < 3; i++) TextRasterizer.ForgetUnused();
        runtime.Content.LoadAhead("Levels/TextSprite");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Loading ahead moves on only as frames are stepped, so the loop has to call Step and not
        // merely sleep. The time limit turns a stuck load into a failure below instead of a hang.
        while (!runtime.Content.IsCached("Levels/TextSprite") && waited.Elapsed.TotalSeconds < 20)
        {
            runtime.Step();
            Thread.Sleep(1);
        }
        // The texts are a task of their own and may still be running when the template is already
        // cached. The same stopwatch is used, so 40 seconds is the limit for both waits together.
        var texts = runtime.Content.TextsAhead;
        while (!texts.IsCompleted && waited.Elapsed.TotalSeconds < 40) Thread.Sleep(1);
        Assert.True(texts.IsCompletedSuccessfully);

        // Two unloads drop ordinary text, so the sprite's text can only still be there because it
        // was made ahead and not yet asked for.
        runtime.Content.UnloadUnused();
        runtime.Content.UnloadUnused();
        FrameNotes.Watch();
        // The result is thrown away on purpose: the Take at the end should report only what the
        // load and copy below have noted.
        FrameNotes.Take();
        Assert.True(runtime.Content.TryLoad("Levels/TextSprite", out var template));
        var sprite = runtime.Content.Instantiate(template).GetComponent<FixtureArt>()!.sprite!;

        Assert.Equal("Right", sprite.Name);
        // Notes read "text ×3 2 ms" where this thread rasterised text.
        Assert.DoesNotContain(FrameNotes.Take().Split(", "), note => note == "text" || note.StartsWith("text ", StringComparison.Ordinal));
    }
}
