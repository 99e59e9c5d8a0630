namespace Quillfable.Game.Platform;

/// <summary>A hook carrying the purchasable items by product id.</summary>
public sealed class MyListMsgEvent : HookEvent<Dictionary<string, PurchasItem>>
{
}
