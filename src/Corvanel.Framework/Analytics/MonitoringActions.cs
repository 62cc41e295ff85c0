/*
 * Turns game calls into AnalyticsEvents and passes them to the private Fire, which hands them to
 * the AnalyticsManager. Two kinds of state shape what is sent: the last two screen names, held in
 * memory, and the milestone counts, held in Preferences. The Report methods raise or take a count,
 * ask CanBeReported whether it is a milestone and drop the rest, so a frequent action does not
 * flood the service. Button methods send at each call.
 */
using static Corvanel.AnalyticsEvent.Type;

namespace Corvanel;

/// <summary>Every way in which the game reports a screen, a button or a milestone.</summary>
public static partial class MonitoringActions
{
    private const string ScreenPrefix = "scr_";

    /// <summary>Begins the key of each count that a milestone series keeps with the preferences.</summary>
    public const string CounterPrefix = "Successful";

    /// <summary>Names the screen that shows once the given one closes; without it, the screen opened before.</summary>
    public static Func<MonitoringScreen, string>? GetActualScreenName { get; set; }

    public static string LastScreen { get; private set; } = "";
    public static string PreviousScreen { get; private set; } = "";

    /// <summary>
    /// The property name doubles as the Preferences key, so renaming it would lose the saved count.
    /// Reading does not raise the count.
    /// </summary>
    public static int SuccessfulRentals => ReadCounter(nameof(SuccessfulRentals));
    public static int SuccessfulInteractions => ReadCounter(nameof(SuccessfulInteractions));
    public static int SuccessfulPickups => ReadCounter(nameof(SuccessfulPickups));

    public static void ScreenOpened(string screenName)
    {
        // The old LastScreen has to be saved before the next line overwrites it.
        PreviousScreen = LastScreen;
        LastScreen = screenName.Contains(ScreenPrefix) ? screenName : ScreenPrefix + screenName;
        Fire(new AnalyticsEvent(SCREEN, LastScreen));
    }

    public static void PreviousScreenOpened(MonitoringScreen screen)
    {
        // If scr_gameplay and then scr_shop were opened, closing the shop reports scr_gameplay,
        // and scr_shop becomes the previous screen. An empty name, as before a second screen has
        // opened, reports nothing.
        var name = GetActualScreenName?.Invoke(screen) ?? PreviousScreen;
        if (name.Length > 0)
            ScreenOpened(name);
    }

    public static void EventButton(string buttonName, string screenName) =>
        EventButton("btn_" + screenName + buttonName);

    public static void EventButton(string fullEventName) => Fire(new AnalyticsEvent(EVENT, fullEventName));

    public static void EventBtnClicked(string action) => Fire(new AnalyticsEvent(ACTION, action));

    /// <summary>
    /// Sent as an EVENT, where the overload without a parameter sends an ACTION.
    /// </summary>
    public static void EventBtnClicked(string action, string parName, string parValue) =>
        Fire(action, parName, parValue);

    public static void EventAchieved(string action) => Fire(new AnalyticsEvent(EVENT, action));

    public static void EventAchieved(string action, Dictionary<string, object?> parameters) =>
        Fire(new AnalyticsEvent(EVENT, action, parameters));

    public static void EventAchieved(string action, Dictionary<string, string> parameters) =>
        Fire(new AnalyticsEvent(EVENT, action, parameters));

    /// <summary>
    /// Integer division drops the remainder: 999 gives _999, 1000 gives _1k and 2500 gives _2k.
    /// </summary>
    public static void EventCoinsAchieved(string action, int value) =>
        EventAchieved(value < 1000 ? $"{action}_{value}" : $"{action}_{value / 1000}k");

    public static void ReportQuestStart(string questName, int progress) =>
        ReportNamed(ActionQuestStart, questName, progress);

    public static void ReportQuestComplete(string questName, int progress) =>
        ReportNamed(ActionQuestComplete, questName, progress);

    /// <summary>
    /// Each dance name has its own counter key, so milestones are counted per dance.
    /// </summary>
    public static void ReportDanceSelected(string danceName) =>
        ReportNamed(ActionDanceSelected, danceName, Count("SuccessfulDanceSelected_" + danceName));

    public static void ReportRentSuccess() => ReportCounted(ActionRentCarSuccess, nameof(SuccessfulRentals));

    public static void ReportInteractionSuccess() =>
        ReportCounted(ActionAnyItemInteraction, nameof(SuccessfulInteractions));

    public static void ReportPickupSuccess() => ReportCounted(ActionAnyItemAutoPick, nameof(SuccessfulPickups));

    /// <summary>Thins a series of milestones to 1 to 5, every fifth up to 100, and every hundredth up to 1000.</summary>
    public static bool CanBeReported(int count) =>
        count switch
        {
            <= 100 => count < 6 || count % 5 == 0,
            <= 1000 => count % 100 == 0,
            _ => false,
        };

    private static void ReportNamed(string action, string name, int count)
    {
        // A count of 5 is sent with _5 at the end of the name, and 7 sends nothing. Zero is below
        // 6, so it passes too.
        if (CanBeReported(count))
            Fire($"{action}_{count}", "name", name);
    }

    private static void ReportCounted(string action, string counterKey)
    {
        // The new count is stored before the check, so calls that go unreported still move the
        // series on.
        var count = Count(counterKey);
        if (!CanBeReported(count))
            return;

        EventAchieved($"{action}_{count}");
        Fire(action, "amount", count);
    }

    /// <summary>
    /// A missing counter reads as 1, so the first call to Count stores and returns 2.
    /// </summary>
    private static int ReadCounter(string key) => Preferences.GetInt(key, 1);

    private static int Count(string key)
    {
        var count = ReadCounter(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    private static void Fire(string action, string key, object value) =>
        EventAchieved(action, new Dictionary<string, object?> { [key] = value });

    private static void Fire(AnalyticsEvent analyticsEvent) => AnalyticsManager.GetInstance().fireEvent(analyticsEvent);
}
