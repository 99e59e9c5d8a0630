/*
 * Plays the start screen as a whole on a headless engine: the first-start coins, the objects kept
 * across scenes, and the sound, share and rate buttons. A test creates a GameRig, which starts a
 * fresh runtime, then saves any state the scene should find, and only then loads the scene.
 * Buttons are pressed through the touch path, and results are read from the saved values, the
 * scene objects and the calls recorded by the rig's platform.
 */
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;
using Quillfable.Game.Audio;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;
using Quillfable.Game.Platform;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Game.Saves;
using Quillfable.Game.Settings;
using Quillfable.Game.StartScreen;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.StartScreen;

public sealed class StartSceneTests
{
    /// <summary>
    /// Just over the one-second delay, so a banner request still pending after leaving the scene
    /// would have fired by then.
    /// </summary>
    private const float PastTheBannerDelay = 1.1f;

    [Theory]
    [InlineData(null, null, 20)]   // a new install
    [InlineData(35, null, 20)]     // coins from before the gift existed: the balance is set, not raised
    [InlineData(7, 1, 7)]          // the gift was given already
    public void TheFirstStartSetsTheBalanceToTwentyOnce(int? savedCoins, int? savedFlag, int expectedCoins)
    {
        var rig = new GameRig();
        // Saved after the rig exists, because its constructor starts the runtime whose store is
        // used, and before the scene loads, because loading decides on the gift. A null leaves the
        // value unsaved.
        if (savedCoins is { } coins) CoinStore.setCoinCount(coins);
        if (savedFlag is { } flag) MyPlayerPrefs.SetInt(StartSceneUI.KEY_HAS_REWARD_COINS, flag);

        rig.LoadStartScene();

        Assert.Equal(1, MyPlayerPrefs.GetInt(StartSceneUI.KEY_HAS_REWARD_COINS, 0));
        Assert.Equal(expectedCoins, CoinStore.getCoinCount());
    }

