namespace Quillfable.Game.Platform;

/// <summary>iOS runs on the default behaviour: no request there reaches a host.</summary>
public sealed class iOSPlatformUtils : BasePlatformUtils
{
}
