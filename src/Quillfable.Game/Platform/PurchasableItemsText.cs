namespace Quillfable.Game.Platform;

/// <summary>
/// The host's list of products: entries joined by "^", each "id#title#description#price". The default
/// utilities write the same shape, so both sides of the simulation live here.
/// </summary>
public static class PurchasableItemsText
{
    public const char EntrySeparator = '^';
    public const char FieldSeparator = '#';

    /// <summary>Empty entries and entries of fewer than four fields are dropped; the first entry of an id wins.</summary>
    public static Dictionary<string, PurchasItem> Parse(string? text)
    {
        var items = new Dictionary<string, PurchasItem>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text)) return items;
        foreach (var entry in text.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(FieldSeparator);
            if (fields.Length < 4) continue;
            items.TryAdd(fields[0], new PurchasItem
            {
                Identifer = fields[0],
                Title = fields[1],
                Description = fields[2],
                Price = fields[3],
            });
        }
        return items;
    }

    /// <summary>The simulated answer to a price query for <paramref name="itemIds"/> (joined by ","): "Title0", "$1" and so on.</summary>
    public static string Simulate(string? itemIds)
    {
        var ids = (itemIds ?? "").Split(',');
        var entries = ids.Select((id, i) => string.Join(FieldSeparator, id, $"Title{i}", $"Description{i}", $"${i + 1}"));
        return string.Join(EntrySeparator, entries);
    }
}
