namespace Quillfable.Engine.Templates;

/// <summary>
/// The copy that paths of one file resolve in: the copied root of a template (or of a used template
/// inside another), or the roots of a scene. Paths were checked at load, so the first match by name is
/// the one the check found.
/// </summary>
internal sealed class InstanceScope
{
    public GameObject? Root { get; set; }

    public List<GameObject>? SceneRoots { get; init; }

    public GameObject? Find(string[] segments)
    {
        Transform? node;
        int start;
        if (SceneRoots is not null)
        {
            if (segments.Length == 0) return null;
            node = SceneRoots.Find(r => r.Name == segments[0])?.Transform;
            start = 1;
        }
        else
        {
            node = Root?.Transform;
            start = 0;
        }
        for (int i = start; i < segments.Length && node is not null; i++)
            node = Child(node, segments[i]);
        return node?.GameObject;
    }

    public static Transform? Child(Transform parent, string name)
    {
        foreach (var child in parent.Children)
            if (child.GameObject.Name == name) return child;
        return null;
    }
}
