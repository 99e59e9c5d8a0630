using Quillfable.Game.Saves;

namespace Quillfable.Game.Rating;

/// <summary>When the player is asked to rate the game, and the showing of the dialog.</summary>
public static class RequestRateLogic
{
    public const string KEY_HAS_RATED = "KEY_HAS_RATED";
    public const string KEY_REQUEST_RATED_SHOWED_COUNT = "KEY_REQUEST_RATED_SHOWED_COUNT";

    public const string a_clicked_rate_bt_dialog = "a_clicked_rate_bt_dialog";
    public const string a_clicked_rate_bt_later = "a_clicked_rate_bt_later";
    public const string a_clicked_rate_bt_no_way = "a_clicked_rate_bt_no_way";
    public const string a_show_request_rate = "a_show_request_rate";
    public const string a_clicked_rate_bt_home = "a_clicked_rate_bt_home";
    public const string a_clicked_rate_bt_not_sure = "a_clicked_rate_bt_not_sure";

    /// <summary>The parameter text every button of the dialog posts with its event.</summary>
    public const string AnalyticsParam = "request_rate_dialog";

    public const string TemplatePath = "RequesRatePanel";

    private const int RequestEvery = 16;

    /// <summary>Shows the dialog after the levels at index 2, 8 and every multiple of 16, until the player rated or refused.</summary>
    public static bool ShowDialogWithLogic(RectTransform canvasRect, int levleIndex)
    {
        if (!AsksAfter(levleIndex)) return false;
        showRequestRateDialog(canvasRect);
        return true;
    }

    /// <summary>Whether winning the level at <paramref name="levelIndex"/> shows the dialog (see <see cref="ShowDialogWithLogic"/>).</summary>
    public static bool AsksAfter(int levelIndex) =>
        !IsRated() && (levelIndex == 2 || levelIndex == 8 || levelIndex % RequestEvery == 0);

    public static bool IsRated() => MyPlayerPrefs.GetInt(KEY_HAS_RATED, 0) == 1;

    public static int GetRequestRateDialogShowedCount() => MyPlayerPrefs.GetInt(KEY_REQUEST_RATED_SHOWED_COUNT, 0);

    public static GameObject? showRequestRateDialog(RectTransform canvasRect)
    {
        var dialog = showAndCountShowTimes(canvasRect);
        if (dialog is not null && dialog.GetComponent<RequestRatePanel>() is { } panel) panel.SetMsg();
        return dialog;
    }

    /// <summary>Creates the dialog under the canvas and counts the showing; null (logged) when the template cannot be loaded.</summary>
    public static GameObject? showAndCountShowTimes(RectTransform canvasTransform)
    {
        // The parsed dialog is kept for the run: between showings levels unload what nothing shows.
        var kept = Runtime.Current.Services.Get<KeptTemplate>();
        if (kept.Template is null)
        {
            if (!Runtime.Current.Content.TryLoad(TemplatePath, out var loaded)) return null;
            kept.Template = loaded;
        }
        var dialog = Runtime.Current.Content.Instantiate(kept.Template, canvasTransform);
        MyPlayerPrefs.SetInt(KEY_REQUEST_RATED_SHOWED_COUNT, GetRequestRateDialogShowedCount() + 1);
        return dialog;
    }

    private sealed class KeptTemplate
    {
        public Engine.Templates.Template? Template;
    }
}
