namespace Quillfable.Engine.UI;

/// <summary>A graphic in drawing order with the canvas that shows it.</summary>
internal readonly record struct UiGraphicEntry(Graphic Graphic, Canvas Canvas);
