namespace Quillfable.Game.Platform;

/// <summary>
/// The facade's answer entry points, the only methods a host message may reach. The method name comes
/// from outside the game, so it selects from this list and nothing else.
/// </summary>
public static class HostAnswers
{
    private static readonly Dictionary<string, Action<CrossPlatform, string>> EntryPoints =
        new Dictionary<string, Action<CrossPlatform, string>>(StringComparer.Ordinal)
        {
            [nameof(CrossPlatform.OnWaittingTaskFinished)] = (facade, text) => facade.OnWaittingTaskFinished(text),
            [nameof(CrossPlatform.RewardVideoComplete)] = (facade, text) => facade.RewardVideoComplete(text),
            [nameof(CrossPlatform.OnBuyItemFinished)] = (facade, text) => facade.OnBuyItemFinished(text),
            [nameof(CrossPlatform.OnRestoreItemFinished)] = (facade, text) => facade.OnRestoreItemFinished(text),
            [nameof(CrossPlatform.OnGetAllPurchasableItemsFinished)] = (facade, text) => facade.OnGetAllPurchasableItemsFinished(text),
            [nameof(CrossPlatform.OnShareGameSuccessed)] = (facade, _) => facade.OnShareGameSuccessed(),
            [nameof(CrossPlatform.OnPicChooseFinished)] = (facade, text) => facade.OnPicChooseFinished(text),
            [nameof(CrossPlatform.HideLoaddingDialog)] = (facade, text) => facade.HideLoaddingDialog(text),
            [nameof(CrossPlatform.ShowLoaddingDialog)] = (facade, _) => facade.ShowLoaddingDialog(),
        };

    public static IReadOnlyCollection<string> Names => EntryPoints.Keys;

    /// <summary>Calls the entry point <paramref name="methodName"/>; false (logged) when it is not one.</summary>
    public static bool Dispatch(CrossPlatform facade, string? methodName, string text)
    {
        // A message without a name reaches nothing; the answers behind it still do.
        if (string.IsNullOrEmpty(methodName))
        {
            Log.Write("CrossPlatform: ignored a host message without a method name");
            return false;
        }
        if (!EntryPoints.TryGetValue(methodName, out var entryPoint))
        {
            Log.Write($"CrossPlatform: ignored host message '{methodName}', not an answer entry point");
            return false;
        }
        entryPoint(facade, text);
        return true;
    }
}