    [Fact]
    public void TheSecondStartOfTheGameChangesNothing()
    {
        var directory = Directory.CreateTempSubdirectory("quillfable-start-").FullName;
        try
        {
            new GameRig(dataDirectory: directory).LoadStartScene();
            Assert.Equal(20, CoinStore.getCoinCount());
            CoinStore.setCoinCount(3);

            // A second rig on the same directory stands for a restart. If the flag had not reached
            // the disk, the balance of 3 would be set to 20 again.
            new GameRig(dataDirectory: directory).LoadStartScene();
            Assert.Equal(3, CoinStore.getCoinCount());
            Assert.Equal(1, MyPlayerPrefs.GetInt(StartSceneUI.KEY_HAS_REWARD_COINS, 0));
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void GameStartGameKeepsOneSoundPlayerAndOneFacade()
    {
        var rig = new GameRig();
        rig.LoadStartScene();
        var player = AudioManager.instance;
        var facade = CrossPlatform.Instance;
        Assert.NotNull(player);
        Assert.NotNull(facade);
        Assert.Equal(nameof(AudioManager), player.GameObject.Name);
        // The object that creates the globals is gone once the scene has run, while its creations
        // stay.
        Assert.Equal(0, rig.CountObjects(nameof(InitGlobalObject)));

        // A press takes two frames, down and up, and the scene change is complete when it returns.
        rig.Press("PlayButton");
        Assert.Equal(GameConstans.SCENE_GAME, rig.Runtime.Scenes.ActiveScene.Name);
        Assert.Equal(1, rig.Runtime.Garbage.Requests);
        rig.Runtime.Scenes.LoadScene(GameConstans.SCENE_START);
        rig.Runner.Step();
        Assert.Equal(GameConstans.SCENE_START, rig.Runtime.Scenes.ActiveScene.Name);
        rig.Press("PlayButton");
        Assert.Equal(GameConstans.SCENE_GAME, rig.Runtime.Scenes.ActiveScene.Name);

        // The counts include inactive objects and the kept scene, so a duplicate made by the
        // second visit to the start scene would show up even if it were switched off.
        Assert.Equal(1, rig.CountObjects(nameof(AudioManager)));
        Assert.Equal(1, rig.CountObjects(nameof(CrossPlatform)));
        Assert.Equal(1, rig.CountObjects(nameof(CrossPlatformTest)));
        Assert.Same(player, AudioManager.instance);
        Assert.Same(facade, CrossPlatform.Instance);
        Assert.True(EngineObject.IsAlive(player) && EngineObject.IsAlive(facade));
        Assert.Equal(0, rig.CountObjects(nameof(InitGlobalObject)));
    }

    [Fact]
    public void EachGlobalIsCreatedOnceNamedAfterItsTemplateAndKeptAcrossScenes()
    {
        var rig = new GameRig();
        var prefab = rig.Runtime.Content.Load("Globals/AudioManager");
        var bootstrap = new GameObject("Bootstrap");
        // Kept inactive while the component is added, so that objectPrefabs is filled in before
        // the object becomes active and the component goes to work.
        bootstrap.SetActive(false);
        // The same template is listed twice on purpose: the second mention must find the first
        // copy and create nothing.
        bootstrap.AddComponent<InitGlobalObject>().objectPrefabs = [prefab, prefab];
        bootstrap.SetActive(true);
        rig.Runner.Step();

        Assert.False(EngineObject.IsAlive(bootstrap));
        var copy = GameObject.Find(prefab.Name);
        Assert.NotNull(copy);
        Assert.Same(rig.Runtime.Scenes.PersistentScene, copy.Scene);
        Assert.Equal(System.Numerics.Vector3.Zero, copy.Transform.Position);
        Assert.Equal(1, rig.CountObjects(prefab.Name));

        // The start scene brings its own list of globals, which must accept the copy that already
        // exists.
        rig.LoadStartScene();
        Assert.Equal(1, rig.CountObjects(prefab.Name));
        Assert.Same(copy, GameObject.Find(prefab.Name));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSoundButtonClicksOnlyWhenSoundWasOnAndFlipsTheSwitch(bool soundOn, bool expectedOn)
    {
        var rig = new GameRig();
        MyPlayerPrefs.SetInt(AudioManager.SoundsOpenOrClose, soundOn ? 1 : 0);
        rig.LoadStartScene();
        var player = AudioManager.instance!;
        var picture = rig.Runner.Find("SoundButton").GetComponent<Image>()!;
        Assert.Same(soundOn ? player.soundNormalImage : player.soundDisableImage, picture.Sprite);

        rig.Press("SoundButton");

        // The click depends on the state before the press: switching off is still heard, switching
        // on is silent.
        Assert.Equal(soundOn ? 1 : 0, rig.ClicksPlayed);
        Assert.Equal(expectedOn, player.isSoundOpened);
        Assert.Equal(expectedOn ? 1 : 0, MyPlayerPrefs.GetInt(AudioManager.SoundsOpenOrClose, -1));
        Assert.Same(expectedOn ? player.soundNormalImage : player.soundDisableImage, picture.Sprite);
    }

    [Fact]
    public void TheBannerIsAskedForOneSecondAfterEveryEntry()
    {
        var rig = new GameRig();
        // Counts only requests for the bottom position; the total at the end is taken without that
        // filter, so a request for another position would be noticed.
        var banners = () => rig.Platform.Calls.Count(c => c == RecordingPlatform.Banner + " bottom");
        for (int entry = 1; entry <= 2; entry++)
        {
            rig.LoadStartScene();
            // Together with the frame run by LoadStartScene this is about 0.92 s, just short of
            // the delay; the next 0.2 s lead to about 1.12 s, just past it.
            rig.Runner.StepSeconds(0.9f);
            Assert.Equal(entry - 1, banners());
            rig.Runner.StepSeconds(0.2f);
            Assert.Equal(entry, banners());

            rig.Press("PlayButton");
            // Time spent in the game scene must add no request, which the counts of the next round
            // and the final total confirm.
            rig.Runner.StepSeconds(PastTheBannerDelay);
        }
        Assert.Equal(2, rig.Platform.Count(RecordingPlatform.Banner));
    }

    [Theory]
    [InlineData("ShareButton", RecordingPlatform.Share)]
    [InlineData("RateButton", RecordingPlatform.Rate)]
    public void ShareAndRateClickAndGoToTheFacade(string button, string call)
    {
        var rig = new GameRig();
        rig.LoadStartScene();

        rig.Press(button);

        Assert.Equal(1, rig.ClicksPlayed);
        Assert.Equal(1, rig.Platform.Count(call));
        // Rating from the start screen leaves the rating request running.
        Assert.Equal(0, MyPlayerPrefs.GetInt(Quillfable.Game.Rating.RequestRateLogic.KEY_HAS_RATED, 0));
    }

    [Fact]
    public void ShareCarriesThePhraseTheStorePageAndThePictureAndRateTheApplication()
    {
        var rig = new GameRig();
        rig.LoadStartScene();
        var msg = rig.Runtime.Localization.GetPhrase(StartSceneUI.ShareMsgPhrase);
        // An empty phrase would make the comparison below pass without any message being shared.
        Assert.NotEqual("", msg);

        rig.Press("ShareButton");
        rig.Press("RateButton");

        // The platform records a call as its name, a space and the arguments joined by "|", so
        // this one string checks the message, link and picture along with their order.
        Assert.Contains($"{RecordingPlatform.Share} {msg}|{GameSettings.Current.share_url}|{PlatformConstants.share_thumbimg}", rig.Platform.Calls);
        Assert.Contains($"{RecordingPlatform.Rate} {GameSettings.Current.app_id}", rig.Platform.Calls);
    }
}
