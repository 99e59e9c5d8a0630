/*
 * Holds two numbers and counts Ping calls, so tests can see them.
 */
namespace Quillfable.Engine.Tests.Templates.Components;

public sealed class FixturePinch : Behaviour
{
    public float min;
    public float max;
    public int pings;

    public void Ping() => pings++;
}
