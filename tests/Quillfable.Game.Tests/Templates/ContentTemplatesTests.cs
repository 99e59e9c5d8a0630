using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates;

namespace Quillfable.Game.Tests.Templates;

/// <summary>
/// Walks the game's content folder: every template must load (every component, member, path, handler,
/// art file and sound checked) and copy without a logged problem. It lives with the game tests because
/// level templates name the game's scripts.
/// </summary>
public sealed class ContentTemplatesTests
{
    [Fact]
    public void EveryTemplateUnderContentLoadsAndCopies()
    {
        var runtime = Runtime.Start(new RuntimeOptions());
        SoundBank.RegisterAll(runtime.Audio); // as every host does: scenes name the game's sounds
        var content = runtime.Content;
        var failures = new List<string>();
        foreach (var path in content.TemplatePaths())
        {
            try
            {
                var template = content.Load(path);
                if (template.IsScene) Runtime.Current.Scenes.LoadSceneNow(template.Name);
                else EngineObject.Destroy(content.Instantiate(template));
                Runtime.Current.Step();
            }
            catch (TemplateException e) { failures.Add(e.Message); }
        }
        failures.AddRange(Log.Lines().Where(l => l.StartsWith("Template", StringComparison.Ordinal)));
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
    }
}
