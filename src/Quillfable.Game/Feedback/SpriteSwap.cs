namespace Quillfable.Game.Feedback;

/// <summary>A picture that takes another's place when a level is won.</summary>
public sealed class SpriteSwap
{
    public SpriteRenderer? target;
    public Sprite? sprite;
}
