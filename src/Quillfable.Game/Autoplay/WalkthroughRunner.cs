namespace Quillfable.Game.Autoplay;

/// <summary>
/// Plays moves into a running engine: before each frame the hand is fed to the touch service, then the
/// frame runs. Headless tests and the headless bot step as fast as they can; the window calls
/// <see cref="Advance"/> once per frame of its own loop.
/// </summary>
public sealed class WalkthroughRunner
{
    private readonly Runtime _runtime;
    private IEnumerator<object?>? _current;

    public WalkthroughRunner(Runtime runtime)
    {
        _runtime = runtime;
        Hand = new Hand(runtime);
        Moves = new PlayerMoves(Hand);
    }

    public Hand Hand { get; }

    public PlayerMoves Moves { get; }

    public bool IsBusy => _current is not null;

    /// <summary>Starts a move; the window then advances it frame by frame.</summary>
    public void Begin(IEnumerable<object?> move)
    {
        _current = move.GetEnumerator();
    }

    /// <summary>Sets the fingers for the coming frame; false when the move has ended.</summary>
    public bool Advance()
    {
        if (_current is null) return false;
        bool more;
        try { more = _current.MoveNext(); }
        catch (InvalidOperationException e)
        {
            Log.Write("Walkthrough stopped: " + e.Message);
            more = false;
        }
        if (!more)
        {
            _current = null;
            Hand.UpAll();
        }
        Hand.BeforeFrame();
        return more;
    }

    /// <summary>Runs a move to its end headless, one engine frame per element; false if it hit the frame cap.</summary>
    public bool Run(IEnumerable<object?> move, int maxFrames = 60 * 120)
    {
        Begin(move);
        for (int i = 0; i < maxFrames; i++)
        {
            bool more = Advance();
            _runtime.Step();
            if (!more) return true;
        }
        _current = null;
        return false;
    }

    /// <summary>Steps the engine with the fingers as they are.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Hand.BeforeFrame();
            _runtime.Step();
        }
    }

    public void StepSeconds(float seconds) => Step(PlayerMoves.Frames(seconds));
}
