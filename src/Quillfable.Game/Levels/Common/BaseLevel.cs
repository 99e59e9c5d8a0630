using System.Diagnostics.CodeAnalysis;
using Quillfable.Game.Feedback;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Levels.Common;

/// <summary>
/// Base of every level script. Binds the script to the level flow controller on the "Canvas" object
/// and forwards its verdicts. Handlers take the object the gesture concerns and the finger.
/// </summary>
public abstract class BaseLevel : Behaviour
{
    public string tipMsg = "";
    public string finishedMsg = "";

    /// <summary>How far before the camera a finger's screen point is read as a point of the level.</summary>
    public const float FingerDepth = 5f;

    private GameLogic? logic;
    protected Camera? mainCamera;
    private ErrorCue? errorCue;
    private GestureFeedback[]? progressFeedback;
    private SequenceMarks? sequenceMarks;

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
        errorCue = GetComponent<ErrorCue>() ?? GameObject.AddComponent<ErrorCue>();
    }

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void OnEnable() => touches.Attach();

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void OnDisable()
    {
        touches.Detach();
        Touch.MultiTouchEnabled = true;
    }

    // The gesture handlers the templates wire; a level overrides only those it answers.
    public virtual void onDrag(GameObject obj, Finger finger) { }

    public virtual void onTap(GameObject obj, Finger finger) { }

    public virtual void onSwipe(GameObject obj, Finger finger) { }

    /// <summary>The finger's point in the level's plane.</summary>
    protected Vector3 FingerWorld(Finger finger) => finger.GetWorldPosition(FingerDepth, mainCamera);

    /// <summary>Where the finger's point in the level's plane was a frame ago.</summary>
    protected Vector3 FingerLastWorld(Finger finger) => finger.GetLastWorldPosition(FingerDepth, mainCamera);

    /// <summary>Where the finger went down: a drag's start is reported after its first move, which may jump far.</summary>
    protected Vector3 FingerStartWorld(Finger finger) => finger.GetStartWorldPosition(FingerDepth, mainCamera);

    /// <summary>True when the object was dropped with its centre inside the target's bounds (a missing target is never hit).</summary>
    protected static bool IsDroppedOn(GameObject obj, [NotNullWhen(true)] Collider2D? target) =>
        target is not null && target.Bounds.Contains(obj.Transform.Position);

    /// <inheritdoc cref="IsDroppedOn(GameObject, Collider2D?)"/>
    protected static bool IsDroppedOn(GameObject obj, [NotNullWhen(true)] SpriteRenderer? target) =>
        target is not null && target.Bounds.Contains(obj.Transform.Position);

    protected void AnswerCorrect()
    {
        if (!IsCurrentLevel) return;
        bool wasFinished = TheGame.Instance.CurrentState == GameState.Finished;
        logic!.AnswerCorrect(GetFinishedMsg());
        if (wasFinished || TheGame.Instance.CurrentState != GameState.Finished) return;
        foreach (var payoff in GetComponentsInChildren<WinPayoff>(true)) payoff.Play();
    }

    /// <summary>
    /// One touch is one answer: a touch costs hearts once, however many fingers or gestures it made,
    /// and a touch that began on the user interface costs nothing (its finger never reached the level).
    /// </summary>
    /// <param name="about">What a verdict no finger made (a timed result) is about: the error cue shows there.</param>
    protected void AnswerError(int count, GameObject? about = null)
    {
        if (!IsCurrentLevel) return;
        if (touches.IsTouching)
        {
            if (touches.StartedOverGui || answeredTouch == touches.Touch) return;
            answeredTouch = touches.Touch;
        }
        // Counted and shown only when it costs a heart: a verdict out of turn sends nothing back.
        bool costs = TheGame.Instance.CurrentState == GameState.Playing;
        if (costs) WrongAnswers++;
        logic!.AnswerError(count);
        if (costs) errorCue?.Show(about);
    }

    /// <summary>Wrong answers that cost hearts on this level; a drag whose drop raised it slides back.</summary>
    public int WrongAnswers { get; private set; }

    /// <summary>Sends a dragged object back to where its drag picked it up.</summary>
    protected static void SlideBack(GameObject obj) => obj.GetComponent<Quillfable.Game.Gestures.Drag>()?.SlideBack();

    /// <summary>How far a counted gesture has got (1 is the win), at the given world point.</summary>
    protected void ShowProgress(float progress, Vector3 at)
    {
        if (!IsCurrentLevel) return;
        progressFeedback ??= GetComponentsInChildren<GestureFeedback>(true);
        foreach (var feedback in progressFeedback) feedback.Report(progress, at);
    }

    protected void ShowProgress(float progress, Finger finger) => ShowProgress(progress, FingerWorld(finger));

    /// <summary>Marks a counted tap of a sequence on the tapped object (number counts from 1).</summary>
    protected void MarkCounted(GameObject obj, int number)
    {
        (sequenceMarks ??= GetComponentInChildren<SequenceMarks>(true))?.Mark(obj, number);
        GetComponentInChildren<StepPips>(true)?.Fill(number);
    }

    /// <summary>Draws an object the rule just moved as sliding there from where it was.</summary>
    protected void ShowJump(Transform moved, Vector3 from) => GetComponentInChildren<JumpGlide>(true)?.Glide(moved, from);

    /// <summary>Leaves a picture of an object the rule took in at a drop on the target it went into.</summary>
    protected void ShowKept(GameObject taken, Transform target) => GetComponentInChildren<DropKeep>(true)?.Keep(taken, target);

    /// <summary>Takes the marks away when a sequence starts again.</summary>
    protected void ClearMarks() => (sequenceMarks ??= GetComponentInChildren<SequenceMarks>(true))?.Clear();

    /// <summary>Takes the marks away with a short visible cue when a sequence starts again.</summary>
    protected void SweepMarks() => (sequenceMarks ??= GetComponentInChildren<SequenceMarks>(true))?.Sweep();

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
