/*
 * Pairs an engine texture with its GPU copy and the frame it was last requested, by which
 * GpuTextureCache finds idle copies.
 */
using EngineTexture = Quillfable.Engine.Rendering.Texture2D;
using GpuTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Quillfable.Desktop.Rendering;

/// <summary>An engine texture and its GPU copy.</summary>
internal sealed class GpuTextureEntry(EngineTexture source, GpuTexture gpu)
{
    public EngineTexture Source { get; } = source;
    public GpuTexture Gpu { get; } = gpu;
    public long LastUsedFrame { get; set; }
}
