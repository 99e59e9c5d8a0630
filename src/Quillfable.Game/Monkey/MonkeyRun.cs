using System.Globalization;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Monkey;

/// <summary>
/// A seeded monkey over the start screen and every level of the active catalogue, round after round
/// until the actions are spent, with the rules of play checked after every frame. Each level starts
/// with a wallet drawn from empty, a few prices' worth, or one short of the largest balance, so the
/// checks also see a balance at its cap.
/// </summary>
public sealed class MonkeyRun
{
    private const int MaxFramesPerAction = 60 * 30;

    private readonly Runtime _runtime;
    private readonly int _seed;
    private readonly Random _random;
    private readonly WalkthroughRunner _runner;
    private readonly MonkeyPlayer _player;
    private readonly InvariantChecker _checker;
    private readonly HashSet<string> _levelsSeen = new(StringComparer.Ordinal);
    private string _where = "the start screen";

    public MonkeyRun(Runtime runtime, int seed)
    {
        _runtime = runtime;
        _seed = seed;
        _random = new Random(seed);
        _runner = new WalkthroughRunner(runtime);
        _player = new MonkeyPlayer(_random, _runner.Moves, runtime);
        _checker = new InvariantChecker(runtime);
    }

    /// <summary>Plays <paramref name="actions"/> actions (at least one per scene of the first round) and stops at the first broken rule.</summary>
    public MonkeyReport Play(int actions)
    {
        bool chinese = _runtime.Localization.CurrentLanguage == GameConstans.language_cn;
        var catalogue = chinese ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en;
        var levelKey = chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN;
        var playable = new List<int>();
        for (int i = 0; i < catalogue.Count; i++)
            if (_runtime.Content.TryLoad("Levels/" + catalogue[i], out _)) playable.Add(i);
        // Rounded down, so the first round reaches every scene; what is left starts another round.
        int perScene = Math.Max(1, actions / (playable.Count + 1));

        for (int round = 0; _player.Actions < actions && _checker.Broken is null; round++)
        {
            _where = "the start screen";
            _runtime.Scenes.LoadSceneNow(GameConstans.SCENE_START);
            _runner.Step(2);
            _checker.Rebase();
            Romp(Math.Min(perScene, actions - _player.Actions));
            foreach (int index in playable)
            {
                if (_player.Actions >= actions || _checker.Broken is not null) break;
                CoinStore.setCoinCount(DrawWallet());
                MyPlayerPrefs.SetInt(levelKey, index);
                _runtime.Scenes.LoadSceneNow(GameConstans.SCENE_GAME);
                _runner.Step(2);
                _checker.Rebase();
                Romp(Math.Min(perScene, actions - _player.Actions));
            }
        }
        return new MonkeyReport(_player.Actions, _levelsSeen.Count, _seed, _checker.Broken is null ? null : $"{_checker.Broken}; on {_where}, action {_player.Actions} ({_player.LastAction})");
    }

    private int DrawWallet() => _random.Next(4) switch
    {
        0 => 0,
        1 => int.MaxValue - _random.Next(3),
        _ => _random.Next(HelpOffer.Price * 4),
    };

    private void Romp(int actions)
    {
        for (int i = 0; i < actions && _checker.Broken is null; i++)
        {
            _runner.Begin(_player.Next());
            for (int frame = 0; frame < MaxFramesPerAction; frame++)
            {
                bool more = _runner.Advance();
                _runtime.Step();
                Observe();
                if (!more || _checker.Broken is not null) break;
            }
        }
        _runner.Hand.UpAll();
        _runner.Step();
        Observe();
    }

    private void Observe()
    {
        if (GameObject.Find("Canvas")?.GetComponent<GameLogic>() is { } logic && logic.CurrentLevelName.Length > 0)
        {
            _levelsSeen.Add(logic.CurrentLevelName);
            _where = string.Create(CultureInfo.InvariantCulture, $"level {logic.CurrentLevelIndex + 1} ({logic.CurrentLevelName})");
        }
        else if (_runtime.Scenes.ActiveScene.Name == GameConstans.SCENE_START) _where = "the start screen";
        _checker.AfterFrame();
    }
}
