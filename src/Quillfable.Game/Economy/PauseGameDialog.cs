using Quillfable.Game.Game;

namespace Quillfable.Game.Economy;

/// <summary>The pause dialog; its skip button opens the pass dialog.</summary>
public sealed class PauseGameDialog : Behaviour
{
    public GameObject? askPassPanel;

    public void skipLevel()
    {
        AudioManager.PlayClickSound();
        askPassPanel?.SetActive(true);
    }
}
