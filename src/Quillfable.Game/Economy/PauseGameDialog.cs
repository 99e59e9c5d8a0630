using Quillfable.Game.Game;

namespace Quillfable.Game.Economy;

/// <summary>The pause dialog; its skip button opens the pass dialog, its controls button the host's controls card.</summary>
public sealed class PauseGameDialog : Behaviour
{
    public const string ControlsPhrase = "Btn_Controls";
    public const string RestartPhrase = "Btn_Restart";

    public GameObject? askPassPanel;
    public Text? controlsLabel;
    public Text? restartLabel;

    // Set on every opening, so the label is there on the panel's first frame.
    protected override void OnEnable()
    {
        if (controlsLabel is not null) controlsLabel.text = Runtime.Current.Localization.GetPhrase(ControlsPhrase);
        if (restartLabel is not null) restartLabel.text = Runtime.Current.Localization.GetPhrase(RestartPhrase);
    }

    public void skipLevel()
    {
        AudioManager.PlayClickSound();
        askPassPanel?.SetActive(true);
    }

    public void showControls()
    {
        AudioManager.PlayClickSound();
        Runtime.Current.ControlsHelp.Request();
    }
}
