using Quillfable.Engine;

namespace Quillfable.Game.Game;

/// <summary>The process-wide holder of the <see cref="GameState"/>, created on first use.</summary>
public sealed class TheGame
{
    private static readonly object locker = new();
    private static TheGame? sInstance;

    private GameState currentState = GameState.WaitForStart;

    static TheGame() => ProcessState.Register(() =>
    {
        lock (locker) Volatile.Write(ref sInstance, null);
    });

    private TheGame() { }

    /// <summary>
    /// The single instance. Checked once without the lock (the common path) and again under it, so
    /// two threads racing on the first call still share one instance.
    /// </summary>
    public static TheGame Instance
    {
        get
        {
            var existing = Volatile.Read(ref sInstance);
            if (existing is not null) return existing;
            lock (locker)
            {
                existing = sInstance;
                if (existing is null)
                {
                    existing = new TheGame();
                    Volatile.Write(ref sInstance, existing);
                }
                return existing;
            }
        }
    }

    /// <summary>Read and written on the main thread only; nothing is notified of a change.</summary>
    public GameState CurrentState
    {
        get => currentState;
        set => currentState = value;
    }
}
