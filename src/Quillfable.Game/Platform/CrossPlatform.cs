namespace Quillfable.Game.Platform;

/// <summary>
/// The one door to the host: adverts, purchases, rating, sharing, the leaderboard, analytics and
/// native dialogs are asked of it, and the host's answers come back through its entry points as
/// event hooks. One instance per process, on the global object the start scene creates.
/// </summary>
public sealed partial class CrossPlatform : Behaviour
{
    public const string LoaddingDialogName = "ScreenADLoaddingDialog";

    /// <summary>The task name held until the first waiting request.</summary>
    public const string DefaultTaskName = "default";

    /// <summary>The facade of the current run.</summary>
    public static CrossPlatform? sInstance
    {
        get => Runtime.Current.Services.Find<CrossPlatform>();
        set => Runtime.Current.Services.Set(value);
    }

    public static CrossPlatform? Instance => sInstance;

    /// <summary>Chosen once, when the facade is created. Tests swap in recording utilities.</summary>
    public BasePlatformUtils utils { get; internal set; } = new();

    public GameObject? loaddingDialog { get; private set; }

    /// <summary>Task name of the latest waiting request; every answer is reported under it.</summary>
    public string waittingTaskName { get; private set; } = DefaultTaskName;

    /// <summary>Where the host posts its answers; they are handled at this object's next update.</summary>
    public HostMessageQueue HostMessages { get; } = new();

    public HookEvent OnLoaddingDialogShowEvent = new();
    public HookEvent OnLoaddingDialogHideEvent = new();
    public MyOneStringMsgEvent OnRewardVideoCompleteEvent = new();
    public MyStringBoolMsgEvent OnWaittingTaskFinishedEvent = new();
    public MyStringBoolMsgEvent OnBuyItemFinishedEvent = new();
    public MyOneStringMsgEvent OnIAPRestoreFinishedEvent = new();
    public MyListMsgEvent OnGetAllPurchasableItemsFinishedEvent = new();
    public HookEvent OnShareGameFinishedEvent = new();
    public MyStringBoolMsgEvent OnPicChooseFinishedEvent = new();

    protected override void Awake()
    {
        sInstance = this;
        utils = ChooseUtils(Runtime.Current.Platform);
        loaddingDialog = GameObject.Find(LoaddingDialogName);
        loaddingDialog?.SetActive(false);
        Transform.LocalScale = Vector3.One;
    }

    protected override void Start()
    {
        utils.GameSartupFinished();
        utils.InitAllADs();
        utils.LoginGameCenter();
    }

    protected override void Update()
    {
        foreach (var message in HostMessages.TakeWaiting()) OnHostMessage(message.MethodName, message.Text);
    }

    /// <summary>A message from the host: reaches one of the answer entry points, or is logged and ignored.</summary>
    public bool OnHostMessage(string? methodName, string? text) => HostAnswers.Dispatch(this, methodName, text ?? "");

    private static BasePlatformUtils ChooseUtils(PlatformInfo platform)
    {
        if (platform.IsAndroid) return new AndroidPlatformUtils();
        if (platform.IsIos) return new iOSPlatformUtils();
        return new BasePlatformUtils();
    }

    public void ShowLoaddingDialog()
    {
        if (!EngineObject.IsAlive(loaddingDialog)) return;
        OnLoaddingDialogShowEvent.Invoke();
        loaddingDialog!.SetActive(true);
    }

    /// <summary>One hide closes the dialog, however many requests showed it.</summary>
    public void HideLoaddingDialog(string msg)
    {
        if (!EngineObject.IsAlive(loaddingDialog)) return;
        OnLoaddingDialogHideEvent.Invoke();
        loaddingDialog!.SetActive(false);
    }
}
