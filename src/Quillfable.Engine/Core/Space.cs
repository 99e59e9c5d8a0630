/*
 * Selects whether Transform reads a movement or rotation along world axes or the object's own.
 */
namespace Quillfable.Engine;

public enum Space
{
    World,
    Self,
}
