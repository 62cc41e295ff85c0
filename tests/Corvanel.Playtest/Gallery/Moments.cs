/*
 * Builds the list of shots that Gallery works through, each with a condition that tells when it is
 * due and, for some, an errand that sends the bot to bring it about. Gallery tests the conditions
 * of the pending shots after each step of play, and the bot asks for the errands through Gallery.
 * The local functions in Of hold what many conditions share, above all IsInTheOpen; the static
 * helpers below read the state of the game. Conditions are tested again just before the picture,
 * so they must hold through the settling too.
 */
namespace Corvanel.Playtest;

/// <summary>
/// The moments of a playthrough that the gallery pictures, roughly in the order in which a player meets them. Most come
/// of themselves; for the rest the bot does what a curious player would: opens a page, or goes to look.
/// </summary>
internal static class Moments
{
    /// <summary>
    /// How close a working helper must be for its picture. The errand asks the bot to come within
    /// 2.5, well inside this.
    /// </summary>
    private const float Near = 4.5f;

    /// <summary>
    /// Null where there is no player, in spite of the mark. Conditions that read its members ask
    /// IsInTheOpen first, and the death shot tests it with a pattern that null fails.
    /// </summary>
    private static PlayerBehavior Player => PlayerBehavior.GetBehavior()!;
    private static CampFireController Fire => CampFireController.Instance;
    /// <summary>
    /// Null while no part of the day is current, and then each comparison with a part is false.
    /// </summary>
    private static PartOfDay? DayPart => EnvironmentController.CurrentPartOfDay?.DayPart;

