/*
 * Checks that runs of one process share a template's parse while each run's copies, art, sounds
 * and language stay its own. A test takes the fixture folder or writes small YAML files into a
 * temporary one, starts a run on it, and loads a template by name. Reference equality of what Load
 * returns tells whether the parse was reused; copies made with Instantiate tell what a run sees.
 * Runtime.Current is the run started last, so a sound must be registered after the start of the
 * run that needs it.
 */
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates;
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Templates;

/// <summary>One parse of a template serves every run of the process; each run copies it and keeps its own art.</summary>
public sealed class SharedParseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test begins with two empty
    /// folders of its own.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("quillfable-shared-").FullName;
    private readonly string _other = Directory.CreateTempSubdirectory("quillfable-shared-").FullName;

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        Directory.Delete(_other, recursive: true);
    }

    /// <summary>
    /// Creates the missing subfolders and overwrites an existing file, which is how the tests
    /// change a template between two runs.
    /// </summary>
    private void Write(string file, string text, string? root = null)
    {
        var full = Path.Combine(root ?? _root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private ContentLibrary StartRun(float rasterScale = 1f, string? root = null)
    {
        var runtime = Runtime.Start(new RuntimeOptions { ContentRoot = root ?? _root });
        // The scale is set before the caller can load anything, so art is rasterised at the scale
        // asked for.
        runtime.RasterScale = rasterScale;
        return runtime.Content;
    }

    /// <summary>
    /// The text sits on the child that Whole takes from Prefabs/Part, so it shows which version of
    /// the used file went into the parse.
    /// </summary>
    private static string Label(ContentLibrary content) =>
        content.Instantiate(content.Load("Whole")).Transform.Find("Part")!.GetComponent<FixtureLabel>()!.text;

    /// <summary>
    /// Doubled braces stand for literal ones: Part("first") ends in "- FixtureLabel: {text:
    /// first}".
    /// </summary>
    private static string Part(string label) => $"kind: prefab\nname: Part\ncomponents:\n  - FixtureLabel: {{text: {label}}}\n";

    private const string Whole = "kind: prefab\nname: Whole\nchildren:\n  - use: Prefabs/Part\n";

    [Fact]
    public void ASecondRunCopiesTheSameParseWithItsOverridesAndItsOwnLanguage()
    {
        var english = TemplateFixtures.Start("English");
        var scene = english.Load("Scenes/Main");
        Runtime.Current.Scenes.LoadSceneNow("Main");
        var englishTitle = Runtime.Current.Scenes.ActiveScene.RootObjects.Single(r => r.Name == "Canvas")
            .Transform.Find("PausePanel/Title")!.GetComponent<FixtureLabel>()!;
        // Marks the first run's copy. The second run must not show this text, and the mark must
        // outlive that run's start.
        englishTitle.text = "changed in this run";

        var chinese = TemplateFixtures.Start("ChineseSimplified");
        Assert.Same(scene, chinese.Load("Scenes/Main"));
        Assert.True(chinese.IsCached("Dialogs/Pause"), "the templates it uses join the run with it");
        Runtime.Current.Scenes.LoadSceneNow("Main");
        var panel = Runtime.Current.Scenes.ActiveScene.RootObjects.Single(r => r.Name == "Canvas").Transform.Find("PausePanel")!;

        Assert.Equal("休息一下", panel.Find("Title")!.GetComponent<FixtureLabel>()!.text);
        Assert.Equal("暂停", panel.GetComponent<FixtureDialog>()!.title);
        // The scene widens the button to 300 where it uses the dialog; the dialog copied by itself
        // keeps 240, as checked below.
        Assert.Equal(new System.Numerics.Vector2(300, 90), ((RectTransform)panel.Find("Buttons/Close")!).SizeDelta);
        Assert.Equal("changed in this run", englishTitle.text);
        // The used template itself is copied plain, overrides and all elsewhere.
        var plain = chinese.Instantiate(chinese.Load("Dialogs/Pause"));
        Assert.Equal("Paused", plain.Transform.Find("Title")!.GetComponent<FixtureLabel>()!.text);
        Assert.Equal(new System.Numerics.Vector2(240, 90), ((RectTransform)plain.Transform.Find("Buttons/Close")!).SizeDelta);
    }

    [Fact]
    public void AChangedFileOrAChangedUsedFileIsParsedAgain()
    {
        Write("Prefabs/Part.yaml", Part("first"));
        Write("Whole.yaml", Whole);

        var first = StartRun();
        var whole = first.Load("Whole");
        Assert.Equal("first", Label(first));
        // Nothing on disk has changed, so a new run gets the very same object.
        Assert.Same(whole, StartRun().Load("Whole"));

        Write("Prefabs/Part.yaml", Part("second"));
        var second = StartRun();
        // Whole.yaml is untouched here; the change in the file it uses is enough to make its parse
        // stale.
        Assert.NotSame(whole, second.Load("Whole"));
        Assert.Equal("second", Label(second));

        // This time the using file changes: its own component entry overrides the "second" that
        // Part still holds.
        Write("Whole.yaml", "kind: prefab\nname: Whole\nchildren:\n  - use: Prefabs/Part\n    components:\n      - FixtureLabel: {text: third}\n");
        Assert.Equal("third", Label(StartRun()));
    }

    [Fact]
    public void AnotherFolderWithTheSameFilesSharesTheParseButNotWhereAUsedFileDiffers()
    {
        Write("Prefabs/Part.yaml", Part("here"));
        Write("Whole.yaml", Whole);
        var whole = StartRun().Load("Whole");

        Write("Prefabs/Part.yaml", Part("here"), _other);
        Write("Whole.yaml", Whole, _other);
        // The two folders hold equal text under different roots, so the root's path must not count
        // in the match.
        Assert.Same(whole, StartRun(root: _other).Load("Whole"));

        Write("Prefabs/Part.yaml", Part("there"), _other);
        var there = StartRun(root: _other);
        Assert.NotSame(whole, there.Load("Whole"));
        Assert.Equal("there", Label(there));
        // The first folder still gives its own text after the other one has diverged.
        Assert.Equal("here", Label(StartRun()));
    }

    [Fact]
    public void EachRunRasterisesTheArtAndTextAtItsOwnScale()
    {
        File.Copy(Path.Combine(TemplateFixtures.Root, "Art", "bar.svg"), Path.Combine(Directory.CreateDirectory(Path.Combine(_root, "Art")).FullName, "bar.svg"));
        Write("Pictures.yaml", """
            kind: prefab
            name: Pictures
            children:
              - name: Svg
                components:
                  - FixtureArt: {sprite: Art/bar.svg}
              - name: Text
                components:
                  - FixtureArt: {sprite: {text: "正", size: 80}}
            """);
        (int Svg, int Text) Heights(ContentLibrary content)
        {
            var copy = content.Instantiate(content.Load("Pictures")).Transform;
            return (copy.Find("Svg")!.GetComponent<FixtureArt>()!.sprite!.Texture.Height, copy.Find("Text")!.GetComponent<FixtureArt>()!.sprite!.Texture.Height);
        }

        var normal = Heights(StartRun(rasterScale: 1f));
        var crisp = Heights(StartRun(rasterScale: 2f));

        Assert.Equal(normal.Svg * 2, crisp.Svg);
        // Text need not double exactly: a normal height of 80 allows 154 to 166 at double scale.
        Assert.InRange(crisp.Text, normal.Text * 2 - 6, normal.Text * 2 + 6);
    }

    [Fact]
    public void ARunWithoutASoundTheParseFoundFailsAsItsOwnParseWould()
    {
        Write("Beep.yaml", "kind: prefab\nname: Speaker\ncomponents:\n  - FixtureSound: {clip: click}\n");
        var first = StartRun();
        var click = new AudioClip("click", [0f, 0.5f]);
        Runtime.Current.Audio.Register(click);
        Assert.Same(click, first.Instantiate(first.Load("Beep")).GetComponent<FixtureSound>()!.clip);

        var second = StartRun();
        // The parse from the first run exists, but this run has registered no "click", so the load
        // has to fail again with the file and line of the reference.
        var e = Assert.Throws<TemplateException>(() => second.Load("Beep"));
        Assert.Equal(("Beep.yaml", 4L), (e.File, e.Line));
        Assert.Contains("unknown sound \"click\"", e.Message);

        // Once the sound is registered the same load succeeds, so the failure is not remembered,
        // and the copy gets this run's clip and not the first run's.
        var own = new AudioClip("click", [1f]);
        Runtime.Current.Audio.Register(own);
        Assert.Same(own, second.Instantiate(second.Load("Beep")).GetComponent<FixtureSound>()!.clip);
    }
}
