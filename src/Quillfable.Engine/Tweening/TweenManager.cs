namespace Quillfable.Engine.Tweening;

public sealed class TweenManager
{
    internal void Tick(float deltaTime) { }
}
