namespace Quillfable.Engine.Input;

public sealed class TouchService
{
    /// <summary>The host (window, test, bot) sets the contacts that are down before each frame.</summary>
    public void Feed(IReadOnlyList<PointerInput> pointers) { }

    internal void ProcessFrame() { }
}
