namespace Quillfable.Game.Platform;

/// <summary>The analytics vocabulary. The values are the names the reports are keyed by, so they stay as they are.</summary>
public static class MyAnalyticsConstants
{
    public const string MY_ANALYTICS_EVENT_NAME_OPEN_STORE = "打开金币商店";
    public const string MY_ANALYTICS_EVENT_NAME_获取金币的方式 = "获取金币的方式";
    public const string MY_ANALYTICS_EVENT_NAME_RATE = "评价";
    public const string MY_ANALYTICS_EVENT_NAME_SHARE = "分享";
    public const string MY_ANALYTICS_EVENT_NAME_HELP = "看到提示";
    public const string MY_ANALYTICS_EVENT_NAME_显示求评价 = "显示求评价";
    public const string MY_ANALYTICS_EVENT_NAME_求评价点击评价 = "求评价点击评价";
    public const string MY_ANALYTICS_EVENT_NAME_求评价点击稍后 = "求评价点击后";
    public const string MY_ANALYTICS_PARAM_STORE_POSITION = "商店位置";
    public const string MY_ANALYTICS_PARAM_RATE_POSITION = "评价位置";
}
