namespace Quillfable.Game.Economy;

/// <summary>The coin button. Interim version: shows the balance.</summary>
public sealed class CoinBt : Behaviour
{
    public Text? coinCountText;

    protected override void Start() => Refresh();

    public void updateCoinsUIText(int count) => Refresh();

    private void Refresh()
    {
        if (coinCountText is not null) coinCountText.text = CoinStore.getCoinCount().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
