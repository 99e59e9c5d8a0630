namespace Quillfable.Game.Economy;

/// <summary>The level-over panel with the continue dialog. Interim version.</summary>
public sealed class OverPanel : Behaviour
{
    public void initCheckContinuePanel() { }
}
