namespace Quillfable.Game.Game;

/// <summary>
/// Base of every level script. Binds the script to the level flow controller on the "Canvas" object
/// and forwards its verdicts. Handlers take the object the gesture concerns and the finger.
/// </summary>
public abstract class BaseLevel : Behaviour
{
    public string tipMsg = "";
    public string finishedMsg = "";

    private GameLogic? logic;
    protected Camera? mainCamera;

    private readonly TouchLedger touches = new();
    private int answeredTouch;

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void Start()
    {
        logic = GameObject.Find("Canvas")?.GetComponent<GameLogic>();
        if (logic is not null) logic.currentLevelScript = this;
        else Log.Write($"{GetType().Name}: no GameLogic on \"Canvas\"");
        Touch.MultiTouchEnabled = false;
        mainCamera = Camera.Main;
    }

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void OnEnable() => touches.Attach();

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void OnDisable()
    {
        touches.Detach();
        Touch.MultiTouchEnabled = true;
    }

    public virtual void onDrag(GameObject obj, Finger finger) { }

    public virtual void onTap(GameObject obj, Finger finger) { }

    public virtual void onSwipe(GameObject obj, Finger finger) { }

    protected void AnswerCorrect()
    {
        if (IsCurrentLevel) logic!.AnswerCorrect(GetFinishedMsg());
    }

    /// <summary>
    /// One touch is one answer: a touch costs hearts once, however many fingers or gestures it made,
    /// and a touch that began on the user interface costs nothing (its finger never reached the level).
    /// </summary>
    protected void AnswerError(int count)
    {
        if (!IsCurrentLevel) return;
        if (touches.IsTouching)
        {
            if (touches.StartedOverGui || answeredTouch == touches.Touch) return;
            answeredTouch = touches.Touch;
        }
        // Counted only when it costs a heart: a drop after the verdict sends nothing back.
        if (TheGame.Instance.CurrentState == GameState.Playing) WrongAnswers++;
        logic!.AnswerError(count);
    }

    /// <summary>Wrong answers that cost hearts on this level; a drag whose drop raised it slides back.</summary>
    public int WrongAnswers { get; private set; }

    /// <summary>Sends a dragged object back to where its drag picked it up.</summary>
    protected static void SlideBack(GameObject obj) => obj.GetComponent<Quillfable.Game.Acts.Drag>()?.SlideBack();

    // A level being replaced lives on until the end of the frame in which the next one is loaded; its
    // every-frame steps must not judge its successor.
    private bool IsCurrentLevel => logic is not null && ReferenceEquals(logic.currentLevelScript, this);

    public string GetFinishedMsg() => PhraseOr("finished_text", finishedMsg);

    public string GetTipMsg() => PhraseOr("help_text", tipMsg);

    private static string PhraseOr(string phrase, string fallback)
    {
        var text = Runtime.Current.Localization.GetPhrase(phrase);
        return string.IsNullOrEmpty(text) ? fallback : text;
    }
}
