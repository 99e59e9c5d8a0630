/*
 * String keys for coin packs, ad removal, the coin count and a video task, plus a video's coin
 * reward, which equals HelpOffer.Price at 20.
 */
namespace Quillfable.Game.Economy;

public static class StoreConstants
{
    public const string coins30 = "coins_30";
    public const string coins70 = "coins_70";
    public const string coins150 = "coins_150";
    public const string coins320 = "coins_320";
    public const string remove_ads = "remove_all_ads";
    public const string key_coins_count = "KEY_COIN_COUNT";
    public const string task_name_watch_video_get_coin = "task_name_watch_video_get_coin";
    public const int watch_video_reward_coin_count = 20;
}
