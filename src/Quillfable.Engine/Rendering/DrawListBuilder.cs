using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>Builds a frame's draw list from the live scenes: world sprites and texts, then the user interface.</summary>
public static class DrawListBuilder
{
    private static readonly Comparison<WorldEntry> Order = WorldEntry.Compare;

    public static void Build(Runtime runtime, DrawList list)
    {
        list.Clear();
        list.ScreenWidth = runtime.Screen.Width;
        list.ScreenHeight = runtime.Screen.Height;

        var camera = Camera.Main;
        if (camera is not null)
        {
            list.ClearColor = camera.backgroundColor;
            AppendWorld(runtime.Scenes, camera, list);
        }
        runtime.Ui.AppendDrawItems(list);
    }

    private static void AppendWorld(SceneManager scenes, Camera camera, DrawList list)
    {
        var entries = list.WorldScratch;
        entries.Clear();
        Collect(scenes.ActiveScene.Roots, entries);
        Collect(scenes.PersistentScene.Roots, entries);
        entries.Sort(Order);

        var worldToScreen = WorldQuad.WorldToScreen(camera.Transform.Position, camera.orthographicSize, list.ScreenWidth, list.ScreenHeight);
        foreach (var entry in entries)
            entry.Drawable.AppendTo(list, entry.Shift.IsIdentity ? worldToScreen : entry.Shift * worldToScreen);
        entries.Clear();
    }

    private static void Collect(List<GameObject> roots, List<WorldEntry> entries)
    {
        for (int i = 0; i < roots.Count; i++) CollectFrom(roots[i], Matrix3x2.Identity, entries);
    }

    // Depth-first in hierarchy order, so the running count is the last tie-breaker of the sort.
    // A draw offset on an object shifts the quads of its whole subtree and raises its sorting.
    private static void CollectFrom(GameObject go, Matrix3x2 shift, List<WorldEntry> entries, int boost = 0)
    {
        if (!go.ActiveSelf || !EngineObject.IsAlive(go)) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not DrawOffset offset) continue;
            if (!offset.IsIdentity) shift = offset.WorldShift() * shift;
            boost += offset.SortingBoost;
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IWorldDrawable drawable && drawable.IsVisible)
                entries.Add(new WorldEntry(drawable, drawable.SortingOrder + boost, drawable.SortDepth, entries.Count, shift));
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++) CollectFrom(children[i].GameObject, shift, entries, boost);
    }
}
