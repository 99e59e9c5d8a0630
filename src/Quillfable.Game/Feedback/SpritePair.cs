namespace Quillfable.Game.Feedback;

/// <summary>A picture a rule shows and the one drawn in its place once the moment has passed.</summary>
public sealed class SpritePair
{
    public Sprite? shown;
    public Sprite? after;
}
