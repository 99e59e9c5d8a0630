/*
 * Drives a run as nested iterators: BeforeFrame advances Play one step per engine frame, and each
 * yielded item hands that frame to the game. Play waits for the start screen, fixes the range,
 * enters the game and loops over levels, trying each with its walkthrough and skipping it when
 * that fails. Iterators return no value, so results travel through callbacks, _pressed, _logic and
 * Report.StoppedBecause, which callers test once an inner loop ends. Level numbers are one-based
 * here, while the game's index and the saved value are zero-based.
 */
using Quillfable.Game.Flow;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Autoplay;

public sealed partial class AutoplayBot
{
    private const float StartSeconds = 10f;
    private const float VerdictSeconds = 3f;
    private const float MoveOnSeconds = 10f;

    /// <summary>
    /// One-based and inclusive; stays null until ChooseRange succeeds, and Finish reads it to count
    /// the levels not reached.
    /// </summary>
    private (int First, int Last, int Total)? _range;

    private bool Chinese => _runtime.Localization.CurrentLanguage == GameConstans.language_cn;

    private string LevelKey => Chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN;

    private IEnumerable<object?> Play()
    {
        foreach (var f in WaitUntil(() => SceneLocator.FindPath(PlayerTargets.PlayButton) is not null, StartSeconds)) yield return f;
        // WaitUntil ends the same way on success and on timeout, so the condition is tested again.
        if (SceneLocator.FindPath(PlayerTargets.PlayButton) is null)
        {
            Stop("the start screen shows no play button");
            yield break;
        }
        if (ChooseRange() is not { } range) yield break;

        foreach (var f in EnterGame()) yield return f;
        while (_logic is { } logic && Report.StoppedBecause is null)
        {
            int number = logic.CurrentLevelIndex + 1;
            // The game has already moved on to this level, but it lies past the chosen range.
            if (number > range.Last) break;
            LevelOutcome? outcome = null;
            foreach (var f in PlayLevel(number, o => outcome = o)) yield return f;
            if (outcome is not null)
            {
                Report.Add(outcome);
                ReportOnceWritten(outcome.Line);
            }
            if (Report.StoppedBecause is not null) yield break;
            // The catalogue's last level has no successor, so the coming-soon panel is the
            // expected end instead of a higher index.
            if (number == range.Total)
            {
                if (SceneLocator.FindPath(PlayerTargets.ComingSoonPanel) is null) Stop("no coming-soon panel after the last level");
                yield break;
            }
            // After level 3 (index 2) the index must be exactly 3; staying put or jumping further
            // ends the run.
            if (_logic is not { } now || now.CurrentLevelIndex + 1 != number + 1)
            {
                Stop($"the game did not move on from level {number}");
                yield break;
            }
        }
        // Stop keeps the first reason, so a failure reported by EnterGame is not overwritten here.
        if (Report.Levels.Count == 0) Stop("no level was played");
    }

    /// <summary>Works out the run's levels in the active catalogue; a chosen first level is saved as the level to play.</summary>
    private (int First, int Last, int Total)? ChooseRange()
    {
        int total = (Chinese ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en).Count;
        // Clamped so that a saved index past the end gives the last level.
        int saved = Math.Clamp(MyPlayerPrefs.GetInt(LevelKey, 0), 0, total - 1);
        int first = _options.FirstLevel ?? saved + 1;
        int last = Math.Min(_options.LastLevel ?? total, total);
        // With first 5, a count of 3 and 30 levels, last is min(30, 5 + 3 - 1) = 7. A count below
        // 1 plays one level.
        if (_options.LevelsToPlay is { } count) last = Math.Min(last, first + Math.Max(count, 1) - 1);
        // Happens, for example, when the saved level is 6 and the chosen last level is 3.
        if (first > last)
        {
            Stop($"the {_runtime.Localization.CurrentLanguage} catalogue has {total} levels, none in {first}-{_options.LastLevel ?? total}");
            return null;
        }
        // Must precede EnterGame, which plays the saved level; level 5 is stored as 4.
        if (_options.FirstLevel is not null) MyPlayerPrefs.SetInt(LevelKey, first - 1);
        _range = (first, last, total);
        return _range;
    }

    /// <summary>From the start screen: play, then wait for the saved level to be ready for fingers.</summary>
    private IEnumerable<object?> EnterGame()
    {
        foreach (var f in _moves.Wait(_options.LookBeforeFirstMoveSeconds)) yield return f;
        foreach (var f in PressWhenReachable(PlayerTargets.PlayButton, StartSeconds)) yield return f;
        if (!_pressed)
        {
            Stop("the play button could not be pressed");
            yield break;
        }
        foreach (var f in WaitUntil(LevelOrComingSoon, StartSeconds)) yield return f;
        if (!LevelOrComingSoon()) Stop("the game scene did not start a level");
        // The level's script and acts start on the frames after its copy was made.
        foreach (var f in _moves.Wait(2 * PlayerMoves.FrameSeconds)) yield return f;
    }

    private bool LevelOrComingSoon() => LevelReady() || (_logic is not null && SceneLocator.FindPath(PlayerTargets.ComingSoonPanel) is not null);

    private bool LevelReady()
    {
        // Looks _logic up again if its object is gone. Repeated calls within a frame count no
        // heart twice, because Observe moves _heartsSeen along.
        Observe();
        return _logic is { CurrentLevel: not null } && TheGame.Instance.CurrentState == GameState.Playing;
    }

