using Quillfable.Game.Acts;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Monkey;

/// <summary>
/// The rules of play, checked after every frame: hearts stay in 0..5 and fall only while playing;
/// coins change only by a win's one coin, a price that bought something, or a documented reward; at
/// most one of the over and finished panels is open, and each only in its own state; the state moves
/// only Playing → Finished / GameOver → Playing; one touch gives at most one wrong answer, and a
/// touch that began on the user interface none; a drag whose drop cost a heart goes back to where it
/// was picked up. <see cref="Broken"/> names the first rule broken.
/// </summary>
public sealed class InvariantChecker(Runtime runtime)
{
    private const float Near = 0.02f;
    // A slide back takes at most 0.3 s; the check waits a little longer.
    private const int SlideBackFrames = 21;

    private static readonly int[] Rewards = [StoreConstants.watch_video_reward_coin_count, 200, 500, 1100, 2300];

    private GameLogic? _logic;
    private GameObject? _attempt;
    private GameState _state;
    private int _hearts;
    private int _coins;
    private int _levelIndex;
    private int _errors;
    private bool _helpAnswerShown;
    private bool _primed;

    private bool _touching;
    private bool _touchFromUi;
    private int _touchErrors;
    private readonly Dictionary<Drag, Vector3> _pickUps = new();
    private readonly HashSet<Drag> _carried = new();
    private readonly List<(Drag Act, Vector3 Home, int DueFrame, GameObject Attempt)> _returns = new();

    public string? Broken { get; private set; }

    /// <summary>Forget what was seen: the monkey set the wallet or moved to another scene or level itself.</summary>
    public void Rebase()
    {
        _primed = false;
        _returns.Clear();
        _pickUps.Clear();
        _carried.Clear();
        _touching = false;
    }

    public void AfterFrame()
    {
        if (Broken is not null) return;
        int coins = CoinStore.getCoinCount();
        var logic = GameObject.Find("Canvas")?.GetComponent<GameLogic>();
        if (!_primed || !ReferenceEquals(logic, _logic))
        {
            Prime(logic, coins);
            return;
        }

        if (logic is null)
        {
            CheckCoinsOutsideLevel(coins);
            _coins = coins;
            return;
        }

        var state = TheGame.Instance.CurrentState;
        int hearts = logic.CurrentHeartCount;
        bool newAttempt = !ReferenceEquals(logic.CurrentLevel, _attempt);
        bool helpShown = HelpAnswerShown(logic);

        if (hearts is < 0 or > GameLogic.MaxHearts) Fail($"hearts {hearts} out of 0..{GameLogic.MaxHearts}");
        if (hearts < _hearts && _state != GameState.Playing) Fail($"a heart lost in state {_state}");
        if (hearts > _hearts && !(newAttempt && hearts == GameLogic.MaxHearts)) Fail($"hearts rose from {_hearts} to {hearts} without a new attempt");
        CheckState(state, newAttempt);
        CheckPanels(logic, state);
        CheckCoins(coins, state, logic, newAttempt, helpShown);
        CheckTouch(logic, hearts);
        CheckDrags(logic, hearts, newAttempt);

        _attempt = logic.CurrentLevel;
        _state = state;
        _hearts = hearts;
        _coins = coins;
        _levelIndex = logic.CurrentLevelIndex;
        _errors = logic.ErrorVerdicts;
        _helpAnswerShown = helpShown;
    }

    private void Prime(GameLogic? logic, int coins)
    {
        _logic = logic;
        _attempt = logic?.CurrentLevel;
        _state = TheGame.Instance.CurrentState;
        _hearts = logic?.CurrentHeartCount ?? GameLogic.MaxHearts;
        _coins = coins;
        _levelIndex = logic?.CurrentLevelIndex ?? 0;
        _errors = logic?.ErrorVerdicts ?? 0;
        _helpAnswerShown = logic is not null && HelpAnswerShown(logic);
        _returns.Clear();
        _primed = true;
    }

    private void CheckState(GameState state, bool newAttempt)
    {
        if (state == _state) return;
        bool allowed = (_state, state) switch
        {
            (GameState.Playing, GameState.Finished or GameState.GameOver) => true,
            (GameState.Finished or GameState.GameOver or GameState.WaitForStart, GameState.Playing) => newAttempt,
            _ => false,
        };
        if (!allowed) Fail($"state moved {_state} → {state}{(newAttempt ? " with a new attempt" : "")}");
    }

    private void CheckPanels(GameLogic logic, GameState state)
    {
        bool over = logic.overPanel is { ActiveSelf: true };
        bool finished = logic.finishedPanel is { ActiveSelf: true };
        if (over && finished) Fail("the over and the finished panels are open together");
        else if (over && state != GameState.GameOver) Fail($"the over panel is open in state {state} (a panel of an earlier attempt)");
        else if (finished && state != GameState.Finished) Fail($"the finished panel is open in state {state} (a panel of an earlier attempt)");
    }

