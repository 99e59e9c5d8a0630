/*
 * Covers the sound switch: its default, its saved value, the picture on the sound button and
 * whether clips are played. StartRig builds a player and a button and runs one frame, which is
 * when the player takes over the saved switch. The tests then call the static AudioManager
 * operations, which act through the instance in the scene, and read the clip names logged by the
 * runtime's audio service. Each test starts its own runtime, so the static instance and the stored
 * entries begin anew.
 */
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;
using Quillfable.Game.Audio;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Tests.Audio;

public sealed class AudioManagerTests
{
    /// <summary>
    /// The clips differ by name because the tests compare the names in Audio.Played.
    /// </summary>
    private static readonly AudioClip Click = new("click", new float[8]);
    private static readonly AudioClip Correct = new("correct", new float[8]);

    private sealed record Rig(AudioManager Player, Button SoundButton, Image Picture);

    /// <summary>A sound player and a sound button as the start scene has them, one frame run.</summary>
    private static Rig StartRig(string? savedSwitch = null)
    {
        Runtime.Start(new RuntimeOptions());
        // Stored after the runtime starts and before the player exists, so the player finds it on
        // its first frame. Null leaves the key unset, as on a fresh install.
        if (savedSwitch is not null) MyPlayerPrefs.SetString(AudioManager.SoundsOpenOrClose, savedSwitch);

        var holder = new GameObject("AudioManager");
        var player = holder.AddComponent<AudioManager>();
        player.soundSource = holder.AddComponent<AudioSource>();
        player.clickSound = Click;
        // Two separate Sprite objects let Assert.Same tell which one the button received.
        player.soundNormalImage = Sprite.Whole(new Texture2D(4, 4, "sound_on"));
        player.soundDisableImage = Sprite.Whole(new Texture2D(4, 4, "sound_off"));

        var buttonObject = new GameObject("SoundBt", withRectTransform: true);
        // The picture sits on the button's own object, which is where the sound button update is
        // expected to change it.
        var picture = buttonObject.AddComponent<Image>();
        var button = buttonObject.AddComponent<Button>();
        Runtime.Current.Step();
        return new Rig(player, button, picture);
    }

    /// <summary>
    /// Exercises both ways to play: the click clip configured on the player, and a clip handed in
    /// by the caller.
    /// </summary>
    private static void PlayBoth()
    {
        AudioManager.PlayClickSound();
        AudioManager.PlaySound(Correct);
    }

    [Fact]
    public void AFreshInstallHasSoundOnAndTheNormalPicture()
    {
        var rig = StartRig();
        Assert.Same(rig.Player, AudioManager.instance);
        Assert.True(rig.Player.isSoundOpened);

        AudioManager.UpdateSoundButton(rig.SoundButton);
        Assert.Same(rig.Player.soundNormalImage, rig.Picture.Sprite);

        PlayBoth();
        Assert.Equal(["click", "correct"], Runtime.Current.Audio.Played);
    }

    [Fact]
    public void SetSoundTogglesSavesAndShowsTheSwitch()
    {
        var rig = StartRig();

        // The first call turns the default-on switch off, so the store holds 0, the disabled
        // picture appears and neither clip is played.
        AudioManager.SetSound(rig.SoundButton);
        Assert.False(rig.Player.isSoundOpened);
        Assert.Equal("0", MyPlayerPrefs.GetString(AudioManager.SoundsOpenOrClose, ""));
        Assert.Same(rig.Player.soundDisableImage, rig.Picture.Sprite);
        PlayBoth();
        Assert.Empty(Runtime.Current.Audio.Played);

        AudioManager.SetSound(rig.SoundButton);
        Assert.True(rig.Player.isSoundOpened);
        Assert.Equal("1", MyPlayerPrefs.GetString(AudioManager.SoundsOpenOrClose, ""));
        Assert.Same(rig.Player.soundNormalImage, rig.Picture.Sprite);
        PlayBoth();
        // The list holds only this last pair, so clips requested while sound was off were dropped
        // and not kept for later.
        Assert.Equal(["click", "correct"], Runtime.Current.Audio.Played);
    }

    /// <summary>
    /// Of these values only 0 turns sound off; other numbers and text that is no number leave it
    /// on.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("5", true)]
    [InlineData("-1", true)]
    [InlineData("", true)]
    [InlineData("off", true)]
    public void TheSavedSwitchIsReadBeforeTheFirstFrame(string saved, bool expectedOn)
    {
        var rig = StartRig(saved);
        Assert.Equal(expectedOn, rig.Player.isSoundOpened);
        AudioManager.UpdateSoundButton(rig.SoundButton);
        Assert.Same(expectedOn ? rig.Player.soundNormalImage : rig.Player.soundDisableImage, rig.Picture.Sprite);
    }

    [Fact]
    public void TheSwitchSurvivesARestart()
    {
        var directory = Directory.CreateTempSubdirectory("quillfable-audio-").FullName;
        try
        {
            // A real data directory lets the second runtime read what the first one saved.
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            var player = new GameObject("AudioManager").AddComponent<AudioManager>();
            var button = new GameObject("SoundBt", withRectTransform: true).AddComponent<Button>();
            Runtime.Current.Step();
            AudioManager.SetSound(button);
            Runtime.Current.Step(); // the store is written at the end of the frame

            // Starting again stands in for a new process: the static instance is gone, and only
            // the files in the directory carry the switch over.
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            Assert.Null(AudioManager.instance);
            player = new GameObject("AudioManager").AddComponent<AudioManager>();
            // A new player reports sound on until its first frame, and only then takes the saved
            // off state, so the value must not be relied on before a step.
            Assert.True(player.isSoundOpened);
            Runtime.Current.Step();
            Assert.False(player.isSoundOpened);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void WithoutAPlayerTheStaticOperationsDoNothing()
    {
        Runtime.Start(new RuntimeOptions());
        var button = new GameObject("SoundBt", withRectTransform: true).AddComponent<Button>();
        // With no player in the scene the calls must return without throwing, and the empty store
        // shows that SetSound saved no switch either.
        PlayBoth();
        AudioManager.SetSound(button);
        Assert.Empty(Runtime.Current.Audio.Played);
        Assert.Empty(Runtime.Current.Store.Entries);
    }
}
