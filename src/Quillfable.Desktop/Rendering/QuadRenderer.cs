/*
 * Collects draw items into a CPU-side vertex array and submits them as indexed triangles. Begin
 * sets the projection and device states for the pass, Draw appends four vertices per visible item,
 * and Flush submits what is pending. Draw flushes only when the texture changes or the array is
 * full, so a caller must call Flush after its last item or the tail of the batch stays undrawn.
 * Items are drawn in the order given, without depth testing, so later ones cover earlier ones.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quillfable.Engine.Rendering;
using EngineColor = Quillfable.Engine.Color;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// Draws draw items as textured, tinted quads in screen pixels. Consecutive items on the same texture
/// go to the GPU in one call. Blending is premultiplied throughout: the texture copies are
/// premultiplied on upload and tints are premultiplied here.
/// </summary>
public sealed class QuadRenderer : IDisposable
{
    /// <summary>
    /// The highest vertex index is 2048 * 4 - 1 = 8191, which fits the short indices; above 8192
    /// quads the casts in the constructor would overflow.
    /// </summary>
    private const int MaxQuadsPerBatch = 2048;

    private readonly GraphicsDevice _device;
    private readonly GpuTextureCache _textures;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuadsPerBatch * 4];
    private readonly short[] _indices = new short[MaxQuadsPerBatch * 6];
    /// <summary>
    /// Texture shared by all pending quads; it stays set after a flush, so the next item may carry
    /// on with it.
    /// </summary>
    private Microsoft.Xna.Framework.Graphics.Texture2D? _batchTexture;
    /// <summary>
    /// Pending quads, from 0 to MaxQuadsPerBatch; times four, it is also the next free vertex slot.
    /// </summary>
    private int _quads;

    public QuadRenderer(GraphicsDevice device, GpuTextureCache textures)
    {
        _device = device;
        _textures = textures;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        // The index pattern never depends on the items, so it is built once. Each quad is two
        // triangles sharing the diagonal from its first to its third corner: quad 1 gets 4, 5, 6
        // and 4, 6, 7.
        for (int q = 0; q < MaxQuadsPerBatch; q++)
        {
            int v = q * 4, i = q * 6;
            _indices[i] = (short)v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)v;
            _indices[i + 4] = (short)(v + 2);
            _indices[i + 5] = (short)(v + 3);
        }
    }

    public int DrawCalls { get; private set; }

    public void Begin(int screenWidth, int screenHeight)
    {
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        // Passing the height as bottom and 0 as top makes y run downwards, matching the corners'
        // pixel coordinates. The minimum of 1 keeps the matrix finite for a window of zero size.
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, Math.Max(1, screenWidth), Math.Max(1, screenHeight), 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        // Mirrored items reverse the winding of their triangles, so culling would make them
        // vanish.
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        DrawCalls = 0;
    }

    public void Draw(IReadOnlyList<DrawItem> items)
    {
        for (int i = 0; i < items.Count; i++) Draw(items[i]);
    }

    public void Draw(in DrawItem item)
    {
        // Invisible items leave before the texture lookup, so they cannot split a batch.
        if (item.Tint.A <= 0f || item.Source.Width <= 0 || item.Source.Height <= 0) return;
        var texture = _textures.Get(item.Texture);
        // The flush must precede the assignment below, because Flush draws the pending quads with
        // the old _batchTexture.
        if (texture != _batchTexture || _quads == MaxQuadsPerBatch) Flush();
        _batchTexture = texture;

        Span<QuadCorner> corners = stackalloc QuadCorner[4];
        QuadGeometry.Corners(item, corners);
        var color = Premultiplied(item.Tint);
        int v = _quads * 4;
        for (int c = 0; c < 4; c++)
            _vertices[v + c] = new VertexPositionColorTexture(
                new Vector3(corners[c].Screen.X, corners[c].Screen.Y, 0f), color, new Vector2(corners[c].Uv.X, corners[c].Uv.Y));
        _quads++;
    }

    /// <summary>Sends the quads collected so far.</summary>
    public void Flush()
    {
        if (_quads == 0 || _batchTexture is null) return;
        _effect.Texture = _batchTexture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        }
        DrawCalls++;
        _quads = 0;
    }

    /// <summary>
    /// Clamps before multiplying, so colour never exceeds alpha: (1, 0.5, 0, 0.5) becomes (0.5,
    /// 0.25, 0, 0.5).
    /// </summary>
    private static Microsoft.Xna.Framework.Color Premultiplied(EngineColor tint)
    {
        float a = Math.Clamp(tint.A, 0f, 1f);
        return new Microsoft.Xna.Framework.Color(Math.Clamp(tint.R, 0f, 1f) * a, Math.Clamp(tint.G, 0f, 1f) * a, Math.Clamp(tint.B, 0f, 1f) * a, a);
    }

    /// <summary>
    /// Releases only the effect created here; the device and texture cache were passed in and are
    /// left alone.
    /// </summary>
    public void Dispose() => _effect.Dispose();
}
