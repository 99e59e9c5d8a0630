using Quillfable.Game.Flow;

namespace Quillfable.Game.Autoplay;

/// <summary>
/// The built-in player: starts at "StartScene", presses play and solves level after level through the
/// same fingers and phone pose a player has, answering the dialogs and adverts on the way. The host
/// calls <see cref="BeforeFrame"/> once before every engine frame, so the window shows it in real time
/// and <see cref="RunHeadless"/> runs it as fast as the engine steps. The run itself is in
/// AutoplayBot_Run.cs, the dialogs in AutoplayBot_Dialogs.cs.
/// </summary>
public sealed partial class AutoplayBot
{
    private readonly Runtime _runtime;
    private readonly AutoplayOptions _options;
    private readonly Action<string> _output;
    private readonly IPlayerHand _hand;
    private readonly PlayerMoves _moves;
    private readonly IEnumerator<object?> _script;
    // Level lines wait for the save that holds their progress: a reported level is on disk.
    private readonly Queue<(long Save, string Line)> _unwritten = new();

    private GameLogic? _logic;
    private int _heartsSeen = GameLogic.MaxHearts;
    private int _levelHeartsLost;
    private int? _finishedFrame;

    /// <param name="hand">What the moves act through; by default the engine's touch service and accelerometer directly.</param>
    public AutoplayBot(Runtime runtime, AutoplayOptions options, Action<string> output, IPlayerHand? hand = null)
    {
        _runtime = runtime;
        _options = options;
        _output = output;
        _hand = hand ?? new Hand(runtime);
        _moves = new PlayerMoves(_hand);
        _script = Play().GetEnumerator();
    }

    public AutoplayReport Report { get; } = new();

    public bool IsFinished { get; private set; }

    /// <summary>0 when every level of the run was solved, else 1.</summary>
    public int ExitCode => Report.Passed ? 0 : 1;

    private int Frame => _runtime.Clock.FrameCount;

    /// <summary>Takes the bot's next step and hands its fingers and pose on for the coming frame.</summary>
    public void BeforeFrame()
    {
        WriteSavedLines();
        if (!IsFinished)
        {
            Observe();
            bool more;
            try
            {
                more = _script.MoveNext();
            }
            catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
            {
                Log.Exception("Autoplay", e);
                Stop($"the bot hit an error: {e.Message}");
                more = false;
            }
            if (!more) Finish();
        }
        _hand.BeforeFrame();
    }

    /// <summary>Plays the whole run without a window; a run still going after <paramref name="maxFrames"/> is stopped.</summary>
    public AutoplayReport RunHeadless(int maxFrames = 60 * 60 * 60)
    {
        for (int i = 0; i < maxFrames && !IsFinished; i++)
        {
            BeforeFrame();
            _runtime.Step();
        }
        if (!IsFinished)
        {
            Stop($"the run took more than {maxFrames} frames");
            Finish();
        }
        return Report;
    }

    // Hearts and the verdict are read every frame, so losses during dialogs and restarts are counted too.
    private void Observe()
    {
        if (!EngineObject.IsAlive(_logic))
        {
            _logic = SceneLocator.FindPath("Canvas")?.GetComponent<GameLogic>();
            if (_logic is not null) _heartsSeen = _logic.CurrentHeartCount;
        }
        if (_logic is null) return;
        int hearts = _logic.CurrentHeartCount;
        if (hearts < _heartsSeen)
        {
            Report.HeartsLost += _heartsSeen - hearts;
            _levelHeartsLost += _heartsSeen - hearts;
        }
        _heartsSeen = hearts;
        if (_finishedFrame is null && TheGame.Instance.CurrentState == GameState.Finished) _finishedFrame = Frame;
    }

    /// <summary>Waits for the saves so far and prints the level lines that waited for them (hosts at exit).</summary>
    public void ReportWrittenLevels()
    {
        _runtime.Store.WaitForWrites();
        WriteSavedLines();
    }

    private void ReportOnceWritten(string line)
    {
        _unwritten.Enqueue((_runtime.Store.LatestSave, line));
        WriteSavedLines();
    }

    private void WriteSavedLines()
    {
        while (_unwritten.TryPeek(out var next) && _runtime.Store.IsWritten(next.Save))
            _output(_unwritten.Dequeue().Line);
    }

    private void Stop(string reason)
    {
        Report.StoppedBecause ??= reason;
    }

    private void Finish()
    {
        if (IsFinished) return;
        IsFinished = true;
        _hand.UpAll();
        _hand.HoldPhone(DeviceMotion.Upright);
        if (Report.StoppedBecause is not null && _range is { } range)
            Report.NotReached = Math.Max(0, range.Last - range.First + 1 - Report.Levels.Count);
        ReportWrittenLevels();
        if (Report.StoppedBecause is { } reason) _output("autoplay: stopped: " + reason);
        _output(Report.Summary);
    }
}
