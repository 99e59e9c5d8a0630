using Quillfable.Game.Geometry;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Enter the number: type the digits into the field and press "确定". Every other tap, and "确定"
/// with any other text, costs a heart. The field lives on the scene's canvas while the level runs.
/// </summary>
public sealed class Level_21 : BaseLevel
{
    private const string Answer = "98754321";
    private const string OkName = "确定";
    private const string HolderName = "PlaceHolder";
    private const string CanvasName = "Canvas";
    private static readonly Vector3 FieldWorldPoint = new(-1.22f, -3.8f, 0f);

    public RectTransform? inputField;
    public Text? result;

    protected override void Start()
    {
        base.Start();
        if (inputField is null) return;
        var holder = GameObject.Find(HolderName);
        if (holder is not null) inputField.SetParent(holder.Transform, worldPositionStays: false);
        else Log.Write($"Level_21: no \"{HolderName}\"; the field stays on the level's canvas");

        var canvas = GameObject.Find(CanvasName);
        if (canvas?.Transform is RectTransform canvasRect && mainCamera is not null)
            inputField.AnchoredPosition = MyUtils.WorldToUGUIPosition(canvasRect, mainCamera, FieldWorldPoint);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == OkName && result is not null && result.text == Answer) AnswerCorrect();
        else AnswerError(1);
    }

    // The field was moved out of the level's tree, so it is not destroyed with it.
    protected override void OnDestroy()
    {
        if (inputField is not null) Destroy(inputField.GameObject);
    }
}
