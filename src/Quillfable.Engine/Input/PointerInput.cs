using System.Numerics;

namespace Quillfable.Engine.Input;

/// <summary>One contact as a host sees it this frame: a stable id, the screen point (pixels from the
/// bottom-left corner, y up) and whether it is pressed.</summary>
public readonly record struct PointerInput(int Id, Vector2 ScreenPosition, bool Down);
