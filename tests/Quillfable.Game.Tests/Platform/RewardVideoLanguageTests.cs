/*
 * Runs the simulated video inside a level once per language and reads its status line twice, first
 * while playing and then after the end.
 */
using Quillfable.Game.Platform.Adverts;

namespace Quillfable.Game.Tests.Platform;

/// <summary>The stand-in rewarded video speaks the player's language, not the phrases it was written with.</summary>
public sealed class RewardVideoLanguageTests
{
    [Theory]
    [InlineData("English", "Video playing…", "Video finished")]
    [InlineData(Quillfable.Game.Flow.GameConstans.language_cn, "播放开始", "播放完成")]
    public void TheVideosStatusLineIsInThePlayersLanguage(string language, string playing, string finished)
    {
        using var game = new Levels.LevelHarness(66, language);
        var video = CrossPlatformTest.Instance;
        Assert.NotNull(video);
        video.showRewardAD();
        game.Runner.StepSeconds(0.5f);
        Assert.Equal(playing, video.isRewardFinishedText!.text);
        game.Snapshot("reward_video");
        // Half a second has already passed, so waiting the full length again ends the video with
        // that half second to spare.
        game.Runner.StepSeconds(CrossPlatformTest.RewardSeconds);
        Assert.Equal(finished, video.isRewardFinishedText.text);
        video.CloseRewardAD();
    }
}
