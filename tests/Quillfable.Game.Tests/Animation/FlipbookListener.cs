using Quillfable.Engine;

namespace Quillfable.Game.Tests.Animation;

/// <summary>A template-bound listener for the template-data tests.</summary>
public sealed class FlipbookListener : Behaviour
{
    public int finished;

    public void Done() => finished++;
}
