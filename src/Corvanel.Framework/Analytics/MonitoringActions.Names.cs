/*
 * Lists event names as constants, grouped into screens, buttons, actions and ad impressions. The
 * other half of the class turns names into events: ScreenOpened takes screen names, EventButton
 * takes button names, and the Report methods use several action names as stems to which a count is
 * added. Names ending in Format are not complete either, as they hold a placeholder.
 */
namespace Corvanel;

// The catalogue of event names. Dashboards are keyed by these texts, so they never change.
public static partial class MonitoringActions
{
    // Screens
    public const string ScrSplash = "scr_splash";
    public const string ScrDance = "scr_dance";
    public const string ScrQuestStart = "scr_quest_start";
    public const string ScrQuestComplete = "scr_quest_complete";
    public const string ScrTerms = "scr_terms";
    public const string ScrTermsMoreOptions = "scr_terms_more_options";
    public const string ScrRegistration = "scr_registration";
    /// <summary>
    /// Has no scr_ prefix, so ScreenOpened would add it and report scr_registration, the same name
    /// as ScrRegistration. To keep the two apart, this has to go through a method that sends names
    /// as given, such as EventAchieved. The same holds for the other unprefixed names below.
    /// </summary>
    public const string Registration = "registration";
    public const string ScrProfileCustomization = "scr_profile_customization";
    public const string ProfileCustomization = "profile_customization";
    public const string ScrRegistrationCheckout = "scr_registration_checkout";
    public const string RegistrationCheckout = "registration_checkout";
    public const string ScrProfileCustomizationCheckout = "scr_profile_customization_checkout";
    public const string ProfileCustomizationCheckout = "profile_customization_checkout";
    public const string ScrRegistrationNickname = "scr_registration_nickname";
    public const string RegistrationNickname = "registration_nickname";
    public const string ScrProfileCustomizationNickname = "scr_profile_customization_nickname";
    public const string ProfileCustomizationNickname = "profile_customization_nickname";
    public const string ScrRentCar = "scr_rent_car";
    public const string ScrRentCarExit = "scr_rent_car_exit";
    public const string ScrYourTransport = "scr_your_transport";
    public const string ScrGameplay = "scr_gameplay";
    public const string ScrShop = "scr_shop";
    public const string ScrGetRewardHome = "scr_get_reward_home";
    public const string ScrStarterPack = "scr_starter_pack";
    public const string ScrGamePaused = "scr_game_paused";
    public const string ScrBackpack = "scr_backpack";

    // Buttons
    public const string BtnTimerAds = "btn_timer_ads";
    /// <summary>
    /// Button names here already start with btn_, so they suit the one-argument EventButton, which
    /// sends them as they are; the two-argument overload would put btn_ in front again.
    /// </summary>
    public const string BtnFlashLight = "btn_flashlight";
    public const string BtnFlashLightAds = "btn_flashlight_ads";
    public const string BtnHomePlay = "btn_home_play";
    public const string BtnBackpackSellAll = "btn_backpack_sell_all";
    public const string BtnBackpackSell = "btn_backpack_sell";
    public const string BtnTermsContinue = "btn_terms_continue";
    public const string BtnTermsMoreOptions = "btn_terms_more_options";
    public const string BtnRentCarRewardedAds = "btn_rent_car_rewarded_ads";
    public const string BtnRentCarCoins = "btn_rent_car_coins";
    public const string BtnRentCarBuy = "btn_rent_car_buy";
    /// <summary>
    /// Needs string.Format before use: "car" gives btn_car_finish. EventButton does not fill the
    /// placeholder and would send the braces as part of the name.
    /// </summary>
    public const string BtnFinishFormat = "btn_{0}_finish";
    public const string BtnRandomFormat = "btn_{0}_random";
    public const string BtnQuestClaimRewardedAds = "btn_quest_claim_rewarded_ads";

    // Actions
    public const string ActionOnLowMemory = "action_on_low_memory";
    public const string ActionDayStarted = "action_day_started";
    public const string ActionDayEnded = "action_day_ended";
    public const string ActionNightStarted = "action_night_started";
    public const string ActionNightEnded = "action_night_ended";
    public const string ActionPlayerDied = "action_player_died";
    /// <summary>
    /// The placeholder sits in the middle: "shop" gives action_shop_not_enough_money.
    /// </summary>
    public const string ActionNotEnoughMoneyFormat = "action_{0}_not_enough_money";
    public const string ActionIsInterShow = "action_is_inter_show";
    public const string ActionIsRewardedShow = "action_is_rewarded_show";
    /// <summary>
    /// ReportInteractionSuccess fires this name twice for a milestone, first with the count
    /// appended, as in action_any_item_interaction_5, and then bare. ActionAnyItemAutoPick and
    /// ActionRentCarSuccess are used in the same way.
    /// </summary>
    public const string ActionAnyItemInteraction = "action_any_item_interaction";
    public const string ActionAnyItemAutoPick = "action_any_item_auto_pick";
    public const string ActionRentCarSuccess = "action_rent_car_success";
    public const string ActionRentCarComplete = "action_rent_car_complete";
    /// <summary>
    /// ReportQuestStart appends the progress, as in action_quest_start_10, and sends the quest's
    /// name as a parameter.
    /// </summary>
    public const string ActionQuestStart = "action_quest_start";
    public const string ActionQuestFail = "action_quest_fail";
    public const string ActionQuestComplete = "action_quest_complete";
    public const string ActionQuestCancel = "action_quest_cancel";
    public const string ActionDanceSelected = "action_dance_selected";

    // Ad impressions
    public const string AdImpression = "ad_impression";
    /// <summary>
    /// This and the next two begin with the text of AdImpression, so a filter by prefix would catch
    /// all four; match the full name to tell them apart.
    /// </summary>
    public const string AdImpressionOnLoad = "ad_impression_on_load";
    public const string AdImpressionOnOpened = "ad_impression_on_opened";
    public const string AdImpressionOnShowSuc = "ad_impression_on_show_suc";
}
