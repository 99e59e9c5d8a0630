using System.Globalization;
using Quillfable.Game.Audio;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Economy;

/// <summary>
/// The coin button of a scene: shows the balance, floats a "+N"/"-N" tip up for every change and
/// opens the store, except in the states of <see cref="preventOpenStates"/>.
/// </summary>
public sealed class CoinBt : Behaviour
{
    private const float TipRiseY = 55f;
    private const float TipRiseSeconds = 0.25f;
    private const float TipHoldSeconds = 2f;

    public Text? coinCountText;
    public RectTransform? coinsChangeTipText;
    public HookEvent OnOpenCoinStoreEvents = new();
    public HookEvent OnCloseCoinStoreEvents = new();
    public HookEvent OnGetCoinSuccessEvents = new();
    public List<GameState> preventOpenStates = [];

    public RectTransform? canvasTransform;
    public Sequence? updateCoinsTextSe;

    protected override void Start()
    {
        ShowBalance();
        canvasTransform = GameObject.Find("Canvas")?.GetComponent<RectTransform>();
    }

    public void OpenCoinStore()
    {
        AudioManager.PlayClickSound();
        if (preventOpenStates.Contains(TheGame.Instance.CurrentState)) return;
        OnOpenCoinStoreEvents.Invoke();
        if (canvasTransform is null)
        {
            Log.Write("CoinBt: no \"Canvas\" to open the coin store in");
            return;
        }
        CoinStore.show(canvasTransform, OnGetCoinSuccess, OnCloseCoinStore);
    }

    public void OnGetCoinSuccess(string itemId, int count)
    {
        updateCoinsUIText(count);
        OnGetCoinSuccessEvents.Invoke();
    }

    public void OnCloseCoinStore() => OnCloseCoinStoreEvents.Invoke();

    /// <summary>Shows the balance and, for a change, floats the change up; a newer change restarts the tip.</summary>
    public void updateCoinsUIText(int count)
    {
        ShowBalance();
        if (count == 0 || coinsChangeTipText is not { } tip) return;
        if (tip.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            label.text = (count > 0 ? "+" : "") + count.ToString(CultureInfo.InvariantCulture);
        if (updateCoinsTextSe is { IsActive: true }) updateCoinsTextSe.Kill(false);

        tip.GameObject.SetActive(true);
        tip.AnchoredPosition = Vector2.Zero;
        // The rise is in anchored pixels, the same space as the rest position above.
        var rise = Tween.To(() => tip.AnchoredPosition.Y, y => tip.AnchoredPosition = tip.AnchoredPosition with { Y = y }, TipRiseY, TipRiseSeconds)
            .SetTarget(tip);
        updateCoinsTextSe = Tween.Sequence().Append(rise).AppendInterval(TipHoldSeconds).AppendCallback(HideTip).SetTarget(this);
    }

    private void HideTip() => coinsChangeTipText?.GameObject.SetActive(false);

    private void ShowBalance()
    {
        if (coinCountText is not null) coinCountText.text = CoinStore.getCoinCount().ToString(CultureInfo.InvariantCulture);
    }
}
