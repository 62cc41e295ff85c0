/*
 * Builds the interface around missions: a panel that holds a card for each of three kinds of
 * mission, a pop-up for rewards, and the layer that carries the pointing finger. Each public
 * method lays out its entities under the given parent, then adds one controller component with
 * references to them and returns it. Texts and some icons start empty, because those controllers
 * supply the content. The finger and the cost rows are passed on as templates rather than placed
 * here.
 */
namespace Corvanel.Content;

/// <summary>The mission's card on the game screen, the reward pop-up and the tutorial finger.</summary>
public static class MissionScreens
{
    private const float CardWidth = 640;
    private const float CardHeight = 220;
    private const int TutorialOrder = 60;

    /// <summary>
    /// One cost in a build mission. The icon takes 84 of the 170 units and the amount 78, which
    /// leaves 8 between them. The check mark stands over the amount's place at the right end, so
    /// the two would overlap if both were shown.
    /// </summary>
    private static Template CostRow =>
        Elements.Template(
            "Mission Cost",
            170,
            90,
            row =>
                row.Add(
                    new MissionBuildRequiredResource
                    {
                        IconImage = row.Icon(null, Place.Left(84, 84)),
                        AmountText = row.Text("", TextStyle.Heading.Left.Sized(58), Place.Right(78, 90)),
                        MarkObject = row.Icon(Icons.Check, Place.Right(72, 72, x: 6)).Entity,
                    }
                )
        );

    /// <summary>
    /// The root has no size, so the finger is placed by a single point. The names Ripple and Hand
    /// must match those in the tracks of Tapping, which find their targets by name.
    /// </summary>
    private static Template Finger =>
        Elements.Template(
            "Finger",
            0,
            0,
            root =>
            {
                root.Icon(Plates.Ring, Place.Center(130, 130), Palette.Coin).Entity.Name = "Ripple";
                var place = Place.Center(170, 170);
                // With the pivot on the fingertip, the tip stays on the target point while the
                // clips turn and scale the hand.
                place.Pivot = Icons.FingerTip;
                root.Icon(Icons.Finger, place).Entity.Name = "Hand";
                root.Add(
                    new Animator
                    {
                        Controller = AnimatorController.Of(
                            Tapping("Default", turn: 150),
                            Tapping("Top Down", turn: 180)
                        ),
                        UsesUnscaledTime = true,
                    }
                );
            }
        );

    /// <summary>Hangs from the top left corner of its parent.</summary>
    public static MissionUIPanel Panel(Entity parent)
    {
        var root = parent.Area("Mission Panel", Place.TopLeft(CardWidth, CardHeight, x: 24));
        // Both pop from the left edge, so that they never overshoot the edge of the screen.
        var cards = root.Area("Cards", Place.TopLeft(CardWidth, CardHeight));
        // The three cards lie on top of one another in the same place, and each is the
        // ParentObject of its own case, so that they can be shown one at a time.
        var (collect, build, task) = (CollectCard(cards), BuildCard(cards), TaskCard(cards));
        // A sibling of the cards, not a child, so it can show while they are hidden.
        var complete = root.Backing(Plates.Green, Place.Left(CardWidth, 170)).Entity;
        complete.Icon(Icons.Star, Place.Left(104, 104, x: -22, y: 66));

        return root.Add(
            new MissionUIPanel
            {
                BackgroundObj = cards,
                ClickHandler = cards.Add(new Button { PressedScale = 0.97f }),
                PreviewIconObject = cards.Icon(Icons.Scroll, Place.TopLeft(84, 84, x: -34, y: -46)).Entity,
                CollectMission = collect,
                BuildMission = build,
                TaskMission = task,
                MissionCompletePanel = complete,
                RewardText = complete.Text("", TextStyle.Title.Sized(60), Place.Fill(new(40, 40, 8, Plates.Lip + 8))),
            }
        );
    }

    public static UIMissionRewardPopUp RewardPopUp(Entity page)
    {
        var root = page.Area("Reward Pop-up");
        var dimmer = root.Dimmer();
        var panel = root.Panel(Plates.Panel, Place.Center(920, 1120)).Entity;
        // Rays, glow and prize share a centre 380 below the panel's top: 30 + 700 / 2, 70 + 620 /
        // 2 and 190 + 380 / 2. Change a size and its y must change too.
        panel
            .Icon(Plates.Rays, Place.Top(700, 700, y: 30).Centered(), Palette.Coin)
            .Entity.Add(Motions.Spin(seconds: 14));
        panel.Icon(Plates.Glow, Place.Top(620, 620, y: 70), Color.Hex(0xFFE58A));
        var prize = panel.Icon(null, Place.Top(380, 380, y: 190).Centered());
        prize.Entity.Add(Motions.Pulse(1.06f, seconds: 1.6f));
        var button = panel
            .Button(Plates.Green, Place.Bottom(560, 170, y: 70), text: "AWESOME")
            .Gamepad(GamepadButtonType.A, UIGamepadButtonTag.Popup);

        // The dimmer serves twice, as the fade and as a button over the whole page. Its white
        // PressedTint keeps a press from changing its colour. The pop-up is returned hidden.
        return root.Add(
                new UIMissionRewardPopUp
                {
                    FadeAnimation = new(dimmer),
                    PanelBackScaleAnimation = new(panel),
                    HeaderText = panel.Header("", width: 760),
                    PreviewIcon = prize,
                    MainText = panel.Text(
                        "",
                        TextStyle.Body.Sized(50),
                        Place.BottomBand(210, y: 260, left: 60, right: 60)
                    ),
                    ButtonText = button.Caption(),
                    ContinueButton = button,
                    FadeButton = dimmer.Entity.Add(new Button { PressedTint = Color.White }),
                }
            )
            .Hidden();
    }

