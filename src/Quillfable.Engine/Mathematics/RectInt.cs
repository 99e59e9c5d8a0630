/*
 * Integer rectangle held as corner and size; Union spans the outermost edges, so (0,0,2,2) with
 * (5,5,1,1) gives (0,0,6,6).
 */
namespace Quillfable.Engine;

public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;
    public int YMax => Y + Height;

    public RectInt Union(RectInt o)
    {
        int x = Math.Min(X, o.X), y = Math.Min(Y, o.Y);
        return new RectInt(x, y, Math.Max(XMax, o.XMax) - x, Math.Max(YMax, o.YMax) - y);
    }
}
