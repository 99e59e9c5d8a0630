/*
 * Gives templates an enum to set; Calm is zero, hence the default.
 */
namespace Quillfable.Engine.Tests.Templates.Components;

public enum FixtureMood
{
    Calm,
    Cheerful,
}
