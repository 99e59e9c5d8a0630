/*
 * Checks templates that use other templates: the Main scene places the Dialogs/Pause dialog as
 * PausePanel and changes parts of it. Overrides must show in the scene's copy, references and
 * hooks from both files must meet in that one copy, and the dialog loaded on its own must stay as
 * written. The last test covers a scene whose file is missing.
 */
using System.Numerics;
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Templates;

public sealed class TemplateOverrideTests
{
    /// <summary>
    /// Starts a fresh engine, so no objects from an earlier test remain. Single fails if a root is
    /// missing or appears twice.
    /// </summary>
    private static (GameObject World, GameObject Canvas) LoadMainScene()
    {
        TemplateFixtures.Start();
        Runtime.Current.Scenes.LoadSceneNow("Main");
        var roots = Runtime.Current.Scenes.ActiveScene.RootObjects;
        return (roots.Single(r => r.Name == "World"), roots.Single(r => r.Name == "Canvas"));
    }

    [Fact]
    public void UsedTemplateIsCopiedWithTheOverridesApplied()
    {
        var (_, canvas) = LoadMainScene();
        var panel = canvas.Transform.Find("PausePanel")!;
        var rect = Assert.IsType<RectTransform>(panel);
        var close = Assert.IsType<RectTransform>(panel.Find("Buttons/Close"));

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal((new Vector2(0, 40), new Vector2(1, 1)), (rect.AnchoredPosition, rect.AnchorMax));
        Assert.Equal((new Vector2(300, 90), new Vector2(0, -200)), (close.SizeDelta, close.AnchoredPosition));
        // An override for a component the dialog already has must change it in place; adding a
        // second one would make Single fail. The label two lines down is the opposite case, a
        // component only the scene adds.
        var dialog = Assert.Single(panel.GameObject.GetComponents<FixtureDialog>());
        Assert.Equal(("Paused", true), (dialog.title, dialog.closeOnBack));
        Assert.Equal("added", panel.GetComponent<FixtureLabel>()!.text);
        Assert.Equal("Take a break", panel.Find("Title")!.GetComponent<FixtureLabel>()!.text);
        Assert.IsType<RectTransform>(panel.Find("Badge"));
    }

    [Fact]
    public void ReferencesOfBothFilesResolveInTheSameCopy()
    {
        var (world, canvas) = LoadMainScene();
        var panel = canvas.Transform.Find("PausePanel")!;
        var close = panel.Find("Buttons/Close")!;
        var level = world.GetComponent<FixtureLevel>()!;
        var dialog = panel.GetComponent<FixtureDialog>()!;

        Assert.Same(close.GameObject, dialog.closeButton);
        Assert.Same(panel.GameObject, level.needRemoveObj);
        // The level in the scene can refer to an object deep inside the used dialog, not only to
        // its root.
        Assert.Same(close, level.anchor);

        // One ping reaches both listeners: the one the dialog file binds to itself and the one the
        // scene adds for the level.
        close.GetComponent<FixtureTap>()!.OnPing.Invoke();
        Assert.Equal(["Close"], dialog.Calls);
        Assert.Equal(["onPing"], level.Calls);
    }

    [Fact]
    public void OverridesLeaveTheUsedTemplateUnchanged()
    {
        var content = TemplateFixtures.Start();
        // Loading the scene first is the point of the test: its overrides are applied by then and
        // would show below if they had been written into the shared dialog template.
        content.Load("Scenes/Main");

        var dialog = content.Instantiate(content.Load("Dialogs/Pause"));

        Assert.Equal("PauseDialog", dialog.Name);
        Assert.True(dialog.ActiveSelf);
        Assert.Null(dialog.GetComponent<FixtureLabel>());
        Assert.False(dialog.GetComponent<FixtureDialog>()!.closeOnBack);
        Assert.Equal("Paused", dialog.Transform.Find("Title")!.GetComponent<FixtureLabel>()!.text);
        // Only the dialog's own listener may be left; the one added by the scene would make this
        // 2.
        Assert.Equal(1, dialog.Transform.Find("Buttons/Close")!.GetComponent<FixtureTap>()!.OnPing.ListenerCount);
    }

    [Fact]
    public void SceneThatCannotBeLoadedIsLoggedAndStaysEmpty()
    {
        TemplateFixtures.Start();
        // A missing scene does not throw here; the problem goes to the log and the active scene
        // has no objects.
        Runtime.Current.Scenes.LoadSceneNow("Nowhere");
        Assert.Empty(Runtime.Current.Scenes.ActiveScene.RootObjects);
        Assert.True(Services.Log.Contains("Scenes/Nowhere.yaml"));
    }
}
