using Quillfable.Engine;
using Quillfable.Game.Flow;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Game.Rating;
using Quillfable.Game.Saves;
using Quillfable.Game.Tests.Fixtures;
using Quillfable.Game.Tests.StartScreen;

namespace Quillfable.Game.Tests.Rating;

/// <summary>The finished flow of the level controller asks for the rating and skips the interstitial when it was shown.</summary>
public sealed class FinishedFlowRatingTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void ASolvedLevelShowsTheRequestWhenDueAndThenAsksNoInterstitial(int levelIndex, bool expectRequest)
    {
        var rig = new RatingRig();
        MyPlayerPrefs.SetInt(GameConstans.KEY_CURRENT_LEVEL_EN, levelIndex);
        var logicObject = new GameObject("Logic");
        logicObject.SetActive(false);
        var logic = logicObject.AddComponent<GameLogic>();
        logic.canvasTransform = rig.CanvasRect;
        logicObject.SetActive(true);
        rig.Game.Runner.Step();
        Assert.Equal(levelIndex, logic.CurrentLevelIndex);

        // The pacing skips every other request: use one up so a request now would be honoured.
        ADManager.ShowScreenAD(false);
        int interstitials = rig.Platform.Count(RecordingPlatform.Interstitial);

        logic.AnswerCorrect("done");
        rig.Game.Runner.StepSeconds(0.9f);
        Assert.Equal(0, rig.PanelCount);
        rig.Game.Runner.StepSeconds(0.2f);

        Assert.Equal(expectRequest ? 1 : 0, rig.PanelCount);
        Assert.Equal(expectRequest ? 1 : 0, RequestRateLogic.GetRequestRateDialogShowedCount());
        Assert.Equal(interstitials + (expectRequest ? 0 : 1), rig.Platform.Count(RecordingPlatform.Interstitial));
    }
}
