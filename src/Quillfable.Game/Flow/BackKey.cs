using Quillfable.Game.Audio;
using Quillfable.Game.Economy;

namespace Quillfable.Game.Flow;

/// <summary>
/// The back key (Esc in the window): closes the topmost open dialog, and in the game pauses a level
/// being played (or resumes it). `dialogs` lists the closable dialogs topmost first; an open coin store comes first.
/// </summary>
public sealed class BackKey : Behaviour
{
    public GameObject[] dialogs = [];
    public GameLogic? logic;

    protected override void OnEnable() => Runtime.Current.Ui.BackPressed += OnBack;

    protected override void OnDisable() => Runtime.Current.Ui.BackPressed -= OnBack;

    private void OnBack()
    {
        var store = OpenStore();
        if (store is not null)
        {
            store.CloseStore();
            return;
        }
        foreach (var dialog in dialogs)
        {
            if (dialog is null || !dialog.ActiveInHierarchy) continue;
            AudioManager.PlayClickSound();
            dialog.SetActive(false);
            return;
        }
        if (logic is null) return;
        if (logic.pausePanel is { ActiveInHierarchy: true }) logic.ResumeGame();
        else if (TheGame.Instance.CurrentState == GameState.Playing && !AnyPanelOpen(logic)) logic.PauseGame();
    }

    private static bool AnyPanelOpen(GameLogic logic) =>
        logic.finishedPanel is { ActiveInHierarchy: true } || logic.overPanel is { ActiveInHierarchy: true }
        || logic.CommingSoonPanel is { ActiveInHierarchy: true };

    private static CoinStore? OpenStore()
    {
        foreach (var root in Runtime.Current.Scenes.AllRoots())
            if (root.GetComponentInChildren<CoinStore>() is { } store) return store;
        return null;
    }
}
