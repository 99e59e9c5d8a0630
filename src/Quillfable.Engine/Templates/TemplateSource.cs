using System.Security.Cryptography;
using System.Text;

namespace Quillfable.Engine.Templates;

/// <summary>A digest of the text a template was parsed from, to tell whether a file holds the same text.</summary>
internal sealed class TemplateSource(string text)
{
    public string Digest { get; } = DigestOf(text);

    public static string DigestOf(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Whether the template file <paramref name="file"/> under <paramref name="root"/> holds this text (false when it cannot be read).</summary>
    public bool IsIn(string root, string file)
    {
        if (ContentPath.Full(root, file) is not { } full) return false;
        try { return DigestOf(File.ReadAllText(full)) == Digest; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