    /// <summary>
    /// The order of the list matters. When several shots are ready Gallery takes the first, the
    /// first errand to give a move wins, and a shot's place in the list gives its picture's number.
    /// </summary>
    public static List<Shot> Of(Session session)
    {
        // Only the bot is captured; its Mind is read afresh at each test, since it can be null.
        var bot = session.Bot;

        // In a world, with nothing in front of it.
        bool IsInTheOpen() =>
            bot.Mind is { Player: { IsDead: false, Enabled: true } }
            && !Overlay.IsUp
            && UIController.IsDisplayed<UIGame>()
            && !UIController.IsPopupOpened
            && !UIController.IsDisplayed<UIPause>()
            && !UIController.IsDisplayed<UIStore>()
            && !UIController.IsDisplayed<UIUpgrades>()
            && !UIController.IsDisplayed<InventoryUIPage>();
        // A null Room means that the player is in neither the tent nor the cave. IsInTheOpen has
        // already matched a mind that is not null, so it must stay on the left.
        bool IsOutdoors() => IsInTheOpen() && bot.Mind!.Island.Room is null;
        bool IsIn(string world) => IsInTheOpen() && WorldController.CurrentWorld.ID == world;
        // The player must be in mid-work and not merely near a target; with no target the
        // comparison is false.
        bool IsWorkingOn(InteractionAnimationType work) =>
            IsInTheOpen()
            && Player is { IsHitting: true, ActiveHitable: var target }
            && target?.InteractionAnimationType == work;
        // Compares the index of the last completed mission, not a count: at index 3, HasGrown(2)
        // is true and HasGrown(4) is false.
        bool HasGrown(int missions) => MissionsController.GetLastCompletedMissionIndex() >= missions;
        // Holds back the errands that open pages until the first missions are done.
        bool HasSettledIn() => IsInTheOpen() && HasGrown(2);
        // Gives no move until the game is completed, which leaves the bot free for its other work.
        Move? DieAtTheEnd(Mind mind) => session.Journal.IsGameCompleted ? mind.Survival.Drown() : null;
        // An open pause or store page makes IsInTheOpen false, so the second test keeps the errand
        // going while its own page is up. Without it the errand would end as soon as the page
        // appeared.
        Move? Open<TPage>(Func<UIGame, Button> button, string why)
            where TPage : UIPage =>
            HasSettledIn() || UIController.IsDisplayed<TPage>()
                ? Interface.On<TPage>(Move.Press(button(Interface.Hud), why), _ => null)
                : null;

        // One tracker serves the whole run, as it remembers messages between tests. It is asked
        // only after IsIn has passed, so messages that rise and fade while something covers the
        // game go unnoted.
        var leftBehind = new Crowding.LeftBehind(session);

        // After is how long a condition must hold without a break, and Settle is what Gallery
        // passes to LookFor before the last test. Chopping, for instance, must be due for 0.4 s,
        // and must still be so after settling for 0.3 s. Brief moments therefore need small values
        // for both.
        return
        [
            new("loading", IsLoading) { Settle = 0 },
            new("menu", () => !IsLoading() && UIController.GetPage<UIMainMenu>() is { TakesInput: true }),
            new(
                "waking-up",
                () => IsInTheOpen() && Player.PlayerGraphics.Animator.GetStateName() == HumanoidClips.WakeUp.Name
            )
            {
                After = 0.3f,
                Settle = 0.6f,
            },
            new("chopping", () => IsWorkingOn(InteractionAnimationType.Chopping)) { After = 0.4f, Settle = 0.3f },
            // With the bag in hand, a tree asks for the axe while the logs are picked up, and the two rise together.
            new(
                "logs-and-required",
                () => IsIn(HearthIsle.ID) && Crowding.ToolMessages().Any() && Crowding.Gains().Any()
            )
            {
                After = 0.4f,
                Settle = 0.1f,
            },
            new("required-left-behind", () => IsIn(HearthIsle.ID) && leftBehind.IsDue()) { Settle = 0.1f },
            new(
                "at-the-fire-plate",
                () =>
                    IsInTheOpen()
                    && MissionsController.ActiveMission is CampFireIntroMission
                    && Vector3.Distance(PlayerBehavior.Position, Fire.Storage.Transform.Position) < 2
            )
            {
                Settle = 0.3f,
            },
            new("marker-at-the-flashlight", () => IsInTheOpen() && IsMarkerUnder(UIFlashLightController.Instance))
            {
                // It passes under the button only briefly, just long enough to shrink away.
                After = 0.15f,
                Settle = 0,
            },
            new("marker-at-the-mission-card", () => IsInTheOpen() && IsMarkerUnder(Interface.Hud.MissionUIPanel))
            {
                After = 0.4f,
                Settle = 0,
            },
            new("mission-reward", () => Interface.Hud is { MissionRewardPopUp.IsOpened: true }),
            new("tile-opening", () => IsOutdoors() && bot.Mind!.Island.All<GroundTileComplexBehavior>().Any(IsRising))
            {
                Settle = 0.45f,
            },
            new("backpack", () => UIController.GetPage<InventoryUIPage>() is { TakesInput: true }),
            new("upgrades", () => IsUpgradesPageOf(building: false)),
            new("pause", () => UIController.GetPage<UIPause>() is { TakesInput: true })
            {
                // Gallery asks only pending shots for errands, so the bot stops being sent here
                // once the page is pictured.
                Errand = _ => Open<UIPause>(hud => hud.PauseButton, "look at the pause page"),
            },
            new("store", () => UIController.GetPage<UIStore>() is { TakesInput: true })
            {
                // Listed after the pause page, so this errand is not reached while that one gives
                // a move.
                Errand = _ => Open<UIStore>(hud => hud.StoreButton, "look round the store"),
            },
            new("building-upgrades", () => IsUpgradesPageOf(building: true)),
            new("dusk", () => IsOutdoors() && DayPart == PartOfDay.Evening) { After = 8 },
            new("night-at-the-fire", () => IsOutdoors() && DayPart == PartOfDay.Night && IsAtTheFire())
            {
                After = 2,
                Errand = _ =>
                    DayPart == PartOfDay.Night && Fire.IsActive()
                        ? Move.StandOn(Fire, "sit by the fire") with
                        {
                            Within = 2.5f,
                        }
                        : null,
            },
            new("flashlight", () => IsInTheOpen() && UIFlashLightController.Instance.IsFlashing) { Settle = 0.3f },
            new("fight", () => IsInTheOpen() && Player.ActiveHitable is BaseEnemyBehavior && Player.IsHitting)
            {
                Settle = 0.3f,
            },
            new(
                "helpers-at-work",
                () => IsOutdoors() && DayPart == PartOfDay.Day && WorkingHelper(bot.Mind!, Near) is not null
            )
            {
                After = 1,
                Errand = mind =>
                    DayPart == PartOfDay.Day && WorkingHelper(mind, float.MaxValue) is { } helper
                        ? Move.StandOn(helper, "watch a helper at work") with
                        {
                            Within = 2.5f,
                        }
                        : null,
            },
            new("tent", () => IsIn(HearthIsle.ID) && bot.Mind!.Island.Room is not null) { After = 1 },
            new("swimming", () => IsInTheOpen() && Player.IsSwimming)
            {
                After = 0.5f,
                Settle = 0.3f,

                // The beaches shelve so far out that no way across the island needs a swim.
                Errand = mind =>
                    HasGrown(4) && IsOutdoors() ? mind.Survival.Drown() with { Why = "take a swim" } : null,
            },
            new("fishing", () => IsWorkingOn(InteractionAnimationType.Fishing)) { After = 0.4f, Settle = 0.3f },
            new("rain", () => IsOutdoors() && IsRaining()) { After = 6 },
            new("chest-for-coins", () => IsInTheOpen() && ChestOffer(bot.Mind!, byVideo: false)),
            new("chest-for-a-video", () => IsInTheOpen() && ChestOffer(bot.Mind!, byVideo: true)),
            new("video", () => Interface.Ads is { RewardedVideoObject.ActiveSelf: true }),
            new("journey-question", () => Interface.Hud is { WorldTransitionPopUp.PanelObject.ActiveSelf: true }),
            new("raft", IsOnTheRaft) { Settle = 0.3f },
            new("pine-reach", () => IsIn(PineReach.ID) && DayPart == PartOfDay.Day && HasGrown(8)) { After = 5 },
            // One swing of the shovel is all that a mound takes.
            new("digging", () => IsWorkingOn(InteractionAnimationType.Digging)) { After = 0.1f, Settle = 0.1f },
            new("cave", () => IsIn(PineReach.ID) && bot.Mind!.Island.Room is not null) { After = 1 },
            new(
                "built-up-base",
                () => session.Journal.IsGameCompleted && IsOutdoors() && DayPart == PartOfDay.Day && IsAtTheFire()
            )
            {
                After = 1,
                Errand = _ =>
                    session.Journal.IsGameCompleted
                        ? Move.StandOn(Fire, "look over the base") with
                        {
                            Within = 2.5f,
                        }
                        : null,
            },
            new("death", () => Player is { IsDead: true } && Overlay.IsUp)
            {
                // The player must still be dead, with the overlay still up, when this has passed,
                // or no picture is taken and the wait starts again.
                Settle = 1.2f,
                ComesLast = true,
                Errand = DieAtTheEnd,
            },
            // The ad waits for a while after any other, so it may take more than one death.
            new("ad-after-death", () => Interface.Ads is { InterstitialObject.ActiveSelf: true })
            {
                // Gallery holds the errand back until this shot is first among the pending, so the
                // bot does not drown itself for it while an earlier picture is missing. The
                // picture itself is not held back: an ad that shows sooner can be taken.
                ComesLast = true,
                Errand = DieAtTheEnd,
            },
        ];
    }

