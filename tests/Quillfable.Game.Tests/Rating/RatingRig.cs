/*
 * Builds a headless game with a canvas and puts the rating request to it for the tests of this
 * namespace. The constructor has to finish first, since it makes the facade and the canvas that
 * the other members use. After that a test calls Ask and reads the outcome from the panel, the
 * counts and the recorded platform calls.
 */
using Quillfable.Engine;
using Quillfable.Engine.UI;
using Quillfable.Game.Rating;
using Quillfable.Game.Tests.Fixtures;
using Quillfable.Game.Tests.StartScreen;

namespace Quillfable.Game.Tests.Rating;

/// <summary>A headless engine with the sound player, the facade and a canvas to show the rating dialog on.</summary>
internal sealed class RatingRig
{
    public RatingRig(string language = "English")
    {
        Game = new GameRig(language);
        Game.Runtime.Content.Instantiate(Game.Runtime.Content.Load("Globals/AudioManager"));
        Game.CreateFacade();
        var canvas = new GameObject("Canvas", withRectTransform: true);
        canvas.AddComponent<Canvas>();
        CanvasRect = (RectTransform)canvas.Transform;
        Game.Runner.Step();
    }

    public GameRig Game { get; }

    public RectTransform CanvasRect { get; }

    /// <summary>
    /// Returns the logic's own answer, taken before the step. The frame then runs whether or not a
    /// dialog was shown, so a test sees the panel after that frame.
    /// </summary>
    public bool Ask(int levelIndex)
    {
        bool shown = RequestRateLogic.ShowDialogWithLogic(CanvasRect, levelIndex);
        Game.Runner.Step();
        return shown;
    }

    public RequestRatePanel? Panel => CanvasRect.GameObject.GetComponentInChildren<RequestRatePanel>();

    public int PanelCount => Game.CountObjects(RequestRateLogic.TemplatePath);

    public int ShowedCount => RequestRateLogic.GetRequestRateDialogShowedCount();

    public RecordingPlatform Platform => Game.Platform;

    /// <summary>The posts of one event, each with the dialog's parameter text.</summary>
    public int AnalyticsPosts(string eventName) =>
        Platform.Calls.Count(c => c.StartsWith($"Analytics {eventName}|", StringComparison.Ordinal)
            && c.Contains($"\"{eventName}\":\"{RequestRateLogic.AnalyticsParam}\"", StringComparison.Ordinal));
}
