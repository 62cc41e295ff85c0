namespace Corvanel.Tests;

/// <summary>Does what a mission asks in no time: goods are given and the player is moved, but pads and doors do their own work.</summary>
internal static class Shortcuts
{
    /// <param name="times">How many times over a counting mission's target comes, all in one pick.</param>
    public static void Solve(this TestGame game, Mission mission, int times = 1)
    {
        Control.EnableMovementControl();
        EnergyController.Reset();
        switch (mission)
        {
            case CountingMission counting:
                Gain(new(counting.CurrencyType, counting.Amount * times));
                break;
            case CampFireIntroMission:
                game.GoToTarget(mission);
                Gain(Goods.Wood(3));
                break;
            case UnlockingMission unlocking:
                game.Unlock(mission, unlocking.LinkedBuilding);
                break;
            case HelperMission { HelperBehavior: var helper }:
                game.Unlock(mission, helper.LinkedTiles.Concat<IUnlockableComplex>(helper.LinkedBuildings).First());
                break;
            case UpgradeMission upgrade:
                upgrade.Upgrade.UpgradeStage();
                break;
            case SubworldEnterMission:
                // From outside the doorway, where whoever has just built a tent may be standing.
                TestGame.Player.Warp(mission.SubworldEntrance.ExitSpawnPoint);
                game.Run(0.2f);
                game.GoToTarget(mission);
                break;
            case WorldChangeMission:
                game.GoToTarget(mission);
                game.Click(UIController.GetPage<UIGame>().WorldTransitionPopUp.ConfirmButton);
                break;
        }
    }

    /// <summary>Solves the active world's missions in their order, up to and including one.</summary>
    /// <returns>The missions that had to be played.</returns>
    /// <inheritdoc cref="Solve" path="/param[@name='times']"/>
    public static List<string> PlayChain(this TestGame game, string until, int times = 1)
    {
        List<string> played = [];
        var last = MissionsController.GetMissionById(until)!;
        while (last.MissionStage != Mission.Stage.Collected)
        {
            var mission = MissionsController.ActiveMission!;
            if (mission.MissionStage == Mission.Stage.Active)
            {
                played.Add(mission.ID);
                MissionFixtures.Page.MissionRewardPopUp.HideImmediately();
                game.Solve(mission, times);
            }
            game.RunUntil(
                () => last.MissionStage == Mission.Stage.Collected || MissionsController.ActiveMission != mission,
                what: $"{mission.ID} to end"
            );
        }
        return played;
    }

    /// <summary>Plays Hearth Isle's chain as far as the raft, sails to Pine Reach, and plays its chain up to a mission.</summary>
    public static void SailToPineReach(this TestGame game, string until)
    {
        game.PlayChain(until: "raft");
        game.Arrive(PineReach.ID);
        game.PlayChain(until);
    }

    /// <summary>Waits out the voyage that the last mission started.</summary>
    public static void Arrive(this TestGame game, string world)
    {
        game.RunUntil(() => WorldController.CurrentWorld.ID == world && NavMeshController.IsNavMeshCalculated);
        game.Run(1);
    }

    public static void Die(this TestGame game)
    {
        TestGame.Player.TakeDamage(new DamageSource(10_000, null), default);
        game.RunUntil(() => !TestGame.Player.IsDead);
    }

    /// <summary>Follows the pointers, through a door if they lead to one, and waits for whatever that starts.</summary>
    private static void GoToTarget(this TestGame game, Mission mission)
    {
        game.RunUntil(() => !PreviewCamera.IsActive);
        for (
            Vector3 reached = default;
            mission.MissionStage == Mission.Stage.Active && mission.GetPreviewPosition() != reached;
            game.Run(1.2f)
        )
            TestGame.Player.Warp(reached = mission.GetPreviewPosition());
    }

    private static void Unlock(this TestGame game, Mission mission, IUnlockableComplex complex)
    {
        game.GoToTarget(mission);
        foreach (var price in complex.CostLeft.ToArray())
            Gain(price);
        game.RunUntil(() => !complex.CanBePurchased, what: $"{complex.ID} to be paid for");

        var site = (complex as BuildingComplexBehavior)?.ConstructionPoint;
        while (complex.CanBeConstructed)
            site!.GetHit(PlayerBehavior.Position);
    }

    private static void Gain(Resource goods)
    {
        var work = goods.currency switch
        {
            CurrencyType.Stone or CurrencyType.Bricks => InteractionAnimationType.Mining,
            CurrencyType.Fiber or CurrencyType.Rope => InteractionAnimationType.Cutting,
            CurrencyType.Fish => InteractionAnimationType.Fishing,
            _ => InteractionAnimationType.Default,
        };
        if (!UnlockableToolsController.IsToolUnlocked(work))
            throw new InvalidOperationException($"{goods} is asked for before {work} is unlocked.");
        TestGame.Give(goods);
    }
}
