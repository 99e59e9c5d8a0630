using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Tells whether a new engine frame would show exactly what the window shows already (same quads,
/// same clear colour and size, no texture changed, same host overlays), so the redraw can be left
/// out: an idle screen then costs the engine's step, not a full redraw 60 times a second. Every
/// half second the window redraws anyway.
/// </summary>
internal sealed class UnchangedFrame
{
    private const int MaxSkipped = 30;

    private readonly List<DrawItem> _shown = new();
    private Engine.Color _clear;
    private int _width, _height, _skipped;
    private object? _overlays;
    private bool _any;

    public bool SameAsShown(DrawList list, object overlays)
    {
        if (!_any || _skipped >= MaxSkipped || list.ClearColor != _clear || list.ScreenWidth != _width
            || list.ScreenHeight != _height || !Equals(overlays, _overlays) || list.Items.Count != _shown.Count) return false;
        for (int i = 0; i < _shown.Count; i++)
        {
            var item = list.Items[i];
            if (item != _shown[i] || item.Texture.PendingUpload is not null) return false;
        }
        _skipped++;
        return true;
    }

    public void Shown(DrawList list, object overlays)
    {
        _shown.Clear();
        _shown.AddRange(list.Items);
        _clear = list.ClearColor;
        _width = list.ScreenWidth;
        _height = list.ScreenHeight;
        _overlays = overlays;
        _skipped = 0;
        _any = true;
    }
}
