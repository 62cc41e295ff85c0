/*
 * Plays the opening day of the shipped game to see that it is fair to a newcomer: calm weather, a
 * whole day after the first fire, days counted once, food that lasts and water that warns.
 * LightTheFirstFire solves the two opening missions, after which the day's clock is expected to
 * run. Watch records the label of the day as it changes and keeps the player alive meanwhile. Many
 * tests also act or measure inside the condition they give to RunUntil, which is called again and
 * again as the game advances.
 */
namespace Corvanel.Tests;

public sealed class FirstDayTests
{
    private static PartOfDay Part => EnvironmentController.CurrentPartOfDay!.DayPart;
    private static HealthbarBehaviour Breath => TestGame.Player.SwimmingEnergy.Healthbar;

    [Fact]
    public void The_calm_first_morning_is_clear_for_the_fire_as_well_as_for_the_eye_whatever_was_drawn_even_after_a_death()
    {
        // A clear morning is drawn about five times in six, so some of these seeds draw rain first.
        for (var seed = 1; seed <= 16; seed++)
        {
            // Declared inside the loop, so each game is disposed of before the next seed is
            // launched.
            using var game = TestGame.LaunchShipped(seed: seed);
            game.Run(2f);
            AssertClear();

            // A restart draws the weather afresh.
            game.Die();
            game.Run(2f);
            AssertClear();
        }
    }

    /// <summary>
    /// The weather and the fire's burn rate are compared as a pair, since a clear sky alone
    /// wouldn't show that the fire burns at its dry rate.
    /// </summary>
    private static void AssertClear() =>
        Assert.Equal(
            (WeatherType.Clear, SurvivalTables.CampFire.DryBurnRate),
            (EnvironmentController.CurrentWeather!.WeatherPreset.Weather, SurvivalTables.CampFire.BurnRate)
        );

