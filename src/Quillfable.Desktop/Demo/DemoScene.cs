/*
 * Builds a test scene purely from code, with Build as the entry point and the private helpers each
 * adding one part. World objects come first: a camera, a centred row of spinning sprites and two
 * words. A canvas with a title and a button follows, its elements all placed through Rect. The
 * click count is held in the runtime's store and not in a field, so the caption is filled from the
 * stored value at build time and the count is read again on every click.
 */
using System.Globalization;
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;

namespace Quillfable.Desktop.Demo;

/// <summary>
/// A scene built in code that exercises the host until the game's own scenes exist: the world camera
/// of the levels, the content's SVG art (or plain dots) turning, shaped Chinese and Arabic text, and a
/// button that counts its clicks into the store.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";
    public const string ClicksKey = "demo_clicks";
    /// <summary>
    /// Caps the SVG files used and is also the number of stars drawn when there are none, so the
    /// tints array in AddArt needs at least this many entries.
    /// </summary>
    private const int MaxArt = 3;

    private static readonly Color Ink = new(0.18f, 0.16f, 0.22f);

    public static void Build(Runtime runtime)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -5);
        camera.AddComponent<Camera>().orthographicSize = 6.67f;

        AddArt(runtime.Content.Root);
        AddWord("Chinese word", "谜题", new Vector3(0, 3.6f, 0), 150f, "zh-CN");
        AddWord("Arabic phrase", "مرحبا بالعالم", new Vector3(0, 2.0f, 0), 80f, null);
        AddClickButton(runtime);
    }

    private static void AddArt(string contentRoot)
    {
        // A missing folder gives an empty list, which selects the star fallback. Ordinal sorting
        // makes the choice of files independent of directory order and culture. Null sprites are
        // dropped after Take, so a failed load shortens the row and no fourth file replaces it.
        var folder = Path.Combine(contentRoot, "Art");
        var sprites = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal).Take(MaxArt)
                .Select(path => ArtLibrary.LoadSvgSprite(path)).OfType<Sprite>().ToList()
            : [];
        Color[] tints = [new(1f, 0.45f, 0.4f), new(0.35f, 0.7f, 1f), new(0.45f, 0.85f, 0.45f)];
        int count = sprites.Count > 0 ? sprites.Count : MaxArt;
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject($"Art {i + 1}");
            // Centres the row on x = 0 with 2.3 units between neighbours: three items land at
            // -2.3, 0 and 2.3, two at -1.15 and 1.15. Dividing by 2f keeps the half step that
            // integer division would lose.
            go.Transform.Position = new Vector3((i - (count - 1) / 2f) * 2.3f, -0.6f, 0);
            var renderer = go.AddComponent<SpriteRenderer>();
            if (sprites.Count > 0)
            {
                renderer.Sprite = sprites[i];
                float size = Math.Max(sprites[i].WorldSize.X, sprites[i].WorldSize.Y);
                // Only shrinks: a sprite 5 units on its longer side is scaled by 0.4 to 2 units,
                // while smaller art keeps its size.
                if (size > 2f) go.Transform.LocalScale = new Vector3(2f / size);
            }
            else
            {
                renderer.Sprite = DemoShapes.Star();
                renderer.Color = tints[i];
            }
            go.AddComponent<DemoSpin>().degreesPerSecond = 30f * (i % 2 == 0 ? 1 : -1);
        }
    }

    private static void AddWord(string name, string text, Vector3 position, float fontSize, string? language)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var word = go.AddComponent<TextSprite>();
        word.Language = language;
        word.FontSize = fontSize;
        word.Color = Ink;
        word.Text = text;
    }

    private static void AddClickButton(Runtime runtime)
    {
        var canvas = new GameObject("Canvas", withRectTransform: true).AddComponent<Canvas>();

        var title = Rect("Title", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(700, 90));
        var titleText = title.GameObject.AddComponent<Text>();
        titleText.text = "Quillfable — desktop demo";
        titleText.FontSize = 44;
        titleText.Bold = true;
        titleText.Color = Ink;

        var rect = Rect("Click Button", canvas.Transform, new Vector2(0.5f, 0.25f), Vector2.Zero, new Vector2(420, 130));
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = new Color(1f, 0.62f, 0.2f);
        image.CornerRadius = 36;
        image.Shadow = true;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;

        var label = Rect("Label", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 110)).GameObject.AddComponent<Text>();
        label.FontSize = 46;
        label.Bold = true;
        label.Color = Color.White;

        var store = runtime.Store;
        label.text = Caption(Clicks(store));
        button.OnClick.AddListener(() =>
        {
            int clicks = Clicks(store) + 1;
            store.SetString(ClicksKey, clicks.ToString(CultureInfo.InvariantCulture));
            label.text = Caption(clicks);
            runtime.Audio.PlayOneShot(runtime.Audio.Find(SoundBank.Click));
        });
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so a stored sign, space, other text or a number too
    /// large for int counts as 0 and does not throw.
    /// </summary>
    private static int Clicks(KeyValueStore store) =>
        int.TryParse(store.GetString(ClicksKey, "0"), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static string Caption(int clicks) => clicks == 1 ? "Clicked once" : $"Clicks: {clicks}";

    /// <summary>
    /// Both anchors get the same point, so the element hangs from one spot of its parent and does
    /// not span a range. The cast depends on withRectTransform being true.
    /// </summary>
    private static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(parent, worldPositionStays: false);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
