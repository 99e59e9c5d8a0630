namespace Quillfable.Game.Diagnostics;

/// <summary>Finds components in the loaded scenes, inactive objects included, for the host's debug keys.</summary>
internal static class SceneComponents
{
    public static List<T> All<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Runtime.Current.Scenes.AllRoots())
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        return found;
    }
}
