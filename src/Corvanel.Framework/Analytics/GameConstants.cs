/*
 * Keeps the launch and play counters in Preferences, with no copy in memory, so each read and
 * write goes to the store. The first group of constants names those stored counters; the second
 * holds the keys of remote values.
 */
namespace Corvanel;

/// <summary>The launch counters, and the names of the remote configuration's keys.</summary>
public static class GameConstants
{
    /// <summary>
    /// Changing one of these three texts would orphan the count already saved on a device.
    /// </summary>
    public const string SESSIONS_COUNT = "sessions_count";
    public const string GAME_PLAY_START_COUNT = "game_play_start_count";
    public const string GAME_OVER_COUNT = "game_over_count";

    /// <summary>
    /// These have to equal the keys on the configuration service; the compiler cannot catch a
    /// mismatch.
    /// </summary>
    public const string AdsReward = "ads_reward";
    public const string AdsRewardStoreCoins = "ads_reward_store_coins";
    public const string SpecialOffer = "special_offer";
    public const string IsAdjustEnabled = "is_adjust_enabled";
    public const string AdjustAdsSource = "adjust_ads_source";
    public const string InterstitialCooldown = "interstitial_cooldown_sec";
    public const string InterstitialAsAdsBreak = "is_interstitial_as_ads_break_enabled";
    public const string InterstitialReward = "interstitial_reward_amount";
    public const string IsIngamePurchaseItemsIconEnabled = "is_ingame_purchase_items_icon_enabled";
    public const string IsIngamePurchaseItemsHighlightEnabled = "is_ingame_purchase_items_highlight_enabled";
    public const string IsIngamePurchaseItemsTouchEnabled = "is_ingame_purchase_items_touch_enabled";
    public const string IsQuestFeatureEnabled = "is_quest_feature_enabled";

    public const float FirebaseLoadingDelay = 6f;
    public const int DefaultBikeIndex = 0;

    /// <summary>Launches that reached the analytics service.</summary>
    public static int SessionsCount
    {
        // Reads 0 until a launch is counted, which is how CountLaunch recognises the first one: 0
        // becomes 1.
        get => Preferences.GetInt(SESSIONS_COUNT, 0);
        set => Preferences.SetInt(SESSIONS_COUNT, value);
    }

    public static int GamePlayStartCount
    {
        // CountLaunch sets this back to 0, so it does not add up over launches.
        get => Preferences.GetInt(GAME_PLAY_START_COUNT, 0);
        set => Preferences.SetInt(GAME_PLAY_START_COUNT, value);
    }

    public static int GameOverCount
    {
        get => Preferences.GetInt(GAME_OVER_COUNT, 0);
        set => Preferences.SetInt(GAME_OVER_COUNT, value);
    }
}
