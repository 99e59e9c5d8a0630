namespace Quillfable.Engine.Rendering;

/// <summary>A component that draws in the world at a sorting order (higher draws on top).</summary>
public interface ISortable
{
    int SortingOrder { get; }
}
