namespace Quillfable.Game.Economy;

/// <summary>A credited purchase: item id, coins credited (1 for advert removal), success.</summary>
public sealed class BuyItemSuccessNotifyUIEvent : HookEvent<string, int, bool>;
