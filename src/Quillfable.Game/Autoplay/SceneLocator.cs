namespace Quillfable.Game.Autoplay;

/// <summary>Finds where a player would put a finger: objects by name, in the world or on a canvas.</summary>
public static class SceneLocator
{
    /// <summary>The active object with this name; null when the scene has none.</summary>
    public static GameObject? Find(string name) => GameObject.Find(name);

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
