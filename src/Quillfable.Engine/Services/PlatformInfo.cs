namespace Quillfable.Engine.Services;

/// <summary>The running platform ("Desktop", "Android", "IPhonePlayer") and network reachability.</summary>
public sealed class PlatformInfo(string name)
{
    public string Name { get; } = name;

    public bool IsNetworkReachable { get; set; } = true;

    public bool IsAndroid => Name == "Android";

    public bool IsIos => Name == "IPhonePlayer";
}
