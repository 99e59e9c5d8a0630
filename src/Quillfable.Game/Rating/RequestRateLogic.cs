namespace Quillfable.Game.Rating;

/// <summary>When to ask for a rating. Interim version: never asks.</summary>
public static class RequestRateLogic
{
    public static bool ShowDialogWithLogic(RectTransform canvasRect, int levleIndex) => false;
}
