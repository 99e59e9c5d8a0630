/*
 * Holds a sprite set from a template, for the cache tests to compare.
 */
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Templates.Components;

public sealed class FixtureArt : Behaviour
{
    public Sprite? sprite;
}
