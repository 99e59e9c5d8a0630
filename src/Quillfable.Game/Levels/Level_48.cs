using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Remember the buttons: tap them in order. The first tap scatters the others over new places and
/// covers them two seconds later; each right tap uncovers its button and gets a tick. A wrong button
/// costs a heart, removes the covers and the ticks and starts the order again.
/// </summary>
public sealed class Level_48 : BaseLevel
{
    private const float CoverDelaySeconds = 2f;

    public Transform[] buttons = [];
    public Vector3[] positions = [];

    private int currentIndex;
    private Coroutine? coverDelay;

    protected override void Start()
    {
        base.Start();
        setButtonPosition();
    }

    /// <summary>Deals the buttons after the first onto distinct places drawn from <see cref="positions"/>.</summary>
    public void setButtonPosition()
    {
        var pool = new List<Vector3>(positions);
        for (int i = 1; i < buttons.Length && pool.Count > 0; i++)
        {
            int k = Runtime.Current.Random.Range(0, pool.Count);
            buttons[i].Position = pool[k];
            pool.RemoveAt(k);
        }
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (currentIndex < buttons.Length && obj.Name == buttons[currentIndex].GameObject.Name)
        {
            if (currentIndex == 0)
            {
                setButtonPosition();
                StopCoroutine(coverDelay);
                coverDelay = StartCoroutine(coverButtons());
            }
            else
            {
                obj.Transform.GetChild(0)?.GameObject.SetActive(false);
            }
            currentIndex++;
            MarkCounted(obj, currentIndex);
        }
        else
        {
            AnswerError(1);
            currentIndex = 0;
            SweepMarks();
            // The covers of the round just lost must not fall on the next one.
            StopCoroutine(coverDelay);
            coverDelay = null;
            showButtons();
        }
        if (currentIndex >= buttons.Length) AnswerCorrect();
    }

    private IEnumerator<object?> coverButtons()
    {
        yield return new WaitForSeconds(CoverDelaySeconds);
        for (int i = 1; i < buttons.Length; i++) buttons[i].GetChild(0)?.GameObject.SetActive(true);
    }

    /// <summary>Takes the covers off every button after the first.</summary>
    public void showButtons()
    {
        for (int i = 1; i < buttons.Length; i++) buttons[i].GetChild(0)?.GameObject.SetActive(false);
    }
}
