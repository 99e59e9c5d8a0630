using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>What a graphic needs to emit its quads: the list, the canvas scale and the shared textures.</summary>
internal readonly record struct UiDrawContext(DrawList List, float Scale, UiTextures Textures, Matrix3x2 CanvasToScreen);
