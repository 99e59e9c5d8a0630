/*
 * Writes a small YAML template to a temporary content folder, loads and copies it through the
 * engine's normal content path, and reads the component fields back. It also runs the copy for
 * half a second, because the finished event and the frame-rate text appear only while the
 * components run. The test finds objects by child position, so the order of children in the YAML
 * and the indexes in the test must change together.
 */
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Animation;
using Quillfable.Game.Diagnostics;
using Quillfable.Game.Display;
using Quillfable.Game.Tests.Animation;
using Quillfable.Game.Texts;

namespace Quillfable.Game.Tests.Templates;

/// <summary>The template-set fields load from template data under their own names.</summary>
public sealed class HelperComponentTemplateTests : IDisposable
{
    /// <summary>
    /// Serves as the whole content root, so the game's own templates play no part here.
    /// </summary>
    private readonly string _content = Directory.CreateTempSubdirectory("quillfable-util-content-").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    /// <summary>
    /// Holds one object for each kind of field: a sprite list, an event handler naming a method on
    /// the root, a colour with alpha, and a reference to another object by path. The components
    /// under Shooter are not read afterwards; they only have to load and run.
    /// </summary>
    private const string Yaml = """
        kind: prefab
        name: UtilPieces
        components:
          - FlipbookListener
        children:
          - name: Flipbook
            components:
              - SpriteRenderer
              - SpriteSequenceAnimation:
                  sprites: [{text: "1", size: 40, color: "#000000"}, {text: "2", size: 40, color: "#000000"}]
                  interval: 0
                  isLoop: false
                  isAutoPlay: true
                  OnAnimationFinished: [FlipbookListener.Done]
          - name: Title
            components:
              - TextMesh
              - TextOutline: {pixelSize: 3, outlineColor: "#FF000080", resolutionDependant: true, doubleResolution: 2000}
          - name: Canvas
            ui: true
            components:
              - Canvas
            children:
              - name: Fps
                components:
                  - Text
                  - FPSIndicator_NewUI: {text: {ref: Canvas/Fps}}
          - name: Shooter
            components:
              - TakeScreenShot
              - ScaleWithResolution
              - FixReselutionForIphoneX
        """;

    [Fact]
    public void UtilityComponentsTakeTheirFieldsFromTemplateData()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Test"));
        // The path below the content root, without its extension, is the name given to Load.
        File.WriteAllText(Path.Combine(_content, "Test", "UtilPieces.yaml"), Yaml);
        var content = Runtime.Start(new RuntimeOptions { ContentRoot = _content }).Content;
        var root = content.Instantiate(content.Load("Test/UtilPieces"));
        // With an interval of 0, auto-play on and looping off, the two-sprite flipbook has time to
        // reach its end.
        Runtime.Current.StepSeconds(0.5f);

        var flipbook = root.Transform.Children[0].GameObject.GetComponent<SpriteSequenceAnimation>()!;
        Assert.Equal(2, flipbook.sprites.Length);
        Assert.Equal(0f, flipbook.interval);
        // Exactly 1 shows that the handler named in the YAML was bound and that the end was
        // reported once.
        Assert.Equal(1, root.GetComponent<FlipbookListener>()!.finished);

        var outline = root.Transform.Children[1].GameObject.GetComponent<TextOutline>()!;
        Assert.Equal(3f, outline.pixelSize);
        // The first pair of the colour "#FF000080" is red, and FF becomes 1.
        Assert.Equal(1f, outline.outlineColor.R);
        Assert.Equal(2000, outline.doubleResolution);
        Assert.True(outline.resolutionDependant);

        var fps = root.Transform.Children[2].Transform.Children[0].GameObject;
        // The YAML reference names an object, and the field must receive the Text component on it.
        Assert.Same(fps.GetComponent<Text>(), fps.GetComponent<FPSIndicator_NewUI>()!.text);
        // Just the prefix is compared, since the measured rate can vary.
        Assert.StartsWith("FPS : ", fps.GetComponent<Text>()!.text, StringComparison.Ordinal);
    }
}
