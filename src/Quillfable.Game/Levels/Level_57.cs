/*
 * Keeps three flags, one for night and one for each closed curtain, and solves the level once all
 * of them are set. OnHoldOn gathers the time that OnActStart resets and sets the night flag, while
 * onTap swaps the curtain objects and sets or clears the other two. Both then call
 * checkIsFinished, so whichever step comes last finishes the level.
 */
using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Put the puppy to sleep: hold the sun for five seconds until it becomes the moon, and close both
/// curtains, in any order. Taps on the puppy, the sun or the kennel, swipes and drags cost a heart.
/// </summary>
public sealed class Level_57 : BaseLevel
{
    public const string SunName = "太阳";
    public const string DogName = "小狗";
    public const string KennelName = "狗窝";
    public const string RightOpenName = "窗帘打开右";
    public const string LeftOpenName = "窗帘打开左";
    public const string LeftClosedName = "窗帘关闭左";
    public const string RightClosedName = "窗帘关闭右";
    private const float HoldSeconds = 5.0f;
    private static readonly Vector3 SleepPosition = new(-1.171f, -3.55f, 0f);

    public Sprite? moon;
    public Sprite? sleepDog;
    public GameObject? openLeft;
    public GameObject? openRight;
    public GameObject? closeLeft;
    public GameObject? closeRight;
    public GameObject? dog;

    private bool isNight;
    private float passedTime;
    /// <summary>
    /// Both curtain flags start false, so the scene must begin with the curtains open for flags and
    /// objects to agree.
    /// </summary>
    private bool isLeftClose;
    private bool isRightClose;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    /// <summary>Raised for every accepted finger-down: a new touch on the sun starts its time anew.</summary>
    public void OnActStart(GameObject obj, Finger finger)
    {
        // Time from a broken hold is dropped here, not at release: 4 seconds, a lift and 2 more
        // give 2, not 6.
        if (obj.Name == SunName) passedTime = 0f;
    }

    public void OnHoldOn(GameObject obj, Finger finger)
    {
        // Night is never undone, so further holding adds no time and shows no progress.
        if (isNight || obj.Name != SunName) return;
        passedTime += Time.DeltaTime;
        ShowProgress(passedTime / HoldSeconds, finger);
        if (FrameTime.IsAtLeast(passedTime, HoldSeconds))
        {
            if (obj.GetComponent<SpriteRenderer>() is { } sprite) sprite.Sprite = moon;
            isNight = true;
            checkIsFinished();
        }
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        switch (obj.Name)
        {
            case DogName or SunName or KennelName:
                // Nightfall changes only the sprite, so the moon keeps the sun's name and a tap on
                // it lands here.
                AnswerError(1);
                break;
            case RightOpenName:
                closeRight?.SetActive(true);
                isRightClose = true;
                obj.SetActive(false);
                break;
            case LeftOpenName:
                closeLeft?.SetActive(true);
                isLeftClose = true;
                obj.SetActive(false);
                break;
            case LeftClosedName:
                openLeft?.SetActive(true);
                // A curtain closed and then reopened before nightfall no longer counts.
                isLeftClose = false;
                obj.SetActive(false);
                break;
            case RightClosedName:
                openRight?.SetActive(true);
                isRightClose = false;
                obj.SetActive(false);
                break;
        }
        checkIsFinished();
    }

    public override void onSwipe(GameObject obj, Finger finger) => AnswerError(1);

    public void checkIsFinished()
    {
        if (!isLeftClose || !isRightClose || !isNight) return;
        // Without a dog only its move and sprite change are skipped; the level is still solved.
        if (dog is not null)
        {
            dog.Transform.Position = SleepPosition;
            if (dog.GetComponent<SpriteRenderer>() is { } sprite) sprite.Sprite = sleepDog;
        }
        AnswerCorrect();
    }
}
