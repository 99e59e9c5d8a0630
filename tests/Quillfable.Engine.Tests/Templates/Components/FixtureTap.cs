namespace Quillfable.Engine.Tests.Templates.Components;

/// <summary>An act-like component whose hooks template data binds.</summary>
public sealed class FixtureTap : Behaviour
{
    public FixtureTapEvent OnActFinishedEvent = new();
    public HookEvent OnPing = new();

    public void Fire(int finger) => OnActFinishedEvent.Invoke(GameObject, new FixtureFinger(finger));
}
