/*
 * Checks how long templates and sprites stay in the content cache of a runtime. Load caches a
 * template along with the templates it holds, Instantiate makes live copies of it, and
 * UnloadUnused drops what no live copy needs. To see something dropped, the tests destroy the
 * copies, step a frame and only then unload, in that order.
 */
using Quillfable.Engine.Templates;
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Templates;

public sealed class ContentCacheTests
{
    [Fact]
    public void LoadIsCachedUntilNothingLiveUsesTheTemplate()
    {
        var content = TemplateFixtures.Start();
        var puzzle = content.Load("Levels/Puzzle");
        Assert.Same(puzzle, content.Load("Levels/Puzzle"));
        var copy = content.Instantiate(puzzle);
        // Loaded but never copied, so nothing live holds it and the first unload drops it.
        content.Load("Scenes/Main");

        content.UnloadUnused();
        Assert.True(content.IsCached("Levels/Puzzle"));
        Assert.True(content.IsCached("Dialogs/Pause"), "a live template keeps the templates it holds");
        Assert.False(content.IsCached("Scenes/Main"));

        EngineObject.Destroy(copy);
        Runtime.Current.Step();
        content.UnloadUnused();
        Assert.Equal(0, content.CachedTemplateCount);
        // Two unloads have run by now, hence two requests for a garbage collection.
        Assert.Equal(2, Runtime.Current.Garbage.Requests);
        // Loaded again, it comes back from its parsed form, with what it uses.
        Assert.Same(puzzle, content.Load("Levels/Puzzle"));
        Assert.True(content.IsCached("Dialogs/Pause"));
    }

    [Fact]
    public void SvgArtIsSizedAtOneHundredPixelsPerUnitSharedAndDroppedWithItsTemplate()
    {
        var content = TemplateFixtures.Start();
        var template = content.Load("Levels/Art");
        var first = content.Instantiate(template);
        var second = content.Instantiate(template);
        var sprite = first.GetComponent<FixtureArt>()!.sprite!;

        Assert.Same(sprite, second.GetComponent<FixtureArt>()!.sprite);
        // At 100 pixels per unit, a size of 0.5 by 1 means art 50 pixels wide and 100 high.
        Assert.Equal(new System.Numerics.Vector2(0.5f, 1f), sprite.WorldSize);
        Assert.Equal(1, content.CachedSpriteCount);

        EngineObject.Destroy(first);
        EngineObject.Destroy(second);
        Runtime.Current.Step();
        content.UnloadUnused();
        Assert.Equal(0, content.CachedSpriteCount);
    }

    [Fact]
    public void TemplatePathsListsEveryTemplateFileButNotThePhraseTable()
    {
        var content = TemplateFixtures.Start();
        var paths = content.TemplatePaths();
        Assert.Contains("Levels/Puzzle", paths);
        Assert.Contains("Scenes/Main", paths);
        Assert.Contains("Errors/BadField", paths);
        Assert.DoesNotContain(paths, p => p.StartsWith("Localization/", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryFixtureOutsideErrorsLoadsAndCopies()
    {
        var content = TemplateFixtures.Start();
        foreach (var path in content.TemplatePaths().Where(p => !p.StartsWith("Errors/", StringComparison.Ordinal)))
        {
            var template = content.Load(path);
            // A scene goes through the scene loader under its template's name, not its path; any
            // other template is simply copied.
            if (template.IsScene) Runtime.Current.Scenes.LoadSceneNow(template.Name);
            else content.Instantiate(template);
        }
        // Template problems can end up in the log without an exception, so a fixture that loads
        // with complaints would pass if the log were not searched.
        Assert.DoesNotContain(Services.Log.Lines(), l => l.StartsWith("Template", StringComparison.Ordinal));
    }
}
