namespace Quillfable.Engine;

/// <summary>A running timed sequence; yield <c>null</c> (next frame), <see cref="WaitForSeconds"/>,
/// <see cref="WaitForEndOfFrame"/>, another sequence, or a <see cref="Coroutine"/> to wait for.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator<object?>> Stack = new();

    internal Coroutine(Behaviour owner, string? name)
    {
        Owner = owner;
        Name = name;
    }

    internal Behaviour Owner { get; }
    internal string? Name { get; }
    internal double ResumeAt;
    internal int ResumeAfterFrame;
    internal bool WaitsForEndOfFrame;
    internal Coroutine? WaitingFor;

    public bool IsDone { get; internal set; }
}

public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
