/*
 * Checks the timing, state changes and finish event of a sprite flip-book in its two forms, one
 * drawing to a SpriteRenderer and one to a UI Image. Make starts a fresh engine and builds the
 * flip-book, and the returned Rig steps frames and records which sprite index is visible after
 * each. Runs then folds those indices into run lengths, so a test can compare order and duration
 * without naming exact frames. Tests count in engine frames of 1/60 s, and Make has to come first
 * because it starts the runtime that Step drives.
 */
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Animation;
using Quillfable.Game.Tests.Fixtures;
using State = Quillfable.Game.Animation.FrameSequenceAnimation.State;

namespace Quillfable.Game.Tests.Animation;

/// <summary>Every case runs on both flip-books: the sprite renderer one and the user-interface image one.</summary>
public sealed class FrameSequenceAnimationTests
{
    /// <summary>
    /// True selects the sprite renderer flip-book and false the UI image one, matching the onSprite
    /// parameter.
    /// </summary>
    public static TheoryData<bool> Kinds => new() { true, false };

    /// <summary>
    /// Hides the difference between the two kinds: the shown delegate reads the sprite from the
    /// live renderer or image on every call, so Shown reflects the current frame and not the state
    /// at construction.
    /// </summary>
    private sealed class Rig(FrameSequenceAnimation animation, Sprite[] sprites, Func<Sprite?> shown)
    {
        public FrameSequenceAnimation Animation { get; } = animation;
        public Sprite[] Sprites { get; } = sprites;
        /// <summary>
        /// Raised by the listener that Make adds to OnAnimationFinished, so it counts how often the
        /// event fired.
        /// </summary>
        public int Finished { get; set; }

        /// <summary>The index of the sprite on screen, or −1 for none or a foreign one.</summary>
        public int Shown => Array.IndexOf(Sprites, shown());

        /// <summary>Steps one frame and returns the index shown after it.</summary>
        public int Step()
        {
            Runtime.Current.Step();
            return Shown;
        }

        /// <summary>
        /// ToList matters here: Step has side effects and Select is lazy, so without it no frame
        /// would run until the result was read, and reading it twice would run the frames twice.
        /// </summary>
        public List<int> Steps(int frames) => Enumerable.Range(0, frames).Select(_ => Step()).ToList();
    }

    /// <summary>A flip-book of <paramref name="count"/> sprites set up as template data would; no frame run yet.</summary>
    private static Rig Make(bool onSprite, int count = 3, float interval = 0.1f, bool loop = false, bool autoPlay = true)
    {
        // The new runtime must exist before any GameObject is created, because the objects and the
        // later steps belong to the current one.
        Runtime.Start(new RuntimeOptions());
        var sprites = CameraScene.Sprites(count);
        FrameSequenceAnimation animation;
        Func<Sprite?> shown;
        if (onSprite)
        {
            var go = new GameObject("flipbook");
            var renderer = go.AddComponent<SpriteRenderer>();
            animation = go.AddComponent<SpriteSequenceAnimation>();
            shown = () => renderer.Sprite;
        }
        else
        {
            var go = new GameObject("flipbook", withRectTransform: true);
            var image = go.AddComponent<Image>();
            animation = go.AddComponent<ImageSequenceAnimation>();
            shown = () => image.Sprite;
        }
        // These are set after AddComponent but before the first step, so the flip-book's first
        // frame already sees them.
        animation.sprites = sprites;
        animation.interval = interval;
        animation.isLoop = loop;
        animation.isAutoPlay = autoPlay;
        var rig = new Rig(animation, sprites, shown);
        // Added only once rig exists, since the callback captures it to count into Finished.
        animation.OnAnimationFinished.AddListener(() => rig.Finished++);
        return rig;
    }

    /// <summary>How many frames in a row each sprite stayed, in order of appearance.</summary>
    private static List<(int Sprite, int Frames)> Runs(IEnumerable<int> shown)
    {
        // Turns 0,0,1,1,1,0 into (0,2),(1,3),(0,1). A sprite that comes back later opens a new
        // run, which is what makes loops visible.
        var runs = new List<(int, int)>();
        foreach (var s in shown)
        {
            // The tuples are values, so the last entry is replaced with a longer count instead of
            // being changed in place.
            if (runs.Count > 0 && runs[^1].Item1 == s) runs[^1] = (s, runs[^1].Item2 + 1);
            else runs.Add((s, 1));
        }
        return runs;
    }

