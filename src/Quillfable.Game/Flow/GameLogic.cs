using Quillfable.Game.Economy;
using Quillfable.Game.Levels.Common;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Engine.Diagnostics;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Flow;

/// <summary>
/// The level loop of "GameScene", on the canvas object named "Canvas": picks the catalogue by
/// language, loads the saved level, keeps the five hearts and turns verdicts into panels.
/// Verdicts are in GameLogic_Verdicts.cs, the buttons and level moves in GameLogic_Buttons.cs.
/// </summary>
public sealed partial class GameLogic : Behaviour
{
    public const int MaxHearts = 5;

    public Sprite? heartGood;
    public Sprite? heartBad;
    public GameObject? pausePanel;
    public GameObject? overPanel;
    public GameObject? finishedPanel;
    public GameObject? CheckContinuePanel;
    public GameObject? getHelpPanel;
    public GameObject? CommingSoonPanel;
    public Text? levelText;
    public Text? finishedMessage;
    public GameObject[] hearts = [];
    public AudioClip? errorSound;
    public AudioClip? CorrectSound;
    public Transform? bg;
    public RectTransform? topBar;
    public RectTransform? canvasTransform;
    public CoinBt? coinBt;

    private int currentLevelIndex;
    private int currentHeartCount = MaxHearts;
    private GameObject? currentLevel;
    public BaseLevel? currentLevelScript;
    private int totalLevelCount;
    private IReadOnlyList<string> game_level_list = [];
    private string key_current_level = GameConstans.KEY_CURRENT_LEVEL_EN;
    private string key_best_score = GameConstans.KEY_BEST_SCORE_EN;

    /// <summary>Index of the level being played in the active catalogue (tests and the bot read it).</summary>
    public int CurrentLevelIndex => currentLevelIndex;

    public int CurrentHeartCount => currentHeartCount;

    public int TotalLevelCount => totalLevelCount;

    /// <summary>Template name of the level being played.</summary>
    public string CurrentLevelName => currentLevelIndex < game_level_list.Count ? game_level_list[currentLevelIndex] : "";

    public GameObject? CurrentLevel => currentLevel;

    protected override void Start()
    {
        ADManager.HideBannerAd();
        if ((float)Screen.Height / Screen.Width >= 2.0f) AdaptToTallScreen();
        init();
        // Panels a level can lead to, ready before they are first asked for.
        Runtime.Current.Content.LoadAhead(Rating.RequestRateLogic.TemplatePath);
        Runtime.Current.Content.LoadAhead(CoinStore.TemplatePath);
    }

    private void AdaptToTallScreen()
    {
        if (Camera.Main is { } camera) camera.OrthographicSize = 8.2f;
        if (bg is not null) bg.LocalScale = new Vector3(2.46f, 2.56f, 1f);
        if (topBar is not null) topBar.AnchoredPosition = new Vector2(topBar.AnchoredPosition.X, -180f);
    }

    public void init()
    {
        pausePanel?.SetActive(false);
        overPanel?.SetActive(false);
        finishedPanel?.SetActive(false);
        ADManager.HideBannerAd();

        bool chinese = Runtime.Current.Localization.CurrentLanguage == GameConstans.language_cn;
        game_level_list = chinese ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en;
        key_current_level = chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN;
        key_best_score = chinese ? GameConstans.KEY_BEST_SCORE_CN : GameConstans.KEY_BEST_SCORE_EN;

        totalLevelCount = game_level_list.Count;
        Log.Write("...............totalLevelCount = " + totalLevelCount);

        // A damaged or foreign save may hold any number; play the nearest level instead of failing.
        currentLevelIndex = Math.Clamp(MyPlayerPrefs.GetInt(key_current_level, 0), 0, totalLevelCount - 1);
        if (levelText is not null) levelText.text = (currentLevelIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

        currentHeartCount = MaxHearts;
        Log.Write("...............currentLevelIndex = " + currentLevelIndex);

        Runtime.Current.Content.UnloadUnused();
        if (!LoadCurrentLevel()) return;

        updateHeartDisplay();
        TheGame.Instance.CurrentState = GameState.Playing;
    }

    /// <summary>The template of the level a game scene starts on now: the saved one of the language's catalogue.</summary>
    public static string SavedLevelPath()
    {
        bool chinese = Runtime.Current.Localization.CurrentLanguage == GameConstans.language_cn;
        var list = chinese ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en;
        int saved = MyPlayerPrefs.GetInt(chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN, 0);
        return "Levels/" + list[Math.Clamp(saved, 0, list.Count - 1)];
    }

    private bool LoadCurrentLevel()
    {
        var path = "Levels/" + game_level_list[currentLevelIndex];
        if (!Runtime.Current.Content.TryLoad(path, out var template))
        {
            Log.Error($"Level template {path} could not be loaded; showing the coming-soon panel");
            currentLevel = null;
            currentLevelScript = null;
            CommingSoonPanel?.SetActive(true);
            return false;
        }
        using (FrameNotes.Measure("level copy")) currentLevel = Runtime.Current.Content.Instantiate(template);
        currentLevelScript = currentLevel.GetComponent<BaseLevel>();
        // The next level is made ready while this one is played, so switching to it is quick.
        if (currentLevelIndex + 1 < totalLevelCount) Runtime.Current.Content.LoadAhead("Levels/" + game_level_list[currentLevelIndex + 1]);
        // So is the rating dialog when winning this level shows it: a level switch since it last showed released its art.
        if (Rating.RequestRateLogic.AsksAfter(currentLevelIndex)) Runtime.Current.Content.LoadAhead(Rating.RequestRateLogic.TemplatePath);
        return true;
    }

    /// <summary>A heart just lost pops up and shrinks back, so the player sees what the mistake cost.</summary>
    private static void FlashLostHeart(Transform heart)
    {
        heart.KillTweens();
        heart.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        heart.TweenScale(1f, 0.3f);
    }

    private void updateHeartDisplay()
    {
        for (int i = 0; i < hearts.Length; i++)
        {
            var image = hearts[i] is { } heart ? heart.GetComponent<Image>() : null;
            if (image is null) continue;
            bool whole = i <= currentHeartCount - 1;
            if (!whole && image.Sprite == heartGood && heartBad != heartGood) FlashLostHeart(image.Transform);
            image.Sprite = whole ? heartGood : heartBad;
        }
    }
}
