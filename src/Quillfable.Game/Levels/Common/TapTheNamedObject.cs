namespace Quillfable.Game.Levels.Common;

/// <summary>
/// A level won by tapping the one object named <see cref="answerName"/> (exact and case-sensitive, so
/// a capital C is not a c); a tap on anything else costs a heart. The template names the answer.
/// </summary>
public abstract class TapTheNamedObject : BaseLevel
{
    public string answerName = "";

    protected override void Start()
    {
        base.Start();
        if (answerName.Length == 0) Log.Write($"{GetType().Name}: no answerName, so no tap can win");
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == answerName) AnswerCorrect();
        else AnswerError(1);
    }
}
