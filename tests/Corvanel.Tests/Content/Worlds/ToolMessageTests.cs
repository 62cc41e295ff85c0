/*
 * Plays the shipped game beside things that the held tool cannot work and checks the floating
 * message that names the tool needed. One test offers the player each such kind of thing in both
 * worlds; the other two walk up to a deer or a tree at three screen sizes and watch where the
 * message is drawn and when it ends. A message is found by searching the scene for its component,
 * so the tests depend on game time: one message has to be gone before the next is looked for.
 */
namespace Corvanel.Tests;

public sealed class ToolMessageTests
{
    private const string Message = "Required!";

    private static PlayerBehavior Player => TestGame.Player;
    private static CampFireController Fire => CampFireController.Instance;

    [Fact]
    public void Everything_in_both_worlds_that_the_bag_cannot_work_shows_the_tool_that_it_needs()
    {
        using var game = TestGame.LaunchShipped();
        List<string> bare = [];
        HashSet<Type> seen = [];
        foreach (var world in new[] { HearthIsle.ID, PineReach.ID })
        {
            // The launch is taken to begin on Hearth Isle, so only the second world needs a
            // switch.
            if (world != HearthIsle.ID)
                game.SwitchWorld(world);
            // The tool is chosen before the list below is built, because IsHittable is asked there
            // and then, and what it refuses is what gets tested.
            ToolsManager.Instance.SelectTool("tool_bag");
            EnvironmentController.StartNightPreset();

            // One entry stands for each pair of type and entity name, so fifty like trees cost one
            // wait. Entries are functions because the enemies added below must not exist until
            // their turn comes.
            List<Func<IHitable>> kinds =
            [
                .. Entity
                    .FindAll<IHitable>(includeInactive: true)
                    .Where(hitable => hitable.IsActive && !hitable.IsHittable())
                    .DistinctBy(hitable => (hitable.GetType(), ((Component)hitable).Entity.Name))
                    .Select(hitable => (Func<IHitable>)(() => hitable)),
            ];

            // Whatever comes out at night, wherever its ground lies.
            var lair = new Entity("Lair").Transform;
            foreach (
                var type in Entity
                    .FindAll<EnemySpawnPoint>(includeInactive: true)
                    .Select(point => point.EnemyType)
                    .Distinct()
            )
                kinds.Add(() =>
                {
                    // The lair is moved when the entry is called, not when it is added, so the
                    // enemy appears 6 units from wherever the player stands by then.
                    lair.Position = PlayerBehavior.Position + new Vector3(0, 0, 6);
                    var enemy = GameController.Data.EnemiesDatabase.GetEnemyBehavior(type)!;
                    enemy.Spawn(lair);
                    return enemy;
                });

            foreach (var kind in kinds)
            {
                // The wait outlasts the previous message. Without it Single() below could find two
                // and throw, as it also does when none has risen.
                game.Run(3.1f);
                var hitable = kind();
                Player.OnResourceInRange(hitable);
                var shown = Entity.FindAll<UnlockableToolFloatingText>().Single();
                // A missing icon, an icon without a sprite and a switched-off icon all count as
                // bare, as does any other text. Names are gathered so that one run reports them
                // all.
                if (
                    shown.TextRef.Text != Message
                    || shown.IconImage is not { Sprite: not null, Entity.ActiveSelf: true }
                )
                    bare.Add($"{world}: {((Component)hitable).Entity.Name}");
                seen.Add(hitable.GetType());
            }
        }
        HashSet<Type> kindsOfWork =
        [
            typeof(ResourceSourceBehavior),
            typeof(FishingPlaceBehavior),
            typeof(DiggingSpotBehavior),
            typeof(SkeletonEnemyBehavior),
        ];
        // Guards against an empty success: if a filter or a world stopped yielding one of these
        // four exact types, the list of faults would be empty for want of trying.
        Assert.Superset(kindsOfWork, seen);
        Assert.Empty(bare);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void At_night_the_message_by_a_deer_or_a_tree_shows_the_axe_and_stays_off_the_health_bar(
        int width,
        int height
    )
    {
        using var game = TestGame.LaunchShipped();
        Screen.Resize(width, height);
        var axe = ToolsManager.Instance.GetToolData("tool_axe_01")!.Icon;
        game.FeedFire(5);
        // Night may take up to 300 seconds of game time to come, so the player is kept fed
        // meanwhile. The bag is selected only afterwards.
        game.StayFedUntil(() => EnvironmentController.CurrentPartOfDay!.DayPart == PartOfDay.Night, 300f);
        ToolsManager.Instance.SelectTool("tool_bag");

        // Out of the fire's circle, where the deer comes for the player.
        game.WalkTo(new Vector3(3f, 0f, -2.5f));
        // Health below full is the sign that the deer has reached the player; the next line then
        // confirms that a living one is within 2 units.
        game.StayFedUntil(() => !Player.Health.IsFull, 60f);
        Assert.InRange(Distance(NearestDeer()!), 0f, 2f);
        WatchMessage(game, axe);

        // A tree between the player and the camera puts its message lowest on the screen.
        game.WalkTo(Fire.Transform.Position + new Vector3(-1.5f, 0f, -1.5f));
        // The deer are removed after the walk back, so that the message watched next can only be
        // the tree's.
        BaseEnemyBehavior.DespawnAll();
        var tree = Entity
            .FindAll<ResourceSourceBehavior>()
            .Where(source => source.InteractionAnimationType == InteractionAnimationType.Chopping)
            .MinBy(Distance)!;
        Player.Warp(tree.Position + new Vector3(0f, 0f, 1.4f));
        // Hurts the player again, since WatchMessage fails if the health bar is hidden.
        Player.TakeDamage(new(20, null), default);
        WatchMessage(game, axe);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void The_logs_picked_up_under_a_tree_rise_clear_of_its_message_which_goes_when_the_player_does(
        int width,
        int height
    )
    {
        using var game = TestGame.LaunchShipped();
        Screen.Resize(width, height);
        var spot = MissionsController.ActiveMission!.CustomPointerLocation!.Position;
        ToolsManager.Instance.SelectTool("tool_axe");
        game.WalkTo(spot);
        // At least two logs must lie on the ground before the axe is put away, or there would be
        // no gains to rise beside the message.
        game.RunUntil(() => Entity.FindAll<ResourceDropBehavior>().Count >= 2, 20f, "logs to drop");

        // The bag picks the logs up, and the tree asks for the axe over them.
        ToolsManager.Instance.SelectTool("tool_bag");
        List<string> faults = [];
        var (both, frame) = (0, 0);
        // The condition doubles as the per-frame observer. It counts frames that show one message
        // together with some gain, and ends once more than 20 were seen and the last gain has
        // gone, so a brief overlap does not pass.
        game.RunUntil(
            () =>
            {
                var shown = (Messages().Count, Gains());
                if (shown is (1, > 0))
                    both++;
                // The layout is checked on calls 0, 4, 8 and so on, and only faults about texts
                // rising over each other are kept.
                if (frame++ % 4 == 0)
                    faults.AddRange(LayoutCheck.Faults().Where(fault => fault.Contains("rise over each other")));
                return both > 20 && shown is (_, 0);
            },
            6f,
            "the logs and the message to rise together"
        );
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(10)));

        var tree = Entity
            .FindAll<ResourceSourceBehavior>()
            .Where(source => source.InteractionAnimationType == InteractionAnimationType.Chopping)
            .MinBy(Distance)!;
        // Waiting for one message to end and the next to rise starts the walk with a fresh
        // message, so its disappearance can be put down to the distance and not to old age.
        game.RunUntil(() => Messages().Count == 0, 3f, "the message to end");
        game.RunUntil(() => Messages().Count == 1, 3.1f, "the message to rise again");
        // Points straight away from the tree: a player 1.5 units from it on the level is sent to
        // 5.5 units.
        var walkedOff = (PlayerBehavior.Position - tree.Position).Flat.Normalized * 4;
        game.WalkTo(PlayerBehavior.Position + walkedOff, timeoutSeconds: 3);
        game.Run(0.3f);
        Assert.True(Messages().Count == 0, "The message stays at the tree that the player has walked away from.");

        static List<UnlockableToolFloatingText> Messages() => Entity.FindAll<UnlockableToolFloatingText>();

        static int Gains() => Entity.FindAll<FloatingTextBehavior>().Count(text => text.TextRef.Text.StartsWith('+'));
    }

