using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Localization;

/// <summary>
/// The words drawn in the levels (questions, labelled objects) stay inside the view at the default
/// window size in every language, every level of the catalogue that language plays: long questions
/// wrap and shrink rather than run off the screen.
/// </summary>
public sealed class LevelTextFitTests
{
    // The portrait view of the game camera (orthographic size 6.67) at 450x800.
    private const float HalfWidth = 6.67f * 450 / 800, HalfHeight = 6.67f;

    public static TheoryData<string> Languages() => new(PlayerTexts.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void LevelWordsStayInsideTheView(string language)
    {
        var runtime = Runtime.Start(new RuntimeOptions { Language = language, ScreenWidth = 450, ScreenHeight = 800 });
        var catalogue = language == GameConstans.language_cn ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en;
        var problems = new List<string>();
        int checkedWords = 0;
        foreach (var level in catalogue)
        {
            var file = $"Levels/{level}.yaml";
            var words = PlayerTexts.Read(file).Where(t => t.Key == "text")
                .Select(t => runtime.Localization.Resolve(t.ByLanguage, language, t.Where)).ToHashSet(StringComparer.Ordinal);
            var root = runtime.Content.Instantiate(runtime.Content.Load("Levels/" + level));
            foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(true))
            {
                if (renderer.Sprite is not { } sprite || !words.Contains(sprite.Name)) continue;
                checkedWords++;
                var b = renderer.Bounds;
                if (b.Min.X < -HalfWidth || b.Max.X > HalfWidth || b.Min.Y < -HalfHeight || b.Max.Y > HalfHeight)
                    problems.Add($"  {file} \"{sprite.Name}\": x {b.Min.X:0.00}..{b.Max.X:0.00}, y {b.Min.Y:0.00}..{b.Max.Y:0.00}");
            }
            EngineObject.Destroy(root);
            runtime.Step();
        }
        Assert.True(checkedWords >= catalogue.Count, $"only {checkedWords} level words found: the check looks at nothing");
        Assert.True(problems.Count == 0, $"level words outside the {2 * HalfWidth:0.00}x{2 * HalfHeight:0.00} view in {language}:\n" + string.Join("\n", problems));
    }
}
