namespace Quillfable.Engine.Rendering;

/// <summary>What one frame shows, back to front: the world first, then the user interface.</summary>
public sealed class DrawList
{
    public List<DrawItem> Items { get; } = new();
    public Color ClearColor { get; set; } = Color.White;
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }

    /// <summary>The builder's sorting buffer, kept with the list so rebuilding every frame does not allocate.</summary>
    internal List<WorldEntry> WorldScratch { get; } = new();

    public void Clear()
    {
        Items.Clear();
    }
}
