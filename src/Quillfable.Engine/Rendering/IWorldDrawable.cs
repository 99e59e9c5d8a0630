namespace Quillfable.Engine.Rendering;

/// <summary>A component that puts quads into the world part of the draw list.</summary>
internal interface IWorldDrawable : ISortable
{
    /// <summary>Enabled, on an active object, with something to show.</summary>
    bool IsVisible { get; }

    /// <summary>World z used to order equal sorting orders, far (larger z) first.</summary>
    float SortDepth { get; }

    void AppendTo(DrawList list, in System.Numerics.Matrix3x2 worldToScreen);
}
