namespace Quillfable.Game.Platform;

/// <summary>Names the facade hands to the host. Interim version: the share picture only.</summary>
public static class PlatformConstants
{
    public const string share_thumbimg = "share_thumbimg.jpg";
}
