namespace Quillfable.Engine.Templates;

/// <summary>Templates and assets loaded from the content folder by resource path.</summary>
public sealed class ContentLibrary(string root)
{
    public string Root { get; } = root;

    internal bool InstantiateScene(string name) => false;

    internal IEnumerable<KeyValuePair<string, Dictionary<string, string>>> LoadPhraseTable() => [];
}
