/*
 * Offers templates a single string field, empty until set.
 */
namespace Quillfable.Engine.Tests.Templates.Components;

public sealed class FixtureLabel : Behaviour
{
    public string text = "";
}
