namespace Quillfable.Engine.Templates.Values;

/// <summary>
/// How a text sprite fits the scene in every language: it wraps at <see cref="Width"/> world units
/// (0: never), and where it would need more than <see cref="Lines"/> lines beyond those its text
/// breaks itself, or a word is wider than the width, it is set smaller, down to <see cref="MinSize"/>
/// (0: <see cref="DefaultMinShare"/> of its size).
/// </summary>
internal sealed record TextSpriteFit(float Width, int Lines, float MinSize)
{
    /// <summary>The portrait view is 7.5 units wide; the default leaves a margin on both sides.</summary>
    public const float DefaultWidth = 6.8f;

    public const float DefaultMinShare = 0.7f;

    public static readonly TextSpriteFit Default = new(DefaultWidth, 2, 0);
}
