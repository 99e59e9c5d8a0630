/*
 * Pairs a name with the root list that SceneManager maintains.
 */
namespace Quillfable.Engine;

public sealed class Scene(string name)
{
    internal readonly List<GameObject> Roots = new();

    public string Name { get; } = name;

    public IReadOnlyList<GameObject> RootObjects => Roots;
}
