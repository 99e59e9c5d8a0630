using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>Tap the objects of <see cref="fruits"/> in their order; a wrong tap costs a heart and starts the order again.</summary>
public sealed class Level_47 : BaseLevel
{
    public GameObject[] fruits = [];

    private int currentIndex;

    public override void onTap(GameObject obj, Finger finger)
    {
        if (currentIndex < fruits.Length && obj.Name == fruits[currentIndex].Name)
        {
            currentIndex++;
            MarkCounted(obj, currentIndex);
        }
        else
        {
            AnswerError(1);
            currentIndex = 0;
            ClearMarks();
        }
        if (currentIndex >= fruits.Length) AnswerCorrect();
    }

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