    private IEnumerable<object?> PlayLevel(int number, Action<LevelOutcome> done)
    {
        var template = _logic!.CurrentLevelName;
        int start = Frame;
        _levelHeartsLost = 0;
        // Cleared so that the previous level's finish cannot set this level's time.
        _finishedFrame = null;
        // Reads the frame when called, so calling it before SkipLevel keeps the skip out of the
        // time; 90 frames give 1.5 s.
        LevelOutcome Failed(string reason) => new(number, template, false, (Frame - start) / 60.0, _levelHeartsLost, reason);

        if (_logic.CurrentLevel is null)
        {
            // The game could not load it and shows the coming-soon panel instead: no player gets past that.
            done(Failed("the level is missing from the game"));
            Stop($"the game shows the coming-soon panel in place of level {number}");
            yield break;
        }

        if (_options.WalkthroughFor(template) is not { } walkthrough)
        {
            done(Failed("no walkthrough"));
            foreach (var f in SkipLevel(number)) yield return f;
            yield break;
        }

        string? reason = null;
        for (int attempt = 1; attempt <= _options.AttemptsPerLevel; attempt++)
        {
            foreach (var f in Attempt(walkthrough, r => reason = r)) yield return f;
            var state = TheGame.Instance.CurrentState;
            if (state == GameState.Finished)
            {
                // Timed to the frame in which Observe first saw the finish, and reported before
                // PressNext so that popups and loading do not count.
                done(new LevelOutcome(number, template, true, ((_finishedFrame ?? Frame) - start) / 60.0, _levelHeartsLost, null));
                foreach (var f in PressNext()) yield return f;
                yield break;
            }
            // Neither solved nor out of hearts: no further attempt is made, and a reason already
            // set is kept.
            if (state != GameState.GameOver)
            {
                reason ??= "the walkthrough ended without a verdict";
                break;
            }
            reason = attempt == 1 ? "out of hearts" : $"out of hearts {attempt} times";
            // The last attempt leaves the game-over state as it is, and SkipLevel starts from
            // there.
            if (attempt == _options.AttemptsPerLevel) break;
            foreach (var f in ContinueAfterGameOver()) yield return f;
            if (!_pressed)
            {
                reason = "out of hearts, and the game offered no way to continue";
                break;
            }
        }
        done(Failed(reason ?? "not solved"));
        foreach (var f in SkipLevel(number)) yield return f;
    }

    /// <summary>Runs the walkthrough until it ends, the level gives its verdict or the attempt's time is up.</summary>
    private IEnumerable<object?> Attempt(Walkthrough walkthrough, Action<string> failed)
    {
        int frames = PlayerMoves.Frames(_options.AttemptSeconds);
        // Stepped by hand because C# allows no yield return inside a try with a catch: only
        // MoveNext is guarded, and the yield stands outside.
        using (var steps = walkthrough.Solve(_moves).GetEnumerator())
        {
            for (int i = 0; ; i++)
            {
                if (i == frames)
                {
                    failed($"the walkthrough took more than {_options.AttemptSeconds:F0} s");
                    break;
                }
                // Tested before every step, so the walkthrough makes no further move once the
                // level is decided.
                if (Verdict()) break;
                bool more;
                try
                {
                    more = steps.MoveNext();
                }
                catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
                {
                    Log.Exception("Walkthrough of " + walkthrough.Level, e);
                    failed("the walkthrough stopped: " + e.Message);
                    break;
                }
                if (!more) break;
                yield return steps.Current;
            }
        }
        // However the walkthrough ended, its fingers and tilt must not carry over into the dialogs
        // or the next attempt.
        _hand.UpAll();
        _hand.HoldPhone(DeviceMotion.Upright);
        // The last move may take effect some frames later; a verdict already given costs no wait.
        foreach (var f in WaitUntil(Verdict, VerdictSeconds)) yield return f;
    }

    private static bool Verdict() => TheGame.Instance.CurrentState is GameState.Finished or GameState.GameOver;

    /// <summary>After a solve: answers what pops up, presses the next-level button and waits for what it brings.</summary>
    private IEnumerable<object?> PressNext()
    {
        // Taken before the press, since afterwards _logic may already show the next level.
        int index = _logic!.CurrentLevelIndex;
        foreach (var f in PressWhenReachable(PlayerTargets.NextButton, MoveOnSeconds)) yield return f;
        if (!_pressed)
        {
            Stop("the next-level button could not be pressed");
            yield break;
        }
        foreach (var f in WaitForNewLevel(index)) yield return f;
    }

    /// <summary>Waits until a level after <paramref name="index"/> is ready, or the coming-soon panel shows.</summary>
    private IEnumerable<object?> WaitForNewLevel(int index)
    {
        // LevelReady comes first because it refreshes _logic and is true only when that is not
        // null.
        bool Moved() => SceneLocator.FindPath(PlayerTargets.ComingSoonPanel) is not null
            || (LevelReady() && _logic!.CurrentLevelIndex != index);
        foreach (var f in WaitUntil(Moved, MoveOnSeconds)) yield return f;
        if (SceneLocator.FindPath(PlayerTargets.ComingSoonPanel) is null)
            foreach (var f in _moves.Wait(2 * PlayerMoves.FrameSeconds)) yield return f;
    }

    private IEnumerable<object?> WaitUntil(Func<bool> condition, float seconds)
    {
        // Tests before each yield, so a condition that already holds costs no frame. After the
        // final yield it is not tested again, so callers that need the result check it themselves.
        for (int i = PlayerMoves.Frames(seconds); i > 0 && !condition(); i--) yield return null;
    }
}
