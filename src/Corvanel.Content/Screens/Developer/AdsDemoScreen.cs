/*
 * Lays out two panels in one safe area, the cards and a log that starts switched off, and then
 * hands their controls to AdsManagerExampleScript, which gets no other wiring here. AddCard
 * returns each card with its label and buttons, and the script receives the buttons by position.
 * The order of the captions is therefore part of the contract between layout and script.
 */
namespace Corvanel.Content;

/// <summary>The layout of the ad demo screen: a card of three buttons for each kind of ad, and the log.</summary>
public static class AdsDemoScreen
{
    /// <summary>
    /// The title band (80, set in by 6) and the button row (120, set in by 22) need 228, so they
    /// overlap by just 2; a taller row needs a taller card.
    /// </summary>
    private const float CardHeight = 226;

    public static void Build(Entity screen)
    {
        screen.Panel(null, tint: Palette.Night);
        var safeArea = screen.Area("Safe Area");
        var panel = safeArea.DeveloperPanel("Ads");
        // The bottom inset of 190 keeps the list clear of the Log button, whose top is at 46 + 130
        // = 176.
        var list = panel.List(Place.Fill(new(40, 40, 100, 190)));
        var cards = list.Content.Entity;

        // The three ad cards start untitled because their labels go to the script. The labels of
        // the other two do not, so those are named here.
        var banner = AddCard(cards, "", "Show", "Hide", "Destroy");
        var interstitial = AddCard(cards, "", "Request", "Show", "Loaded?");
        var video = AddCard(cards, "", "Request", "Show", "Loaded?");
        var consent = AddCard(cards, "Consent", "Reset", "Status", "Required?");
        var mediation = AddCard(cards, "Mediation", "Test suite");
        var openLog = panel.Button(Plates.Green, Place.Bottom(360, 130, y: 46), Icons.Scroll, "Log");

        // Made by the same helper in the same parent, so it covers the same rectangle as the first
        // panel.
        var logPanel = safeArea.DeveloperPanel("Log");
        logPanel.SetActive(false);
        var lines = logPanel.List(Place.Fill(new(50, 50, 100, 50))).Content.Entity;
        var logStyle = TextStyle.Note with
        {
            Alignment = Anchor.TopLeft,
            FitHeight = true,
            Size = TextStyle.SmallestSize,
        };

        // Indexes follow the captions given to AddCard: Buttons[2] of the consent card is
        // "Required?".
        screen.Add(
            new AdsManagerExampleScript
            {
                ScrollView = list,
                SaveArea = screen.Add(new NotchSaveArea { SafePanels = [(RectTransform)safeArea.Transform] }),
                LogPanelObject = logPanel,
                LogOpenButton = openLog,
                LogCloseButton = logPanel.CloseButton(),
                LogText = lines.Text("", logStyle, Place.Center(0, 0)),
                UmpPanelObject = consent.Card,
                UmpResetButton = consent.Buttons[0],
                UmpStatusButton = consent.Buttons[1],
                UmpRequirementButton = consent.Buttons[2],
                MediationObject = mediation.Card,
                MediationTestSuiteButton = mediation.Buttons[0],
                BannerTitleText = banner.Title,
                BannerButtons = banner.Buttons,
                InterstitialTitleText = interstitial.Title,
                InterstitialButtons = interstitial.Buttons,
                RewardVideoTitleText = video.Title,
                RewardVideoButtons = video.Buttons,
            }
        );
    }

    /// <summary>A titled column as high as its parent allows.</summary>
    internal static Entity DeveloperPanel(this Entity parent, string title)
    {
        // Both anchors lie on the parent's middle line, so the side insets of -510 fix the width
        // at 1020, while the height follows the parent less 110 and 30.
        var panel = parent
            .Panel(Plates.Panel, RectTransform.Between(Anchor.Bottom, Anchor.Top, new(-510, -510, 110, 30)))
            .Entity;
        panel.Header(title);
        return panel;
    }

    private static (Entity Card, Label Title, Button[] Buttons) AddCard(
        Entity list,
        string title,
        params string[] actions
    )
    {
        var card = list.Panel(Plates.Card, Place.Center(0, CardHeight)).Entity;
        var row = card.Row(Place.BottomBand(120, y: 22)).Entity;
        // Spreading into an array runs the Select at once, so the buttons exist, in caption order,
        // when the method returns.
        return (
            card,
            card.Text(title, TextStyle.Heading, Place.TopBand(80, y: 6, left: 20, right: 20)),
            [
                .. actions.Select(action =>
                    row.Button(Plates.Blue, Place.Center(285, 120), text: action, style: TextStyle.Caption)
                ),
            ]
        );
    }
}
