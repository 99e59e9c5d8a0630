using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Services;

namespace Quillfable.Engine;

/// <summary>
/// The active scene plus the scene of objects kept across switches. A switch requested during a frame
/// takes effect at the end of it: every object of the old scene is destroyed, then the new scene's
/// template ("Scenes/NAME") is copied in. While templates are being loaded ahead (the scene asked for
/// from the one before), the switch waits for them, a quarter of a second at most, so that the frame
/// that switches only copies.
/// </summary>
public sealed class SceneManager
{
    private readonly Scene _persistent = new("DontDestroyOnLoad");
    private const int MaxFramesWaitingForLoadAhead = 15;

    private string? _pendingLoad;
    private int _framesWaited;

    public Scene ActiveScene { get; private set; } = new("Untitled");

    public Scene PersistentScene => _persistent;

    public event Action<string>? SceneLoaded;

    public void LoadScene(string name)
    {
        _pendingLoad = name;
        _framesWaited = 0;
    }

    public bool HasPendingLoad => _pendingLoad is not null;

    internal void AddRoot(GameObject go)
    {
        go.Scene ??= ActiveScene;
        if (!go.Scene.Roots.Contains(go)) go.Scene.Roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => go.Scene?.Roots.Remove(go);

    internal void MarkPersistent(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent is not null) root = root.Parent;
        var obj = root.GameObject;
        if (obj.Scene == _persistent) return;
        obj.Scene?.Roots.Remove(obj);
        SetScene(obj.Transform, _persistent);
        _persistent.Roots.Add(obj);
    }

    private static void SetScene(Transform t, Scene scene)
    {
        t.GameObject.Scene = scene;
        foreach (var c in t.Children) SetScene(c, scene);
    }

    /// <summary>Roots of the active scene, then the persistent ones (drawing and queries walk these).</summary>
    public IEnumerable<GameObject> AllRoots()
    {
        foreach (var r in ActiveScene.Roots.ToArray()) yield return r;
        foreach (var r in _persistent.Roots.ToArray()) yield return r;
    }

    internal GameObject? FindActive(string name)
    {
        foreach (var root in AllRoots())
        {
            var found = FindIn(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindIn(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name == name) return go;
        foreach (var child in go.Transform.Children)
        {
            var found = FindIn(child.GameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Loads the named scene now (the host's first scene, or a pending switch).</summary>
    public void LoadSceneNow(string name)
    {
        _pendingLoad = null;
        using var noted = FrameNotes.Measure("scene " + name);
        var lifecycle = Runtime.Current.Lifecycle;
        foreach (var root in ActiveScene.Roots.ToArray()) lifecycle.DestroyNow(root);
        ActiveScene = new Scene(name);
        if (!Runtime.Current.Content.InstantiateScene(name))
            Log.Error($"Scene '{name}' could not be loaded; it stays empty");
        SceneLoaded?.Invoke(name);
    }

    internal void ProcessPendingLoad()
    {
        if (_pendingLoad is not { } name) return;
        if (Runtime.Current.Content.IsLoadingAhead && _framesWaited++ < MaxFramesWaitingForLoadAhead) return;
        LoadSceneNow(name);
    }
}
