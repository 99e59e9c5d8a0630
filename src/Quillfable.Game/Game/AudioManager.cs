using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;

namespace Quillfable.Game.Game;

/// <summary>
/// The global one-shot sound player (kept across scenes by the bootstrap) with the persisted sound
/// switch. The switch silences only what goes through <see cref="PlaySound"/> and
/// <see cref="PlayClickSound"/>.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const string SoundsOpenOrClose = "SoundsOpenOrClose";

    /// <summary>The live sound player of the current run, set when the component is created.</summary>
    public static AudioManager? instance
    {
        get => Runtime.Current.Services.Find<AudioManager>();
        private set => Runtime.Current.Services.Set(value);
    }

    public AudioSource? soundSource;
    public AudioClip? clickSound;
    public Sprite? soundNormalImage;
    public Sprite? soundDisableImage;

    /// <summary>On until the saved switch is read before the first frame.</summary>
    public bool isSoundOpened = true;

    protected override void Awake() => instance = this;

    protected override void Start() => isSoundOpened = MyPlayerPrefs.GetInt(SoundsOpenOrClose, 1) != 0;

    public static void PlaySound(AudioClip? sound)
    {
        if (instance is { isSoundOpened: true } player) player.soundSource?.PlayOneShot(sound);
    }

    public static void PlayClickSound()
    {
        if (instance is { isSoundOpened: true } player) player.soundSource?.PlayOneShot(player.clickSound);
    }

    /// <summary>Flips the switch, saves it and shows its picture on <paramref name="bt"/>.</summary>
    public static void SetSound(Button bt)
    {
        if (instance is not { } player) return;
        player.isSoundOpened = !player.isSoundOpened;
        MyPlayerPrefs.SetInt(SoundsOpenOrClose, player.isSoundOpened ? 1 : 0);
        UpdateSoundButton(bt);
    }

    public static void UpdateSoundButton(Button bt)
    {
        if (instance is not { } player) return;
        var picture = bt.TargetGraphic as Image ?? bt.GetComponent<Image>();
        if (picture is null)
        {
            Log.Write($"AudioManager: the sound button {bt.Name} has no picture");
            return;
        }
        picture.Sprite = player.isSoundOpened ? player.soundNormalImage : player.soundDisableImage;
    }
}
