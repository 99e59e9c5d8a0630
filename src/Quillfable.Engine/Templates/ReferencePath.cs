namespace Quillfable.Engine.Templates;

/// <summary>
/// "Panels/Pause", "Leaf1#Pinch", "." (the root) and ".#Level_7" (a component of the root): object names
/// separated by '/', optionally followed by '#' and a component type name.
/// </summary>
internal readonly record struct ReferencePath(string[] Segments, string? ComponentName)
{
    public const string RootMark = ".";

    public static bool TryParse(string text, out ReferencePath path)
    {
        path = default;
        string objectPart = text;
        string? component = null;
        int hash = text.LastIndexOf('#');
        if (hash >= 0)
        {
            objectPart = text[..hash];
            component = text[(hash + 1)..];
            if (component.Length == 0) return false;
        }
        if (objectPart is "" or RootMark)
        {
            path = new ReferencePath([], component);
            return true;
        }
        var segments = objectPart.Split('/');
        if (Array.Exists(segments, s => s.Length == 0)) return false;
        path = new ReferencePath(segments, component);
        return true;
    }

    public string ObjectText => Segments.Length == 0 ? RootMark : string.Join('/', Segments);
}
