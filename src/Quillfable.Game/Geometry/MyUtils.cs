using System.Security.Cryptography;

namespace Quillfable.Game.Geometry;

/// <summary>Small geometric conversions, collider queries and platform checks shared by level scripts.</summary>
public static partial class MyUtils
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>
    /// Direction of the vector from <paramref name="center"/> to <paramref name="rotateObj"/> in degrees,
    /// counterclockwise from +X, in [0, 360). A zero vector has no direction and gives 0.
    /// </summary>
    public static float GetAngle(Vector2 rotateObj, Vector2 center)
    {
        float dx = rotateObj.X - center.X;
        float dy = rotateObj.Y - center.Y;
        if (dx == 0f)
        {
            if (dy > 0f) return 90f;
            return dy < 0f ? 270f : 0f;
        }
        float a = MathF.Atan(dy / dx) * DegreesPerRadian;
        if (dx < 0f) return a + 180f;
        return dy < 0f ? a + 360f : a;
    }

    /// <summary>
    /// The canvas position, from the canvas's lower-left corner, that puts an element anchored there
    /// over <paramref name="worldPosition"/>.
    /// </summary>
    public static Vector2 WorldToUGUIPosition(RectTransform canvasRectTransform, Camera camera, Vector3 worldPosition)
    {
        var viewport = camera.WorldToViewportPoint(worldPosition);
        var rect = canvasRectTransform.Rect;
        return new Vector2(viewport.X * rect.Width, viewport.Y * rect.Height);
    }

    /// <summary>
    /// The world point under a screen-pixel position; z is kept from <paramref name="uiPos"/>. The
    /// canvas is not consulted: the position is divided by the screen size.
    /// </summary>
    public static Vector3 UGUIToWorldPosition(RectTransform canvasRectTransform, Camera camera, Vector3 uiPos)
    {
        _ = canvasRectTransform;
        var viewport = new Vector3(uiPos.X / Screen.Width, uiPos.Y / Screen.Height, uiPos.Z);
        var world = camera.ViewportToWorldPoint(viewport);
        return new Vector3(world.X, world.Y, uiPos.Z);
    }

    /// <summary>The screen's aspect ratio as a value of at least 1, whatever the orientation.</summary>
    public static float GetScreenResolutionRate()
    {
        float width = Screen.Width, height = Screen.Height;
        return height < width ? width / height : height / width;
    }

    /// <summary>The Base64 MD5 digest of the file's content, or null (logged) when it cannot be read.</summary>
    public static string? getFileMD5Base64(string savePath)
    {
        try
        {
            using var file = File.OpenRead(savePath);
            return Convert.ToBase64String(MD5.HashData(file));
        }
        catch (Exception e)
        {
            Log.Write($"....................Exception:{e.Message} StackTrace: {e.StackTrace}");
            return null;
        }
    }

    /// <summary>True when the platform reports the internet reachable by any means.</summary>
    public static bool IsNetworkAvailable() => Runtime.Current.Platform.IsNetworkReachable;
}
