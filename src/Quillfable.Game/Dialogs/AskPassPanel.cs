using Quillfable.Game.Audio;
using Quillfable.Game.Economy;

namespace Quillfable.Game.Dialogs;

/// <summary>The pass dialog: a use-coin page at 20 coins or more, else a no-more-coins page.</summary>
public sealed class AskPassPanel : Behaviour
{
    public GameObject? noMoreCoinPanel;
    public GameObject? useCoinPanel;

    protected override void OnEnable()
    {
        bool canPay = CoinStore.getCoinCount() >= HelpOffer.Price;
        noMoreCoinPanel?.SetActive(!canPay);
        useCoinPanel?.SetActive(canPay);
    }

    public void ClosePanel()
    {
        AudioManager.PlayClickSound();
        GameObject.SetActive(false);
    }

    /// <summary>Beside the skip itself on the use-coin button, which already clicks.</summary>
    public void CloseByUseBt() => GameObject.SetActive(false);
}
