using Quillfable.Engine;
using Quillfable.Game.Flow;

namespace Quillfable.Desktop.Hosting;

/// <summary>The level a run's game scene is on: its game logic, found once per game scene.</summary>
internal sealed class PlayerLevel
{
    private GameLogic? _logic;

    /// <summary>The game logic of the current runtime's game scene while it has a level; null elsewhere.</summary>
    public GameLogic? Find()
    {
        var scene = Runtime.Current.Scenes.ActiveScene.Name;
        if (!EngineObject.IsAlive(_logic)) _logic = scene == "GameScene" ? GameObject.Find("Canvas")?.GetComponent<GameLogic>() : null;
        return _logic is { CurrentLevelName.Length: > 0 } ? _logic : null;
    }
}