    [Fact]
    public void A_newcomer_who_dawdles_before_lighting_the_fire_still_has_a_whole_day_after_it()
    {
        using var game = TestGame.LaunchShipped();
        var day = EnvironmentController.CurrentPartOfDay!.PartOfDayDuration;
        // Waits a minute longer than the whole day would last, so finding it still day afterwards
        // shows that the clock was held. Energy is refilled each second to keep hunger out of the
        // test.
        for (var second = 0; second < day + 60; second++)
        {
            EnergyController.Reset();
            game.Run(1f);
        }
        Assert.Equal(PartOfDay.Day, Part);

        LightTheFirstFire(game);
        Assert.True(EnvironmentController.DayNightEnabled && EnvironmentController.WeatherEnabled);
        var lit = Time.Now;
        game.StayFedUntil(() => EnvironmentController.TransitionInProgress, day + 10f);
        // Less only the moment that the world takes to ready its missions, which hold the day.
        Assert.InRange(Time.Now - lit, day - 2f, day + 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(180)]
    public void Whenever_the_first_fire_is_lit_the_first_day_is_counted_once_and_a_whole_of_it_follows_the_fire(
        int dawdle
    )
    {
        // Passed in at launch, so that events are noted from the start of the game.
        var reported = new ReportedEvents();
        using var game = TestGame.LaunchShipped(services: reported.Register);
        var watch = new Entity("Watch").Add<Watch>();
        var lit = float.NaN;
        // Must be subscribed before the fire is lit, because the stage is reached inside
        // LightTheFirstFire. Stages other than Collected leave the time as it was.
        MissionsController.GetMissionById("campfire")!.OnStageChanged += (_, stage) =>
            lit = stage == Mission.Stage.Collected ? Time.Now : lit;
        // A dawdle of 0 is over at once, and the limit is always a second longer than the wait.
        game.RunUntil(() => Time.Now - watch.Woke >= dawdle, dawdle + 1f);
        LightTheFirstFire(game);

        // The timer that a video reveals tells the same.
        var hud = UIDayNightController.Instance;
        hud.TimerRoot.SetActive(true);
        game.Step();
        Assert.True(hud.TextTimer.Entity.ActiveSelf);
        // Accepts from 1M 50S to 1M 59S, so the countdown has only just begun when the fire is
        // lit.
        Assert.Matches(@"^1M 5\dS$", hud.TextTimer.Text);

        // Waits for any label that follows the first night. DAY 1, NIGHT 1 isn't enough, as
        // nothing is left after the night is skipped; DAY 2 ends the wait.
        game.RunUntil(() => watch.Labels.SkipWhile(label => !label.StartsWith("NIGHT")).Skip(1).Any(), 600f);

        // Comes before the times are read, as it proves that there is a second label for Shown[1]
        // to belong to.
        Assert.Equal(["DAY 1", "NIGHT 1", "DAY 2"], watch.Labels);
        var parts = EnvironmentController.PartsOfDayPresets;
        var fade = EnvironmentController.CurrentPreset!.DayPartTransitionDuration;
        // Night's label is due after the first two parts and the fade that follows each. With
        // parts of 100 and 20 seconds and fades of 5, that would be 130 seconds after the fire.
        var dusk = parts[0].PartOfDayDuration + fade + parts[1].PartOfDayDuration + fade;
        Assert.InRange(watch.Shown[1] - lit, dusk - 0.2f, dusk + 0.2f);
        Assert.Equal(
            [
                "action_day_started_1",
                "action_day_ended_1",
                "action_night_started_1",
                "action_night_ended_1",
                "action_day_started_2",
            ],
            reported.Names.Where(name => name.StartsWith("action_day") || name.StartsWith("action_night"))
        );
    }

    /// <remarks>Each launch starts at the morning; what the player quit in ends then, and the count goes on from it.</remarks>
    [Theory]
    [InlineData(PartOfDay.Day, "DAY 1, NIGHT 1, DAY 2, NIGHT 2, DAY 3")]
    [InlineData(PartOfDay.Evening, "DAY 1, DAY 2, NIGHT 2, DAY 3")]
    [InlineData(PartOfDay.Night, "DAY 1, NIGHT 1, DAY 2, NIGHT 2, DAY 3")]
    [InlineData(PartOfDay.Morning, "DAY 1, NIGHT 1, DAY 2, NIGHT 2, DAY 3")]
    public void A_relaunch_at_any_moment_of_the_first_day_keeps_each_number_once_and_each_night_after_its_day(
        PartOfDay quitIn,
        string labels
    )
    {
        var reported = new ReportedEvents();
        using var game = TestGame.LaunchShipped(services: reported.Register);
        var watch = new Entity("Watch").Add<Watch>();
        LightTheFirstFire(game);
        game.RunUntil(() => Part == quitIn, 600f);
        // Goes ten seconds into the part, so the player quits inside it and not on its edge.
        game.Run(10f);

        var before = watch.Labels;
        game.Relaunch();
        // The new Watch starts with empty lists, while the labels from before the relaunch stay in
        // their own.
        watch = new Entity("Watch").Add<Watch>();
        game.RunUntil(() => watch.Labels.Contains("DAY 3"), 900f);

        // A label that was up at the quit and is up again after the relaunch counts once. DAY 1
        // followed by DAY 1, NIGHT 1 joins to DAY 1, NIGHT 1, but DAY 1 followed by DAY 2 loses
        // nothing.
        Assert.Equal(labels, string.Join(", ", before.Concat(watch.Labels.SkipWhile(before.Last().Equals))));
        var days = reported.Names.Where(name => name.StartsWith("action_day") || name.StartsWith("action_night"));
        // No event may be reported twice, even across the relaunch.
        Assert.Equal(days.Distinct(), days);
        // An end needs a start with the same number, as action_day_ended_1 needs
        // action_day_started_1. A start without an end is allowed, since the player may quit in
        // between.
        Assert.All(
            days.Where(name => name.Contains("_ended_")),
            ended => Assert.Contains(ended.Replace("_ended_", "_started_"), days)
        );
    }

    private static void LightTheFirstFire(TestGame game)
    {
        // The order is that of the missions: each has to become active before it can be solved,
        // and be collected before the next is awaited.
        foreach (var id in new[] { "first_logs", "campfire" })
        {
            var mission = MissionsController.GetMissionById(id)!;
            game.RunUntil(() => mission.MissionStage == Mission.Stage.Active);
            game.Solve(mission);
            game.RunUntil(() => mission.MissionStage == Mission.Stage.Collected);
        }
    }

    /// <summary>Notes the day's label each time it changes, and keeps the player fed and whole meanwhile.</summary>
    private sealed class Watch : Component
    {
        public float Woke { get; } = Time.Now;
        public List<string> Labels { get; } = [];
        /// <summary>
        /// Runs in step with Labels: the time at an index is when the label at that index first
        /// showed.
        /// </summary>
        public List<float> Shown { get; } = [];

        protected override void OnLateUpdate()
        {
            // Done before the early return, so the player is kept whole in the frames where the
            // label stays the same too.
            EnergyController.Reset();
            TestGame.Player.Health.Restore();
            var label = UIDayNightController.Instance.Text.Text;
            // The list is empty at first and gives null, so the first label is recorded as well.
            if (Labels.LastOrDefault() == label)
                return;

            Labels.Add(label);
            Shown.Add(Time.Now);
        }
    }

    [Fact]
    public void Food_grows_by_the_start_and_a_full_bar_lasts_five_minutes_of_steady_chopping_and_warns_two_before_its_end()
    {
        using var game = TestGame.LaunchShipped();
        var food = Entity
            .FindAll<ResourceSourceBehavior>()
            .Where(source => source.Drop.Exists(item => EnergyController.IsFoorResource(item.currency)))
            .Min(source => Vector3.Distance(source.Position, PlayerBehavior.Position));
        Assert.InRange(food, 0f, 5f);
        game.Tap(Key.Digit1);

        // Eating along the way must not hide what the work costs.
        var last = EnergyController.EnergyPoints = EnergyController.Data.MaxEnergyPoints;
        var spent = 0f;
        EnergyController.OnEnergyChanged += () =>
        {
            // Adds up the falls alone. Going from 100 to 98, up to 103 and down to 101 spends 2 +
            // 0 + 2 = 4.
            spent += MathF.Max(0f, last - EnergyController.EnergyPoints);
            last = EnergyController.EnergyPoints;
        };
        var start = Time.Now;
        while (Time.Now - start < 120f)
        {
            var tree = Entity
                .FindAll<ResourceSourceBehavior>()
                .Where(source =>
                    source.IsActive && source.InteractionAnimationType == InteractionAnimationType.Chopping
                )
                .MinBy(source => Vector3.Distance(source.Position, PlayerBehavior.Position));
            // With no tree standing, a second passes and the search is repeated. That second still
            // counts towards the time worked.
            if (tree is null)
            {
                game.Run(1f);
                continue;
            }
            // Aims for a spot 0.9 from the tree on the side the player comes from, so the walk
            // doesn't lead through the trunk.
            game.WalkTo(tree.Position + (PlayerBehavior.Position - tree.Position).Normalized * 0.9f, within: 0.4f);
            game.RunUntil(() => !tree.IsActive, timeoutSeconds: 20f);
        }

        // Scales the measured cost up to a full bar: if 40 of 100 points go in 120 seconds, the
        // bar lasts 100 / 40 * 120 / 60 = 5 minutes. The real time is used because the last tree
        // may take the loop past 120.
        var minutes = EnergyController.Data.MaxEnergyPoints / spent * (Time.Now - start) / 60f;
        // The warning starts at a fraction of the bar, so the same fraction of its minutes is
        // left: 0.4 of 5 minutes is 2.
        var warned = minutes * UIController.GetPage<UIGame>().HungerUI.LowEnergyColorTransitionStartEnd.SecondValue;
        Assert.True(
            minutes >= 5f && warned >= 2f,
            $"A full bar lasts {minutes:F1} minutes, warning {warned:F1} before"
        );
    }

    [Fact]
    public void A_newcomer_who_wades_off_the_first_beach_has_shallows_to_notice_a_named_breath_bar_that_warns_and_time_to_turn_back()
    {
        using var game = TestGame.LaunchShipped();
        game.Run(5f);
        List<string> unfair = [];
        // Tries seven bearings, from 10 to 310, and gathers the unfair ones so that a failure
        // names them all.
        for (var bearing = 10; bearing < 360; bearing += 50)
        {
            TestGame.Player.Warp(Solids.Polar(bearing, 7f));
            game.Run(1f);
            var wet = Vector3.Zero;
            Gamepad.SetConnected(true);
            game.RunUntil(
                () =>
                {
                    // Zero stands for not wet yet, so only the first position below the sea's
                    // level is kept.
                    if (wet == Vector3.Zero && PlayerBehavior.Position.Y < Levels.Sea)
                        wet = PlayerBehavior.Position;
                    var way = (Solids.Polar(bearing, 25f) - PlayerBehavior.Position).XZ;
                    Gamepad.SetLeftStick(way.Normalized);
                    return TestGame.Player.IsSwimming;
                },
                what: $"swimming at {bearing}"
            );
            // From the first wet step to where swimming began, compared flat so that the slope of
            // the bottom doesn't add to it.
            var shallows = Vector3.Distance(wet.Flat, PlayerBehavior.Position.Flat);
            var (afloat, warned) = (Time.Now, float.NaN);
            Gamepad.SetLeftStick(Vector2.Zero);
            game.RunUntil(
                () =>
                {
                    // The NaN check keeps the first moment of the danger colour and ignores the
                    // later ones.
                    if (float.IsNaN(warned) && Breath.HealthFillImage.Color == Palette.Danger)
                        warned = Time.Now;
                    return TestGame.Player.IsDead;
                },
                60f
            );
            // If the bar never warned, warned is still NaN and the comparison with 6 is false, so
            // the negation counts the bearing as unfair. Writing it as < 6 would let that case
            // pass.
            if (shallows < 2.5f || Time.Now - afloat < 15f || !(Time.Now - warned >= 6f))
                unfair.Add(
                    $"{bearing}: {shallows:F1} units of shallows, {Time.Now - afloat:F1} s afloat, warned {Time.Now - warned:F1} s before"
                );
            // The next bearing starts with a warp, which needs a living player.
            game.RunUntil(() => !TestGame.Player.IsDead);
            game.Run(2f);
        }
        Assert.Empty(unfair);
        Assert.Equal("AIR", Breath.HealthText?.Text);
    }
}
