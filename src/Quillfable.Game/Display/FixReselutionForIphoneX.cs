namespace Quillfable.Game.Display;

/// <summary>Kept so scenes that carry it still load; the game scene adapts tall screens itself.</summary>
public sealed class FixReselutionForIphoneX : Behaviour
{
}
