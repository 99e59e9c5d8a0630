namespace Quillfable.Engine.Input;

public sealed class TouchService
{
    internal void ProcessFrame() { }
}
