using System.Security.Cryptography;
using System.Text;

namespace Quillfable.Engine.Templates;

/// <summary>The full path of a template file and a digest of the text it was parsed from.</summary>
internal sealed class TemplateSource
{
    private readonly byte[] _digest;

    public TemplateSource(string fullPath, string text)
    {
        FullPath = fullPath;
        _digest = Digest(text);
    }

    public string FullPath { get; }

    public bool Matches(string text) => _digest.AsSpan().SequenceEqual(Digest(text));

    /// <summary>Whether the file still holds the text it was parsed from (false when it cannot be read).</summary>
    public bool Unchanged()
    {
        try { return Matches(File.ReadAllText(FullPath)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
