using System.Numerics;

namespace Quillfable.Engine.Tests.Templates.Components;

/// <summary>A plain data record nested in a component's fields.</summary>
public sealed class FixtureState
{
    public int state;
    public string name = "";
    public Vector3 offset;
}
