using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Physics;

/// <summary>Stands in for a renderer: gives its object a sorting order.</summary>
internal sealed class SortedMarker : Component, ISortable
{
    public int SortingOrder { get; set; }
}