    public static TutorialCanvasController Tutorial(Entity page)
    {
        var root = page.Page("Tutorial", TutorialOrder);
        // The CanvasGroup sits on the dimmer alone and starts hidden, so fading it leaves anything
        // else on this page as it is.
        return root.Add(
            new TutorialCanvasController
            {
                FadeCanvasGroup = root.Dimmer().Entity.Add<CanvasGroup>().Hidden(),
                PointerTemplate = Finger,
            }
        );
    }

    private static MissionCollectUICase CollectCard(Entity cards)
    {
        var card = Card(cards, "Collect Card");

        // A column, so that the title moves to the middle when a mission has no count to show.
        var lines = card.Column(Place.Fill(new(0, 0, 0, 12)), spacing: 4, Anchor.Center).Entity;
        // Both lines fit the column: 70 + 4 + 86 = 160 of its 208 units, which leaves 24 above and
        // below.
        return new()
        {
            ParentObject = card,
            TitleText = lines.Text("", TextStyle.Heading.Sized(50), Place.Center(CardWidth - 72, 70)),
            DescriptionText = lines.Text("", TextStyle.Heading.Sized(62), Place.Center(CardWidth - 72, 86)),
        };
    }

    private static MissionUnlockUICase BuildCard(Entity cards)
    {
        var card = Card(cards, "Build Card");
        // The title has an area of its own, as large as the card. The case gets this as its
        // PanelRectTransform, so moving it carries the title along but not the rows below.
        var titleBar = card.Area("Title Bar", Place.Top(CardWidth, CardHeight));
        // The progress row and the cost row further down use the same band, so they would overlap
        // if both were shown.
        var hits = card.Row(DetailBand()).Entity;
        return new()
        {
            ParentObject = card,
            PanelRectTransform = titleBar.RectTransform,
            TitleText = Title(titleBar),
            ResourceTemplate = CostRow,
            ResourcesContainer = card.Row(DetailBand(), spacing: 4).Transform,
            ConstructionProgressPanel = hits,
            ConstructionIconImage = hits.Icon(Icons.Hammer, Place.Center(84, 84)),
            ConstructionProgressText = hits.Text(
                "",
                TextStyle.Heading.Sized(62) with
                {
                    FitWidth = true,
                },
                Place.Center(0, 90)
            ),
        };
    }

    private static MissionTaskUICase TaskCard(Entity cards)
    {
        var card = Card(cards, "Task Card");
        return new()
        {
            ParentObject = card,
            TitleText = Title(card),
            DescriptionText = card.Text("", TextStyle.Body.Sized(50), Place.Fill(new(40, 40, 24, 34))),
        };
    }

    /// <summary>
    /// Gives each card the same size and left edge; the name only tells them apart in the
    /// hierarchy.
    /// </summary>
    private static Entity Card(Entity cards, string name)
    {
        var card = cards.Panel(Plates.Panel, Place.Left(CardWidth, CardHeight)).Entity;
        card.Name = name;
        return card;
    }

    /// <summary>
    /// Ends 26 + 70 = 96 below the card's top, just where DetailBand begins: 220 - 34 - 90 = 96.
    /// Change one and check the other.
    /// </summary>
    private static Label Title(Entity card) =>
        card.Text("", TextStyle.Heading.Sized(50), Place.TopBand(70, y: 26, left: 36, right: 36));

    private static RectTransform DetailBand() => Place.BottomBand(90, y: 34, left: 16, right: 16);

    /// <summary>The hand comes in along its finger, presses, and leaves a ripple.</summary>
    private static AnimationClip Tapping(string name, float turn)
    {
        // Where the hand waits, 60 units back along its own direction. A turn of 180 makes (0,
        // -60) into (0, 60), so that hand comes down from above.
        var away = Quaternion.Euler(0, 0, turn) * new Vector3(0, -60, 0);
        // The hand arrives at 0.4, is pressed smallest at 0.47 and leaves from 0.55. The ripple
        // grows from 0.4 to 0.85 and drops to nothing by 0.86, so its reset is not seen as
        // shrinking. The offset ends where it began, so the loop has no jump.
        return new(name, 1, loops: true)
        {
            Tracks =
            [
                new("Hand", BoneChannel.Turn, new AnimationKey(0, new(0, 0, turn))),
                new("Hand", BoneChannel.Offset, new(0, away), new(0.4f, default), new(0.55f, default), new(1, away)),
                new("Hand", BoneChannel.Scale, new(0.35f, Vector3.One), new(0.47f, new(0.88f)), new(0.6f, Vector3.One)),
                new(
                    "Ripple",
                    BoneChannel.Scale,
                    new(0.4f, Vector3.Zero),
                    new(0.85f, Vector3.One),
                    new(0.86f, Vector3.Zero)
                ),
            ],
        };
    }
}
