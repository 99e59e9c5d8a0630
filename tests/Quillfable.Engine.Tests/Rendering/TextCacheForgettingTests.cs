using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

/// <summary>
/// The text cache counts levels for the whole process: every runtime's level load advances it, so
/// this runs while no other test loads levels.
/// </summary>
[Collection(ProcessWideCountersCollection.Name)]
public sealed class TextCacheForgettingTests
{
    [Fact]
    public void TextNotAskedForDuringTwoLevelsLeavesTheCache()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(40, Color.Black);
        string idle = "idle " + Guid.NewGuid().ToString("N"), used = "used " + Guid.NewGuid().ToString("N");
        var idleTexture = TextRasterizer.Render(idle, style);
        var usedTexture = TextRasterizer.Render(used, style);

        TextRasterizer.ForgetUnused();
        Assert.Same(usedTexture, TextRasterizer.Render(used, style));
        TextRasterizer.ForgetUnused();

        Assert.NotSame(idleTexture, TextRasterizer.Render(idle, style));
        Assert.Same(usedTexture, TextRasterizer.Render(used, style));
    }
}