    /// <summary>From the moment the next message rises until it is gone, as the player sees it.</summary>
    private static void WatchMessage(TestGame game, Sprite? icon)
    {
        // SingleOrDefault gives null while no message is up and throws if two are, so this wait
        // also proves that there is only one.
        UnlockableToolFloatingText? shown = null;
        game.StayFedUntil(
            () => (shown = Entity.FindAll<UnlockableToolFloatingText>().SingleOrDefault()) is not null,
            4f
        );
        var bar = Player.Health.Healthbar;
        Assert.Equal(
            (Message, icon, true),
            (shown!.TextRef.Text, shown.IconImage.Sprite, shown.IconImage.Entity.ActiveSelf)
        );
        var frames = 0;
        game.StayFedUntil(
            () =>
            {
                Assert.False(bar.IsDisabled, "The health bar is hidden.");
                var (message, health) = (Bounds(shown.Transform), Bounds(bar.HealthBarTransform));
                // Either rectangle may be null, and such a frame is passed over without comparing.
                if (message is { } drawn && health is { } under)
                    Assert.False(drawn.Overlaps(under), $"The message at {drawn} covers the health bar at {under}.");
                frames++;
                return !shown.Entity.ActiveInHierarchy;
            },
            3f
        );
        // A message that flashes by in under 60 frames or lingers past 200 fails, even if it was
        // drawn in the right place.
        Assert.InRange(frames, 60, 200);
    }

    private static Rect? Bounds(Transform transform) => ScreenBounds.Of(transform, Camera.Main);

    /// <summary>
    /// Goes by the entity's name and skips the dead; the result is null when no deer is left.
    /// </summary>
    private static BaseEnemyBehavior? NearestDeer() =>
        Entity
            .FindAll<BaseEnemyBehavior>()
            .Where(enemy => !enemy.IsDead && enemy.Entity.Name.Contains("Deer"))
            .MinBy(Distance);

    private static float Distance(Component thing) =>
        Vector3.Distance(thing.Transform.Position, PlayerBehavior.Position);
}
