namespace Quillfable.Game.Platform;

/// <summary>
/// Host answers of the shape "first:flag" (purchases) or "flag:path" (pictures). Only the first two
/// pieces count; a flag is true only when it is exactly "1".
/// </summary>
public static class AnswerText
{
    public const string Success = "1";
    public const string Failure = "0";

    /// <summary>The first two pieces at ":"; false when the text has no ":" at all.</summary>
    public static bool TrySplit(string? text, out string first, out string second)
    {
        var pieces = (text ?? "").Split(':');
        first = pieces[0];
        second = pieces.Length > 1 ? pieces[1] : "";
        return pieces.Length > 1;
    }

    public static bool IsSuccess(string? flag) => flag == Success;

    public static string Flag(bool success) => success ? Success : Failure;
}
