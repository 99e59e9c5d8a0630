using System.Numerics;

namespace Quillfable.Desktop.Rendering;

/// <summary>A corner of a drawn quad: screen pixels (top-left origin) and GPU texture coordinates.</summary>
public readonly record struct QuadCorner(Vector2 Screen, Vector2 Uv);
