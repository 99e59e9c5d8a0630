/*
 * Resolves a parsed path against the expected tree of a file before any copy exists. Resolve picks
 * the starting node, then steps down one segment at a time through Single, which accepts a name
 * only when exactly one sibling carries it.
 */
namespace Quillfable.Engine.Templates;

/// <summary>The shape of a whole file: one root for a template, several for a scene.</summary>
internal sealed class FileShape(IReadOnlyList<ShapeNode> roots, bool isScene)
{
    /// <summary>The node a path names; null with <paramref name="problem"/> set when it names none or several.</summary>
    public ShapeNode? Resolve(string[] segments, out string problem)
    {
        problem = "";
        ShapeNode node;
        int start;
        if (isScene)
        {
            if (segments.Length == 0)
            {
                problem = "a scene has several roots: start the path with a root's name";
                return null;
            }
            // In a scene the first segment is spent on choosing a root, so the walk below starts
            // at segment 1.
            var root = Single(roots, segments[0], "the scene", ref problem);
            if (root is null) return null;
            node = root;
            start = 1;
        }
        else
        {
            // A template's root is implied, so an empty path yields the root itself.
            node = roots[0];
            start = 0;
        }
        for (int i = start; i < segments.Length; i++)
        {
            var next = Single(node.Children, segments[i], $"'{node.Name}'", ref problem);
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    private static ShapeNode? Single(IReadOnlyList<ShapeNode> candidates, string name, string where, ref string problem)
    {
        // Counting goes on past the first match, so two siblings named "Leaf" give null and a
        // problem reporting 2.
        ShapeNode? found = null;
        int count = 0;
        foreach (var c in candidates)
        {
            if (c.Name != name) continue;
            found ??= c;
            count++;
        }
        if (count == 0) problem = $"no object '{name}' in {where}";
        else if (count > 1) problem = $"{count} objects named '{name}' in {where}: the path is ambiguous";
        return count == 1 ? found : null;
    }
}
