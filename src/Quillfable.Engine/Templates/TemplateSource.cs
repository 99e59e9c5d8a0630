using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Quillfable.Engine.Templates;

/// <summary>
/// A digest of the text a template was parsed from, to tell whether a file holds the same text. The
/// texts are the game's own files, so a 128-bit hash that is not cryptographic is enough, and it
/// keeps the system's crypto library out of the process.
/// </summary>
internal sealed class TemplateSource(string text)
{
    public string Digest { get; } = DigestOf(text);

    public static string DigestOf(string text) => Convert.ToHexString(XxHash128.Hash(MemoryMarshal.AsBytes(text.AsSpan())));

    /// <summary>Whether the template file <paramref name="file"/> under <paramref name="root"/> holds this text (false when it cannot be read).</summary>
    public bool IsIn(string root, string file)
    {
        if (ContentPath.Full(root, file) is not { } full) return false;
        try { return DigestOf(File.ReadAllText(full)) == Digest; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
