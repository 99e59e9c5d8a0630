/*
 * Checks the controls card: its translated texts, its mirrored layout for right-to-left languages,
 * and the text textures made before it is first shown. Each test starts a runtime in the wanted
 * language, because the card takes its phrases from the current localization. The layout tests
 * append the card to a draw list and read the items by position, so they depend on the order in
 * which the card adds them.
 */
using System.Numerics;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Tests.Rendering;

public sealed class ControlsCardTests
{
    [Theory]
    [InlineData("German", "Linke Maustaste", "Handy schütteln")]
    [InlineData("Japanese", "左クリック", "スマホを振る")]
    [InlineData("Arabic", "زر الفأرة الأيسر", "هزّ الهاتف")]
    public void TheCardSpeaksThePlayersLanguage(string language, string firstKeys, string shake)
    {
        var runtime = Runtime.Start(new RuntimeOptions { Language = language });
        // Checked for every row, since the texts below are only sampled.
        foreach (var (keys, action) in ControlsCard.Lines)
            Assert.True(runtime.Localization.HasPhrase(action), $"no phrase {action}");
        var texts = ControlsCard.Texts(runtime.Localization).ToList();
        Assert.Equal(firstKeys, texts[0].Keys);
        Assert.Contains(texts, t => t.Action == shake);
        Assert.Contains(texts, t => t.Keys == "F11");
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void RightToLeftTheKeyColumnIsOnTheRight(string language, bool keysOnTheRight)
    {
        Runtime.Start(new RuntimeOptions { Language = language });
        var card = new ControlsCard { Visible = true };
        var items = new List<DrawItem>();
        card.Append(items, 450, 800, 1f);
        // Panel, title, then keys and action of each row.
        var keys = Vector2.Transform(Vector2.Zero, items[2].ToScreen).X;
        // Items 2 and 3 are the first row's keys and action. Transforming the origin gives each
        // one's place on screen, and comparing X shows which column lies further right.
        var action = Vector2.Transform(Vector2.Zero, items[3].ToScreen).X;
        Assert.Equal(keysOnTheRight, keys > action);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public async Task WhatIsRasterisedAheadIsWhatTheCardDraws(string language)
    {
        var runtime = Runtime.Start(new RuntimeOptions { Language = language });
        var ahead = await ControlsCard.RasteriseAhead(runtime.Localization);
        // Listed for the GPU before the card is drawn, and no longer once it has asked for them.
        Assert.Subset(MadeAhead().ToHashSet(), ahead.ToHashSet());
        var items = new List<DrawItem>();
        new ControlsCard { Visible = true }.Append(items, 450, 800, 1f);
        // Drawing takes the textures off the waiting list, so none of the card's may remain there.
        Assert.Empty(MadeAhead().Intersect(ahead));

        // Panel, title, each row's keys and action, footer; ahead: title, footer, then the rows.
        Assert.Equal(2 + 2 * ControlsCard.Lines.Count, ahead.Length);
        var drawn = items.Skip(1).Select(i => i.Texture).ToList();
        // Moves the footer from second place to last. With two rows, ahead is title, footer, k1,
        // a1, k2, a2, and the card draws title, k1, a1, k2, a2, footer. Textures are compared, so
        // a text rasterised again would fail.
        Assert.Equal([ahead[0], .. ahead[2..], ahead[1]], drawn);
    }

    /// <summary>
    /// Collects the textures still waiting for the GPU into a fresh list on each call.
    /// </summary>
    private static List<Texture2D> MadeAhead()
    {
        var listed = new List<Texture2D>();
        TextRasterizer.CollectMadeAhead(listed);
        return listed;
    }
}
