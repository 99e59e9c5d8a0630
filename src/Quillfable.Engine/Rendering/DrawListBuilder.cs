namespace Quillfable.Engine.Rendering;

/// <summary>Builds a frame's draw list from the live scenes: world sprites and texts, then the user interface.</summary>
public static class DrawListBuilder
{
    public static void Build(Runtime runtime, DrawList list)
    {
        list.Clear();
        list.ScreenWidth = runtime.Screen.Width;
        list.ScreenHeight = runtime.Screen.Height;
        runtime.Ui.AppendDrawItems(list);
    }
}
