using Quillfable.Engine;

namespace Quillfable.Game.Game;

/// <summary>The holder of the <see cref="GameState"/> of the current run, created on first use.</summary>
public sealed class TheGame
{
    private GameState currentState = GameState.WaitForStart;

    private TheGame() { }

    /// <summary>The single instance of the current run.</summary>
    public static TheGame Instance => Runtime.Current.Services.Get(static () => new TheGame());

    /// <summary>Read and written on the main thread only; nothing is notified of a change.</summary>
    public GameState CurrentState
    {
        get => currentState;
        set => currentState = value;
    }
}