    /// <summary>
    /// At 1/60 s a frame, 0.09 s is passed by six frames (0.1 s) and not by five (0.083 s), giving
    /// 6 + 1 = 7; 0.24 s needs fifteen (0.25 s), giving 16.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1)]
    [InlineData(true, 0.02f, 3)]   // two frames of 1/60 s reach it, plus the frame of the change
    [InlineData(true, 0.09f, 7)]
    [InlineData(true, 0.24f, 16)]
    [InlineData(false, 0.09f, 7)]
    [InlineData(false, 0.24f, 16)]
    public void ASpriteStaysForTheFramesThatReachTheIntervalPlusOne(bool onSprite, float interval, int frames)
    {
        // Four sprites are needed so that sprite 2 is still followed by another; the run of a last
        // sprite would be ended by the end of stepping, not by the interval.
        var rig = Make(onSprite, count: 4, interval: interval);

        // Four full runs plus two spare frames cover the complete runs of sprites 1 and 2, even
        // though the first run is cut short.
        var runs = Runs(rig.Steps(4 * frames + 2));

        // The first sprite's run starts inside the first frame (with interval 0 it is gone by its end);
        // the middle ones show the full rule.
        Assert.Equal(frames, runs.First(r => r.Sprite == 1).Frames);
        Assert.Equal(frames, runs.First(r => r.Sprite == 2).Frames);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WithTheDefaultsThreeSpritesPlayOnceAndTheLastStays(bool onSprite)
    {
        var rig = Make(onSprite);

        // Three sprites at 0.1 s need well under 30 frames, so 60 also shows that nothing moves or
        // fires after the end.
        var runs = Runs(rig.Steps(60));

        Assert.Equal([0, 1, 2], runs.Select(r => r.Sprite));
        Assert.Equal(1, rig.Finished);
        Assert.Equal(2, rig.Shown);
        Assert.Equal(State.stoped, rig.Animation.currentState);
        // The index ends one past the last sprite while sprite 2 stays on screen, so after the end
        // currentFrameIndex is not a valid position in sprites.
        Assert.Equal(3, rig.Animation.currentFrameIndex);
        Assert.Equal(3, rig.Animation.totalFramesCount);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ALoopReturnsToTheFirstSpriteAndNeverFinishes(bool onSprite)
    {
        var rig = Make(onSprite, loop: true, interval: 0.05f);

        // At 0.05 s a sprite lasts only a few frames, so 120 frames hold more than the seven runs
        // compared below.
        var runs = Runs(rig.Steps(120));

        Assert.Equal([0, 1, 2, 0, 1, 2, 0], runs.Select(r => r.Sprite).Take(7));
        Assert.Equal(0, rig.Finished);
        Assert.Equal(State.playing, rig.Animation.currentState);
    }

    [Theory]
    [InlineData(true, "Play")]
    [InlineData(true, "Resume")]
    [InlineData(false, "Play")]
    [InlineData(false, "Resume")]
    public void WithoutAutoplayTheFirstSpriteWaitsForPlayOrResume(bool onSprite, string start)
    {
        var rig = Make(onSprite, autoPlay: false);

        // Thirty frames are 0.5 s, five times the interval, so a flip-book that ran by itself
        // would have moved on. The time staying at zero shows that waiting does not count towards
        // the first change.
        Assert.All(rig.Steps(30), shown => Assert.Equal(0, shown));
        Assert.Equal(State.waitting, rig.Animation.currentState);
        Assert.Equal(0f, rig.Animation.detalTime);

        if (start == "Play") rig.Animation.Play();
        else rig.Animation.Resume();

        Assert.Equal(State.playing, rig.Animation.currentState);
        Assert.Equal([0, 1, 2], Runs(rig.Steps(30)).Select(r => r.Sprite));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void PlayRestartsAtTheFirstSpriteWithTheTimeCleared(bool onSprite)
    {
        var rig = Make(onSprite, interval: 0.09f);
        // Ten frames lie inside the second sprite's seven-frame run, so both the index and the
        // elapsed time are non-zero and Play has something to reset.
        rig.Steps(10);
        Assert.Equal(1, rig.Shown);
        Assert.True(rig.Animation.detalTime > 0f);

        rig.Animation.Play();

        Assert.Equal(0, rig.Shown);
        Assert.Equal(0, rig.Animation.currentFrameIndex);
        Assert.Equal(0f, rig.Animation.detalTime);
        Assert.Equal(State.playing, rig.Animation.currentState);
        // Play stands in for the frame of a change: six frames reach 0.09 s, then the next sprite.
        Assert.Equal((0, 6), Runs(rig.Steps(20))[0]);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void StopShowsTheFirstSpriteAndHalts(bool onSprite)
    {
        var rig = Make(onSprite);
        // Sixteen frames reach the last sprite but not the end of its interval, so the flip-book
        // is still playing when Stop is called.
        rig.Steps(16);
        Assert.Equal(2, rig.Shown);

        rig.Animation.Stop();

        Assert.Equal(0, rig.Shown);
        Assert.Equal(State.stoped, rig.Animation.currentState);
        Assert.All(rig.Steps(30), shown => Assert.Equal(0, shown));
        // Stop ends in the same state as a natural finish but does not raise the finished event.
        Assert.Equal(0, rig.Finished);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void PauseKeepsTheSpriteAndTheTimeForResume(bool onSprite)
    {
        var rig = Make(onSprite);
        rig.Steps(10);
        int frame = rig.Animation.currentFrameIndex;
        float time = rig.Animation.detalTime;

        rig.Animation.Pause();
        // Forty frames would be enough to play to the end, so unchanged values prove the pause
        // held.
        rig.Steps(40);

        Assert.Equal(State.paused, rig.Animation.currentState);
        Assert.Equal(frame, rig.Animation.currentFrameIndex);
        Assert.Equal(time, rig.Animation.detalTime);
        Assert.Equal(frame, rig.Shown);

        rig.Animation.Resume();
        rig.Step();
        // One frame after Resume the time has grown by exactly one delta from its paused value, so
        // the wait goes on and does not start over. Six decimals allow for float rounding.
        Assert.Equal(time + Time.DeltaTime, rig.Animation.detalTime, 6);
        Assert.Equal(frame, rig.Shown);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ResumeAfterTheEndFinishesAgainAtTheNextChange(bool onSprite)
    {
        var rig = Make(onSprite);
        rig.Steps(60);
        Assert.Equal(1, rig.Finished);

        // The index is still one past the last sprite, so the next elapsed interval finds nothing
        // to show and finishes a second time, leaving sprite 2 visible.
        rig.Animation.Resume();
        rig.Steps(30);

        Assert.Equal(2, rig.Finished);
        Assert.Equal(2, rig.Shown);
        Assert.Equal(State.stoped, rig.Animation.currentState);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void OneSpriteFinishesAtTheFirstChangeWithoutShowingAnother(bool onSprite)
    {
        var rig = Make(onSprite, count: 1);

        // Six frames end before the first change, so the finish must not have been raised yet.
        var shown = rig.Steps(6);
        Assert.All(shown, s => Assert.Equal(0, s));
        Assert.Equal(0, rig.Finished);

        rig.Steps(30);
        Assert.Equal(1, rig.Finished);
        Assert.Equal(0, rig.Shown);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoSpritesShowNothingAndStillFinish(bool onSprite)
    {
        // An empty array still waits out its interval and finishes once, so code listening for the
        // end is called even with nothing to show.
        var rig = Make(onSprite, count: 0);

        rig.Steps(20);

        Assert.Equal(1, rig.Finished);
        Assert.Equal(State.stoped, rig.Animation.currentState);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheElementIsAddedWhenTheObjectLacksIt(bool onSprite)
    {
        Runtime.Start(new RuntimeOptions());
        // Neither SpriteRenderer nor Image is added here, unlike in Make; the animation has to
        // create its own. Only the image kind gets a rect transform.
        var go = new GameObject("bare", withRectTransform: !onSprite);
        var sprites = CameraScene.Sprites(2);
        FrameSequenceAnimation animation = onSprite ? go.AddComponent<SpriteSequenceAnimation>() : go.AddComponent<ImageSequenceAnimation>();
        animation.sprites = sprites;
        Runtime.Current.Step();

        Sprite? shown = onSprite ? go.GetComponent<SpriteRenderer>()?.Sprite : go.GetComponent<Image>()?.Sprite;
        Assert.Same(sprites[0], shown);
    }
}