    /// <summary>
    /// Counts only a fully opaque background, so a loading screen that has begun to fade no longer
    /// holds back the menu shot.
    /// </summary>
    private static bool IsLoading() =>
        Scenes.Persistent.Roots.Any(root => root.Get<LoadingGraphics>() is { BackgroundImage.Color.A: >= 1 });

    /// <summary>
    /// False when there is no marker to see, as with no main camera, no mission that shows a
    /// pointer or a target behind the camera, and when the piece has no place on the screen.
    /// </summary>
    private static bool IsMarkerUnder(Component piece) =>
        Crowding.Marker() is { } marker && Crowding.OnScreen(piece) is { } area && area.Contains(marker);

    /// <summary>
    /// Catches the short stretch in which the tile already counts as open but its Unlockable does
    /// not yet.
    /// </summary>
    private static bool IsRising(GroundTileComplexBehavior tile) => tile is { IsOpen: true, Unlockable.IsOpen: false };

    /// <summary>
    /// One row of the asked sort is enough. An upgrade that is no component, or whose entity has no
    /// BuildingBehavior, counts as not belonging to a building; a page without rows matches neither
    /// sort.
    /// </summary>
    private static bool IsUpgradesPageOf(bool building) =>
        UIController.GetPage<UIUpgrades>() is { TakesInput: true } page
        && page.UpgradeUIPanels.Exists(row =>
            (row.Upgrade as Component)?.Get<BuildingBehavior>() is not null == building
        );

    /// <summary>
    /// Both halves are needed, since standing in the fire's area while it is inactive does not
    /// count.
    /// </summary>
    private static bool IsAtTheFire() => Fire.IsActive() && Fire.IsInside(PlayerBehavior.Position);

    /// <summary>As seen: the weather drawn may be held back by a calm spell.</summary>
    private static bool IsRaining() =>
        Camera
            .Main?.Entity.GetAllInChildren<ParticleSystem>()
            .Exists(drops => drops is { IsPlaying: true, Entity.Name: var name } && name == Effects.Rain.Name) == true;

    /// <summary>
    /// Looks up from the player's parent for the raft, which is found while the player sits on its
    /// holder. The world switch follows after WorldChangeEventDelay, 0.5 s by default, so the
    /// shot's settling has to be shorter than that.
    /// </summary>
    private static bool IsOnTheRaft() =>
        PlayerBehavior.GetBehavior()?.Transform.Parent?.GetInParent<WorldChangeRaftBehavior>() is not null;

    /// <summary>
    /// Leaves out helpers that are running or have no target, and gives null if none is left within
    /// reach. The shot's condition asks with Near, its errand with no real limit, so that the bot
    /// can walk to a distant one.
    /// </summary>
    private static HelperBehavior? WorkingHelper(Mind mind, float within) =>
        mind.Island.Nearest(
            mind.Island.All<HelperBehavior>()
                .Where(helper => helper is { IsRunning: false, TtargetHitableBehavior: not null }),
            within
        );

    /// <summary>
    /// The offer must be fully faded in and its canvas enabled. Whether the ads button is active
    /// then tells the two shots apart, so one chest's offer can match only one of them at a time.
    /// </summary>
    private static bool ChestOffer(Mind mind, bool byVideo) =>
        mind
            .Island.All<ChestBehavior>()
            .Any(chest =>
                chest.ChestUI is var offer
                && offer.Get<CanvasGroup>() is { Alpha: >= 1 }
                && offer.Get<Canvas>() is { Enabled: true }
                && offer.AdsButton.Entity.ActiveSelf == byVideo
            );
}
