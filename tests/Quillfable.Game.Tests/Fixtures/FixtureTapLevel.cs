using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Tests.Fixtures;

/// <summary>
/// The test level's script: a tap on an answer object gives its verdict. It deliberately ignores the
/// game state so tests can check what the level flow controller does with late or repeated verdicts;
/// touches that begin over the user interface (panels, the top bar) never reach it.
/// </summary>
public sealed class FixtureTapLevel : BaseLevel
{
    public FixtureAnswer[] answers = [];

    protected override void OnEnable() => Touch.FingerTap += OnFingerTap;

    protected override void OnDisable()
    {
        Touch.FingerTap -= OnFingerTap;
        base.OnDisable();
    }

    private void OnFingerTap(Finger finger)
    {
        if (finger.StartedOverGui || mainCamera is null) return;
        var point = finger.GetWorldPosition(5f, mainCamera);
        foreach (var answer in answers)
        {
            if (answer.GetComponent<SpriteRenderer>() is not { } picture || !picture.Bounds.Contains(point with { Z = picture.Bounds.Center.Z })) continue;
            if (answer.cost == 0) AnswerCorrect();
            else AnswerError(answer.cost);
            return;
        }
    }
}
