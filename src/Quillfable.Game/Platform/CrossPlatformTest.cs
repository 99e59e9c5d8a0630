namespace Quillfable.Game.Platform;

/// <summary>
/// Stands in for the advert network where no host exists: banner and interstitial placeholders, and
/// a two-second pretend video whose reward is earned only when it runs to its end. The default
/// utilities hand their advert requests to it once it has started.
/// </summary>
public sealed class CrossPlatformTest : Behaviour
{
    /// <summary>Phrases of the video's status line while it plays and once it has run to its end.</summary>
    public const string RewardStartedPhrase = "Ad_VideoStarted";
    public const string RewardFinishedPhrase = "Ad_VideoFinished";
    public const float RewardSeconds = 2f;

    /// <summary>The simulation of the current run.</summary>
    public static CrossPlatformTest? sInstance
    {
        get => Runtime.Current.Services.Find<CrossPlatformTest>();
        set => Runtime.Current.Services.Set(value);
    }

    public static CrossPlatformTest? Instance => sInstance;

    public GameObject? topBanner;
    public GameObject? bottomBanner;
    public GameObject? screenAD;
    public GameObject? rewardAD;
    public Text? isRewardFinishedText;

    public bool isRewardFinished { get; private set; }

    public Coroutine? rewardADCoroutine { get; private set; }

    protected override void Start()
    {
        sInstance = this;
        if (Screen.Width < Screen.Height && (GetComponent<Canvas>() ?? GetComponentInChildren<Canvas>(true)) is { } canvas)
            canvas.ReferenceResolution = Canvas.DefaultReferenceResolution;
    }

    // A destroyed simulation must not be handed adverts; the default utilities then answer at once.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(sInstance, this)) sInstance = null;
    }

    /// <summary>Shows one banner; the other one stays as it is.</summary>
    public void showBanner(bool isBottom) => (isBottom ? bottomBanner : topBanner)?.SetActive(true);

    public void hideBannerAD()
    {
        topBanner?.SetActive(false);
        bottomBanner?.SetActive(false);
    }

    public void ShowScreenAD()
    {
        screenAD?.SetActive(true);
        CrossPlatform.Instance?.HideLoaddingDialog("");
    }

    public void CloseScreenAD() => screenAD?.SetActive(false);

    /// <summary>Starting a video while one plays restarts its two seconds.</summary>
    public void showRewardAD()
    {
        isRewardFinished = false;
        rewardAD?.SetActive(true);
        CrossPlatform.Instance?.HideLoaddingDialog("");
        SetLabel(Runtime.Current.Localization.GetPhrase(RewardStartedPhrase));
        StopRewardVideo();
        rewardADCoroutine = StartCoroutine(PlayRewardVideo());
    }

    /// <summary>Closing before the end stops the video: no reward, and the waiting task fails.</summary>
    public void CloseRewardAD()
    {
        StopRewardVideo();
        rewardAD?.SetActive(false);
        CrossPlatform.Instance?.OnWaittingTaskFinished(AnswerText.Flag(isRewardFinished));
    }

    private IEnumerator<object?> PlayRewardVideo()
    {
        yield return new WaitForSeconds(RewardSeconds);
        SetLabel(Runtime.Current.Localization.GetPhrase(RewardFinishedPhrase));
        isRewardFinished = true;
        CrossPlatform.Instance?.RewardVideoComplete("");
        yield return null;
    }

    private void StopRewardVideo()
    {
        if (rewardADCoroutine is null) return;
        StopCoroutine(rewardADCoroutine);
        rewardADCoroutine = null;
    }

    private void SetLabel(string text)
    {
        if (isRewardFinishedText is not null) isRewardFinishedText.text = text;
    }
}
