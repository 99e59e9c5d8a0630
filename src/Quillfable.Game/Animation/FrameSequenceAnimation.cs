namespace Quillfable.Game.Animation;

/// <summary>
/// A flip-book: shows <see cref="sprites"/> one after another, each for at least <see cref="interval"/>
/// seconds. A change happens in the first frame that finds the accumulated time at or above the
/// interval, and that frame adds no time, so a sprite stays for the frames needed to reach the
/// interval plus one. The subclasses differ only in what they draw on.
/// </summary>
public abstract class FrameSequenceAnimation : Behaviour
{
    public enum State
    {
        waitting = 0,
        playing = 1,
        paused = 2,
        stoped = 3,
    }

    public Sprite[] sprites = [];
    public float interval = 0.1f;
    public bool isLoop;
    public bool isAutoPlay = true;

    /// <summary>Raised when a non-looping sequence has passed its last frame.</summary>
    public HookEvent OnAnimationFinished = new();

    public State currentState { get; private set; } = State.waitting;

    /// <summary>Seconds accumulated since the current frame was shown.</summary>
    public float detalTime { get; private set; }

    /// <summary>The frame shown; equals <see cref="totalFramesCount"/> once a non-looping sequence has ended.</summary>
    public int currentFrameIndex { get; private set; }

    public int totalFramesCount { get; private set; }

    /// <summary>Takes the element drawn on from this object (adding it when the object lacks one).</summary>
    protected abstract void TakeElement();

    protected abstract void ShowSprite(Sprite sprite);

    // The element is taken on waking, ahead of any Start, so a level may call Play from its own Start.
    protected override void Awake() => TakeElement();

    protected override void Start()
    {
        totalFramesCount = sprites.Length;
        Show(currentFrameIndex);
        if (isAutoPlay) currentState = State.playing;
    }

    protected override void Update()
    {
        if (currentState != State.playing) return;
        if (detalTime >= interval)
        {
            detalTime = 0;
            currentFrameIndex++;
            if (currentFrameIndex < totalFramesCount)
            {
                Show(currentFrameIndex);
            }
            else if (isLoop)
            {
                currentFrameIndex = 0;
                Show(0);
            }
            else
            {
                currentState = State.stoped;
                OnAnimationFinished.Invoke();
            }
        }
        else
        {
            detalTime += Time.DeltaTime;
        }
    }

    public void Play()
    {
        currentState = State.playing;
        currentFrameIndex = 0;
        Show(0);
        detalTime = 0;
    }

    public void Stop()
    {
        currentState = State.stoped;
        currentFrameIndex = 0;
        Show(0);
        detalTime = 0;
    }

    public void Pause() => currentState = State.paused;

    public void Resume() => currentState = State.playing;

    // A sequence templated without sprites shows nothing rather than failing.
    private void Show(int index)
    {
        if ((uint)index < (uint)sprites.Length) ShowSprite(sprites[index]);
    }
}
