namespace Quillfable.Game.Flow;

/// <summary>The game-wide state held by <see cref="TheGame"/>; acts accept touches only in <see cref="Playing"/>.</summary>
public enum GameState
{
    WaitForStart = 0,
    Playing = 1,
    Pause = 2,
    WaitForContinue = 3,
    GameOver = 4,
    Finished = 5,
}
