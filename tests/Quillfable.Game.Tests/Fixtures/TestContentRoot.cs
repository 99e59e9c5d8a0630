namespace Quillfable.Game.Tests.Fixtures;

/// <summary>
/// A temporary content folder: every folder of the real content linked in, except Levels/, which
/// holds a copy of the fixture level under each catalogue name. Levels named in
/// <c>missingLevels</c> are left out, as a broken install would.
/// </summary>
public sealed class TestContentRoot : IDisposable
{
    private const string LevelsFolder = "Levels";

    public TestContentRoot(IEnumerable<int>? missingLevels = null)
    {
        Root = Directory.CreateTempSubdirectory("quillfable-content-").FullName;
        var real = Quillfable.Engine.ContentLocator.Find();
        foreach (var entry in Directory.EnumerateFileSystemEntries(real))
        {
            var name = Path.GetFileName(entry);
            if (name == LevelsFolder) continue;
            var link = Path.Combine(Root, name);
            if (Directory.Exists(entry)) Directory.CreateSymbolicLink(link, entry);
            else File.CreateSymbolicLink(link, entry);
        }

        var levels = Directory.CreateDirectory(Path.Combine(Root, LevelsFolder)).FullName;
        var template = File.ReadAllText(FixtureLevelFile);
        var missing = new HashSet<string>((missingLevels ?? []).Select(n => $"LevelContents_{n}"));
        // The Chinese catalogue holds every level; the English one is a subset of it.
        foreach (var name in Quillfable.Game.Flow.GameConstans.game_level_list_cn)
            if (!missing.Contains(name)) File.WriteAllText(Path.Combine(levels, name + ".yaml"), template);
    }

    public static string FixtureLevelFile => Path.Combine(AppContext.BaseDirectory, "Fixtures", LevelsFolder, "FixtureLevel.yaml");

    public string Root { get; }

    // The links are removed, never followed: the real content stays untouched.
    public void Dispose() => Directory.Delete(Root, recursive: true);
}
