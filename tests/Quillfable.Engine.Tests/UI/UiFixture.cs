/*
 * Builds user interface trees for tests and feeds pointers to the running engine. Rect is the base
 * of the builders: Box and FullStretch give it fixed anchors, Panel puts an Image on a Box, and
 * Button puts a Button on a Panel. Call Start before the pointer helpers, because they act on
 * Runtime.Current.
 */
using System.Numerics;
using Quillfable.Engine.Input;
using Quillfable.Engine.UI;

namespace Quillfable.Engine.Tests.UI;

/// <summary>Small builders for canvases, rects and controls, and a one-finger pointer.</summary>
internal static class UiFixture
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Runtime Start(int width = 750, int height = 1334) =>
        Runtime.Start(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height });

    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, withRectTransform: true).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// The parent is set before the anchors, position and size, and without keeping the world
    /// position, so the values given here are the final ones relative to that parent.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var go = new GameObject(name, withRectTransform: true);
        var rect = (RectTransform)go.Transform;
        rect.SetParent(parent, worldPositionStays: false);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = anchoredPosition;
        rect.SizeDelta = sizeDelta;
        return rect;
    }

    /// <summary>A centred rect of the given size at the given offset from the parent's centre.</summary>
    public static RectTransform Box(string name, Transform parent, float x, float y, float width, float height) =>
        Rect(name, parent, Centre, Centre, Centre, new Vector2(x, y), new Vector2(width, height));

    /// <summary>
    /// Anchors on the parent's corners with a zero size delta give exactly the parent's size, so
    /// the rect has no size of its own.
    /// </summary>
    public static RectTransform FullStretch(string name, Transform parent) =>
        Rect(name, parent, Vector2.Zero, Vector2.One, Centre, Vector2.Zero, Vector2.Zero);

    public static Image Panel(string name, Transform parent, float x, float y, float width, float height, Color? color = null)
    {
        var image = Box(name, parent, x, y, width, height).GameObject.AddComponent<Image>();
        // Color.White is not a compile-time constant and cannot be the parameter's default, so
        // null stands for it.
        image.Color = color ?? Color.White;
        return image;
    }

    public static Button Button(string name, Transform parent, float x, float y, float width = 200, float height = 100)
    {
        var image = Panel(name, parent, x, y, width, height);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Each call reports this one contact and no other. A press with id 1 after a press with id 0
    /// therefore leaves finger 0 out of the list.
    /// </summary>
    public static void Press(Vector2 screen, int id = 0) => Runtime.Current.Ui.ProcessPointers([new PointerInput(id, screen, true)]);

    public static void Release(Vector2 screen, int id = 0) => Runtime.Current.Ui.ProcessPointers([new PointerInput(id, screen, false)]);

    /// <summary>The host simply stops reporting the contact.</summary>
    public static void Lift() => Runtime.Current.Ui.ProcessPointers([]);

    /// <summary>
    /// Down and up go in as two separate passes, so the interface handles the press before it sees
    /// the release.
    /// </summary>
    public static void Tap(Vector2 screen)
    {
        Press(screen);
        Release(screen);
    }
}
