namespace Quillfable.Engine.Tests.Templates.Components;

/// <summary>Stands in for a touch contact in hook signatures.</summary>
public sealed class FixtureFinger(int index)
{
    public int Index { get; } = index;
}
