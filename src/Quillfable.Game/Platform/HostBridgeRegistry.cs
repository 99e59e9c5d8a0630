namespace Quillfable.Game.Platform;

/// <summary>
/// The bridge classes the game can open, by the class name the setting <c>bridge_class</c> holds.
/// The set is fixed when the registry is made: a setting only picks one of these, it never names
/// code to load.
/// </summary>
public sealed class HostBridgeRegistry
{
    private readonly Dictionary<string, Func<IHostBridge>> _classes;

    public HostBridgeRegistry(IEnumerable<KeyValuePair<string, Func<IHostBridge>>> classes) =>
        _classes = new(classes, StringComparer.Ordinal);

    /// <summary>
    /// The classes built into this program. The desktop build carries no host layer, so it opens none
    /// and an Android set-up here fails on its first host call, as a missing host class would.
    /// </summary>
    public static HostBridgeRegistry BuiltIn { get; } = new([]);

    public IReadOnlyCollection<string> ClassNames => _classes.Keys;

    /// <summary>A fresh handle on <paramref name="className"/>; throws <see cref="HostBridgeException"/> for a class not in the registry.</summary>
    public IHostBridge Open(string className)
    {
        if (!_classes.TryGetValue(className, out var open))
            throw new HostBridgeException($"No host bridge class '{className}'");
        return open();
    }
}
