/*
 * Assembles the page shown during play and returns the UIGame component that holds its pieces.
 * Build lays down the sky, joystick and fire gauge, then the safe area with the corner widgets,
 * and lastly the pop-ups, so that later layers lie over earlier ones. The corner widgets are
 * direct children of one inset area, which a loop walks once they are all in, to mark what world
 * labels must avoid. Pieces that UIGame refers to are kept in locals until it is made.
 */
using static Corvanel.Content.ControlWidgets;
using static Corvanel.Content.SurvivalWidgets;

namespace Corvanel.Content;

/// <summary>The page that is up while a world is played. It keeps to the corners, which fit a tall window too.</summary>
public static class GameScreen
{
    private const float Margin = 28;
    /// <summary>
    /// The four bindings below share this group with the clock's R3 and the flashlight's X, so a
    /// new one needs a button that none of them uses.
    /// </summary>
    private const UIGamepadButtonTag Playing = UIGamepadButtonTag.Game;

    public static UIGame Build(Entity uiRoot)
    {
        var page = uiRoot.Page("Game");
        var sky = page.Area("Sky");
        sky.Add(new Canvas { Mode = CanvasMode.Background });
        var joystick = Stick(page);
        var campFire = CampFireGauge(page);

        var safeArea = page.Area("Safe Area");
        var hud = safeArea.Area("Corners", Place.Fill(Margin));
        DayClock(hud, Place.TopLeft(620, 120));
        var energy = EnergyBar(hud, Place.TopLeft(620, 104, y: 132));
        var card = hud.Area("Mission", Place.TopLeft(700, 0, y: 290));
        var mission = MissionScreens.Panel(card);
        var pause = hud.Button(Plates.Blue, Place.TopRight(140, 146), Icons.Pause);
        var currencies = CurrencyColumn.Build(hud, Place.TopRight(300, 0, y: 166));

        // Offsets count up from the bottom edge: the backpack is 272 high, so the upgrades start
        // at 292 and, being 200 high, end at 492, which leaves 20 before the store at 512.
        var store = HudButton(hud, Plates.Blue, Place.BottomLeft(230, 200, y: 512), Icons.Store, "STORE");
        var upgrades = HudButton(hud, Plates.Blue, Place.BottomLeft(230, 200, y: 292), Icons.Upgrade, "UPGRADES");
        // Made before the backpack to lie behind it. It spans -100 to 330 across, so its middle,
        // 115, is also that of the 230 wide button. Zero alpha keeps it unseen at first.
        var shine = hud.Backing(Plates.Glow, Place.BottomLeft(430, 470, x: -100, y: -100), Palette.Coin.WithAlpha(0));
        var backpack = HudButton(hud, Plates.Cream, Place.BottomLeft(230, 272), Icons.Backpack, "BACKPACK", lines: 2);
        var fullBadge = backpack.Entity.Backing(Plates.Red, Place.TopRight(200, 84, x: -16, y: -12).Centered()).Entity;
        // Zero scale hides the badge, and the text added to it later, while its entity stays
        // active. The centred pivot makes it grow from its middle.
        fullBadge.Transform.LocalScale = Vector3.Zero;
        var backpackPointer = hud.Icon(Icons.ArrowLeft, Place.BottomLeft(130, 130, x: 240, y: 180), Palette.Coin)
            .Hidden()
            .Entity;
        backpackPointer.Add(Motions.Pulse(1.25f));

        Flashlight(hud, Place.BottomRight(200, 210, y: 250));
        Jump(hud, Place.BottomRight(230, 230));
        ToolsBar(hud, Place.Bottom(480, 230));
        var hint = InteractionHint(hud, Place.Bottom(0, 112, y: 264));
        var help = FirstDayHelp(hud, Place.BottomRight(560, 460, x: 224, y: 390));

        // Labels in the world and the fire's gauge fade rather than pass under any piece of the corners, and so
        // does the marker over a mission's target, except under the mission's card, which shows it through.
        for (var i = 0; i < hud.Transform.ChildCount; i++)
            if (hud.Transform.GetChild(i).Entity is var piece && piece != shine.Entity && piece != backpackPointer)
                piece.Add(new Keepout { MakesWay = piece == card });

        // The initializer runs before Add, so the pop-ups, badge text and gamepad hints already
        // exist when the component joins the page.
        return page.Add(
            new UIGame
            {
                SafeAreaRectTransform = safeArea.RectTransform,
                BackgroundImage = sky.Add(new RawImage { TakesInput = false }),
                Joystick = joystick,
                CampFireController = campFire,
                HungerUI = energy,
                MissionUIPanel = mission,
                CurrenciesUIController = currencies,
                PauseButton = pause.Gamepad(GamepadButtonType.Start, Playing),
                StoreButton = store.Gamepad(GamepadButtonType.Select, Playing),
                UpgradesButton = upgrades.Gamepad(GamepadButtonType.DUp, Playing),
                InventoryButton = backpack.Gamepad(GamepadButtonType.DDown, Playing),
                InvetoryText = backpack.Caption(),
                InventoryShine = shine,
                InventoryRedDot = fullBadge.RectTransform,
                InventoryCapacityText = fullBadge.Text("", TextStyle.Caption, Place.Fill(new(0, 0, 0, 10))),
                InventoryTutorial = backpackPointer,
                GamepadInteractor = hint,
                FTUERoot = help,
                TutorialCanvasController = MissionScreens.Tutorial(page),
                MissionRewardPopUp = MissionScreens.RewardPopUp(page),
                WorldTransitionPopUp = WorldChangePopUp.Build(page),
            }
        );
    }
}
