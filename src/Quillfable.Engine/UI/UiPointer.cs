using System.Numerics;

namespace Quillfable.Engine.UI;

/// <summary>One contact the interface follows from press to release.</summary>
internal sealed class UiPointer(int id)
{
    public int Id { get; } = id;
    public Vector2 Position { get; set; }
    public Selectable? Target { get; set; }
    public bool Seen { get; set; }
}
