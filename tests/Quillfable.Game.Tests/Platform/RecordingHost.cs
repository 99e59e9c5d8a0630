using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

/// <summary>The host side of a fake bridge class: what was called, on how many handles, and how it answers.</summary>
internal sealed class RecordingHost
{
    public const string ClassName = "test.quillfable.RecordingBridge";

    public List<string> Calls { get; } = new();
    public int Opened { get; set; }
    public int Released { get; set; }
    public bool VideoReady { get; set; }
    public string? FailOn { get; set; }

    /// <summary>The price list a store would send, with its own formatting.</summary>
    public string PriceList { get; set; } = "coins_30#30 coins#A handful#1,99 €^coins_70#70 coins#A pile#3,99 €";

    public HostBridgeRegistry Registry() => new([new(ClassName, () => new RecordingHostBridge(this))]);

    /// <summary>Answers go to the facade's object, as the host's messages do.</summary>
    public void Answer(string method, string text = "") => CrossPlatform.Instance?.HostMessages.Post(method, text);
}
