using System.Numerics;
using Quillfable.Engine;

namespace Quillfable.Desktop.Demo;

/// <summary>Turns its object steadily about Z, so the demo shows frames advancing and rotated quads.</summary>
public sealed class DemoSpin : Behaviour
{
    public float degreesPerSecond = 45f;

    protected override void Update() => Transform.Rotate(new Vector3(0, 0, degreesPerSecond * Time.DeltaTime));
}
