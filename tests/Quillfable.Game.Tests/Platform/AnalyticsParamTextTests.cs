/*
 * Pins the text built from analytics name and value pairs, and how the facade's two PostAnalytics
 * forms pass it to the log.
 */
using System.Text.Json;
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class AnalyticsParamTextTests
{
    /// <summary>
    /// Each row lists names and values alternately, followed by the expected text. An empty list
    /// gives empty text, not "{}".
    /// </summary>
    public static TheoryData<string[], string> Tables => new()
    {
        { [], "" },
        { ["k", "v"], "{\n\"k\":\"v\"\n}" },
        { ["a", "1", "b", "2"], "{\n\"a\":\"1\",\n\"b\":\"2\"\n}" },
        { ["评价位置", "设置"], "{\n\"评价位置\":\"设置\"\n}" },
        { ["say", "he said \"hi\""], "{\n\"say\":\"he said \\\"hi\\\"\"\n}" },
        { ["path\\x", "line\nbreak\u0001"], "{\n\"path\\\\x\":\"line\\nbreak\\u0001\"\n}" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void PairsBecomeOneLineEachWithCommasOnlyBetweenThem(string[] flat, string expected)
    {
        var pairs = Pairs(flat);

        var text = AnalyticsParamText.Build(pairs);

        Assert.Equal(expected, text);
        // Counting works because no row has a comma inside a name or value; a new row with one
        // would break it.
        Assert.Equal(Math.Max(0, pairs.Count - 1), text.Count(c => c == ','));
        // Empty text is not valid JSON, so parsing it would throw.
        if (pairs.Count == 0) return;
        using var json = JsonDocument.Parse(text);
        Assert.Equal(pairs.Select(p => (p.Key, p.Value)), json.RootElement.EnumerateObject().Select(p => (p.Name, p.Value.GetString()!)));
    }

    [Fact]
    public void TheOneValueFormSendsThePairEventNameToValue()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();

        facade.PostAnalytics("a_clicked_rate_bt_later", "request_rate_dialog");
        // An empty value sends no pair at all, so nothing follows the colon.
        facade.PostAnalytics("a_clicked_rate_bt_no_way", "");
        facade.PostAnalytics("e", new Dictionary<string, string>());

        var lines = Log.Lines().Where(l => l.StartsWith("PostAnalytics eventName = ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(
        [
            "PostAnalytics eventName = a_clicked_rate_bt_later:{\n\"a_clicked_rate_bt_later\":\"request_rate_dialog\"\n}",
            "PostAnalytics eventName = a_clicked_rate_bt_no_way:",
            "PostAnalytics eventName = e:",
        ], lines);
    }

    /// <summary>
    /// Pair i takes elements 2i and 2i + 1; an odd last element is dropped.
    /// </summary>
    private static List<KeyValuePair<string, string>> Pairs(string[] flat) =>
        Enumerable.Range(0, flat.Length / 2).Select(i => new KeyValuePair<string, string>(flat[2 * i], flat[2 * i + 1])).ToList();
}