    private void CheckCoins(int coins, GameState state, GameLogic logic, bool newAttempt, bool helpShown)
    {
        if (coins == _coins) return;
        if (coins < 0) { Fail($"coins below 0: {coins}"); return; }
        bool won = state == GameState.Finished && _state == GameState.Playing;
        if (won && coins == Saturated(_coins, 1)) return;
        if (coins == _coins - HelpOffer.Price)
        {
            bool skipped = logic.CurrentLevelIndex > _levelIndex;
            bool continued = newAttempt && _state == GameState.GameOver && logic.CurrentLevelIndex == _levelIndex;
            bool hinted = helpShown && !_helpAnswerShown;
            if (skipped || continued || hinted) return;
            Fail($"{HelpOffer.Price} coins taken for nothing (level {_levelIndex + 1} of {logic.TotalLevelCount})");
            return;
        }
        if (IsRewarded(_coins, coins)) return;
        Fail($"coins moved from {_coins} to {coins}{(won ? " on a win" : "")}");
    }

    private void CheckCoinsOutsideLevel(int coins)
    {
        if (coins == _coins) return;
        if (coins == StartSceneUI.FirstRunGiftCoins && _coins == 0) return;
        if (IsRewarded(_coins, coins)) return;
        Fail($"coins moved from {_coins} to {coins} outside a level");
    }

    /// <summary>Several purchase answers may arrive in one frame: any sum of rewards, capped at the largest balance.</summary>
    private static bool IsRewarded(int before, int after)
    {
        long gain = (long)after - before;
        if (gain <= 0) return false;
        if (after == int.MaxValue) return true;
        const int Limit = 20_000;
        if (gain > Limit) return false;
        var reachable = new bool[gain + 1];
        reachable[0] = true;
        for (int g = 1; g <= gain; g++)
            foreach (int reward in Rewards)
                if (reward <= g && reachable[g - reward]) { reachable[g] = true; break; }
        return reachable[gain];
    }

    private static int Saturated(int coins, int add) => (int)Math.Min(int.MaxValue, (long)coins + add);

    private void CheckTouch(GameLogic logic, int hearts)
    {
        var fingers = runtime.Touch.Fingers;
        bool down = fingers.Count > 0;
        int newErrors = logic.ErrorVerdicts - _errors;
        if (down && !_touching)
        {
            _touching = true;
            _touchFromUi = fingers[0].StartedOverGui;
            _touchErrors = 0;
            // An object caught again on its way back is the player's to place.
            var world = fingers[0].GetWorldPosition(5f, Camera.Main);
            _returns.RemoveAll(r => EngineObject.IsAlive(r.Act) && r.Act.GetComponent<Collider2D>() is { } box && box.Bounds.Contains(world));
        }
        if (_touching)
        {
            _touchErrors += newErrors;
            if (_touchErrors > 1) Fail($"one touch gave {_touchErrors} wrong answers");
            else if (_touchFromUi && hearts < _hearts) Fail("a touch that began on the user interface cost a heart");
        }
        if (!down) _touching = false;
    }

    private void CheckDrags(GameLogic logic, int hearts, bool newAttempt)
    {
        // A win may put the pieces where the solution wants them.
        if (newAttempt || logic.CurrentLevel is not { } level || TheGame.Instance.CurrentState == GameState.Finished)
        {
            _pickUps.Clear();
            _carried.Clear();
            _returns.Clear();
            return;
        }
        bool lostHeart = hearts < _hearts;
        foreach (var act in level.GetComponentsInChildren<Drag>())
        {
            if (!act.IsActiveAndEnabled) continue;
            if (act.IsCarried)
            {
                if (!_carried.Contains(act) && _pickUps.TryGetValue(act, out _)) _carried.Add(act);
                continue;
            }
            // A level that placed the dropped object itself (a ride restarted, a car put back) keeps it there.
            if (_carried.Remove(act) && lostHeart && !act.PlacedByLevel && _pickUps.TryGetValue(act, out var home))
                _returns.Add((act, home, runtime.Clock.FrameCount + SlideBackFrames, level));
        }
        // Where each object lay when no finger held it: the place a drag picks it up from.
        if (runtime.Touch.Fingers.Count == 0 || _pickUps.Count == 0)
        {
            _pickUps.Clear();
            foreach (var act in level.GetComponentsInChildren<Drag>())
                if (act.IsActiveAndEnabled && !act.IsCarried) _pickUps[act] = act.Transform.Position;
        }

        for (int i = _returns.Count - 1; i >= 0; i--)
        {
            var (act, home, due, attempt) = _returns[i];
            if (!ReferenceEquals(attempt, logic.CurrentLevel) || !EngineObject.IsAlive(act) || !act.IsActiveAndEnabled || act.IsCarried)
            {
                _returns.RemoveAt(i);
                continue;
            }
            var at = act.Transform.Position;
            // Home once within the window is enough: the level may move the object on afterwards.
            bool reached = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(home.X, home.Y)) <= Near;
            if (reached) { _returns.RemoveAt(i); continue; }
            if (runtime.Clock.FrameCount < due) continue;
            _returns.RemoveAt(i);
            Fail($"'{act.GameObject.Name}' dropped for a heart lies at ({at.X:F2}, {at.Y:F2}), not back at ({home.X:F2}, {home.Y:F2}) where it was picked up");
        }
    }

    private static bool HelpAnswerShown(GameLogic logic) =>
        logic.getHelpPanel is { ActiveInHierarchy: true } panel
        && panel.GetComponent<GetHelpDialog>() is { AnswerPanel: { ActiveInHierarchy: true } };

    private void Fail(string message) => Broken ??= message;
}
