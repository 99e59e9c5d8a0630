using System.Collections.Concurrent;

namespace Quillfable.Game.Platform;

/// <summary>
/// Where the host posts its answers, from any thread. The facade takes them on the main thread, once
/// per frame, so listeners never run inside a host call.
/// </summary>
public sealed class HostMessageQueue
{
    private readonly ConcurrentQueue<HostMessage> _messages = new();

    public int Count => _messages.Count;

    public void Post(string methodName, string? text = null) => _messages.Enqueue(new HostMessage(methodName, text ?? ""));

    /// <summary>
    /// Takes the messages waiting now, in order. Answers posted while they are handled wait for the
    /// next call, so a listener that asks again cannot keep the frame from ending.
    /// </summary>
    public List<HostMessage> TakeWaiting()
    {
        int count = _messages.Count;
        var taken = new List<HostMessage>(count);
        for (int i = 0; i < count && _messages.TryDequeue(out var message); i++) taken.Add(message);
        return taken;
    }
}
