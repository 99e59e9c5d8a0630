/*
 * Places shorter lines within the widest one's width: none, half or all the spare goes on their
 * left.
 */
namespace Quillfable.Engine.Rendering;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
