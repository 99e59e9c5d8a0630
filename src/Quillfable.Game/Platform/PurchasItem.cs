namespace Quillfable.Game.Platform;

/// <summary>One product as the host's store reports it; <see cref="Price"/> is display text, shown unchanged.</summary>
public sealed class PurchasItem
{
    public string Identifer { get; set; } = "";
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string Price { get; set; } = "";
}
