/*
 * Holds KeyValueStoreJson to what System.Text.Json does with a dictionary of strings: the bytes
 * written must be equal, and files the serializer refuses must be refused as well. Null values are
 * where reading differs, since the serializer would keep such an entry.
 */
using System.Text.Json;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Store;

/// <summary>The store file's JSON, against what the general serializer wrote and read for the same dictionary.</summary>
public sealed class StoreFileFormatTests
{
    [Fact]
    public void TheFileIsWhatTheSerializerWroteByteForByteAndReadsBack()
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["K3t0gG/XLhR+s4qIBRXzJw=="] = "Nz2PVpf6mF5PRLpKz8sfYg==",
            ["quote \" back \\ slash"] = "line\nbreak\ttab",
            ["中文 العربية"] = "<&'> \u0001 😀",
            [""] = "",
        };
        var bytes = KeyValueStoreJson.Write(values);
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(values), bytes);
        Assert.Equal(values, KeyValueStoreJson.Read(System.Text.Encoding.UTF8.GetString(bytes)));
    }

    /// <summary>
    /// Pairs apply in file order and a null removes its key. So a null between two values leaves
    /// the later one, 2, while a null at the end leaves no entry at all.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"1","b":null,"a":"2"}""", "a=2")]
    [InlineData("""{"a":"1","a":null}""", "")]
    [InlineData(""" { } """, "")]
    [InlineData("""{"\u0041":"\u00e9"}""", "A=é")]
    public void AValidFileGivesItsTextPairsTheLastOfADuplicateWinning(string file, string expected)
    {
        var read = KeyValueStoreJson.Read(file);
        Assert.Equal(expected, string.Join(";", read.Select(p => p.Key + "=" + p.Value)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("""{"a":1}""")]
    [InlineData("""{"a":{"b":"c"}}""")]
    [InlineData("""{"a":["b"]}""")]
    [InlineData("""{"a":"b" """)]
    [InlineData("""{"a":"b"} {}""")]
    [InlineData("""{"a":"b",}""")]
    [InlineData("""{"a":"b"} // note""")]
    [InlineData("""{"a":"\uD800"}""")]
    public void AnythingElseIsAJsonErrorAsTheSerializerFoundIt(string file)
    {
        Assert.ThrowsAny<JsonException>(() => KeyValueStoreJson.Read(file));
        // For the text null the serializer returns null and does not throw. The added throw turns
        // that into the same kind of error, so this row can be checked like the others.
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<Dictionary<string, string>>(file)
            ?? throw new JsonException("null"));
    }
}
