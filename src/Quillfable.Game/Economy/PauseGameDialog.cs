using Quillfable.Game.Game;

namespace Quillfable.Game.Economy;

/// <summary>The pause dialog; its skip button opens the pass dialog.</summary>
public sealed class PauseGameDialog : Behaviour
{
    private const string RestartPhrase = "Btn_Restart";

    public GameObject? askPassPanel;
    public Text? restartLabel;

    protected override void OnEnable()
    {
        if (restartLabel is not null) restartLabel.text = Runtime.Current.Localization.GetPhrase(RestartPhrase);
    }

    public void skipLevel()
    {
        AudioManager.PlayClickSound();
        askPassPanel?.SetActive(true);
    }
}
