/*
 * Puts each frame the base class chooses on a SpriteRenderer, found or added on waking.
 */
namespace Quillfable.Game.Animation;

/// <summary>A flip-book on the sprite renderer of its object.</summary>
public sealed class SpriteSequenceAnimation : FrameSequenceAnimation
{
    public SpriteRenderer? spRenderer { get; private set; }

    protected override void TakeElement() =>
        spRenderer = GetComponent<SpriteRenderer>() ?? GameObject.AddComponent<SpriteRenderer>();

    protected override void ShowSprite(Sprite sprite)
    {
        // Before Awake has run there is no renderer, so an early Play draws nothing.
        if (spRenderer is not null) spRenderer.Sprite = sprite;
    }
}
