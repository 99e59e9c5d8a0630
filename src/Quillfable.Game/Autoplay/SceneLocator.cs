namespace Quillfable.Game.Autoplay;

/// <summary>Finds where a player would put a finger: objects by name, in the world or on a canvas.</summary>
public static class SceneLocator
{
    /// <summary>The active object with this name; null when the scene has none.</summary>
    public static GameObject? Find(string name) => GameObject.Find(name);

    /// <summary>
    /// The active object at a path of names from a root object ("Canvas/TopBar/PauseBt"), in the
    /// active scene or the kept one; a path without '/' is a plain name search.
    /// </summary>
    public static GameObject? FindPath(string path)
    {
        int slash = path.IndexOf('/');
        if (slash < 0) return Find(path);
        var rootName = path[..slash];
        var rest = path[(slash + 1)..];
        foreach (var root in Runtime.Current.Scenes.AllRoots())
        {
            if (root.Name != rootName || !root.ActiveInHierarchy) continue;
            if (root.Transform.Find(rest) is { GameObject: { ActiveInHierarchy: true } found }) return found;
        }
        return null;
    }

    /// <summary>The active object at a path below <paramref name="parent"/>.</summary>
    public static GameObject? FindUnder(GameObject parent, string path) =>
        parent.Transform.Find(path) is { GameObject: { ActiveInHierarchy: true } found } ? found : null;

    /// <summary>
    /// True when a press at the centre of the interface object would reach it: the topmost
    /// input-blocking graphic there is the object or one of its children, not a dialog or advert on top.
    /// </summary>
    public static bool IsReachable(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) return false;
        var hit = Runtime.Current.Ui.GraphicAt(ScreenCentre(obj));
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (ReferenceEquals(t, obj.Transform)) return true;
        return false;
    }

    /// <summary>The centre of what the player sees of the object, in world units.</summary>
    public static Vector3 WorldCentre(GameObject obj)
    {
        if (obj.GetComponent<SpriteRenderer>() is { Sprite: not null } sprite) return sprite.Bounds.Center;
        if (obj.GetComponent<Collider2D>() is { } collider) return collider.Bounds.Center;
        if (obj.GetComponent<TextMesh>() is { } text) return text.Bounds.Center;
        return obj.Transform.Position;
    }

    /// <summary>The screen point (pixels from the bottom-left) of a world point through the main camera.</summary>
    public static Vector2 WorldToScreen(Vector3 world)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The screen point at the centre of an object: its canvas rectangle for interface objects.</summary>
    public static Vector2 ScreenCentre(GameObject obj)
    {
        if (obj.Transform is RectTransform rect && CanvasOf(obj) is { } canvas)
            return canvas.CanvasToScreen(rect.RectInCanvas.Center);
        return WorldToScreen(WorldCentre(obj));
    }

    public static Canvas? CanvasOf(GameObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) return canvas;
        return null;
    }
}
