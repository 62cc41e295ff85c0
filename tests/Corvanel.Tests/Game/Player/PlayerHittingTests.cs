/*
 * Places Dummy targets around a player standing at the origin and lets the hitting start by
 * itself, with no button pressed. Tests advance the game by time or until a hit count is reached,
 * then compare the counts with the swings expected. Positions matter, because they decide which
 * target is faced and which others lie within reach.
 */
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

public sealed class PlayerHittingTests : IDisposable
{
    private readonly TestGame game = Launch();

    public static TheoryData<InteractionAnimationType> KindsOfWork => [.. Enum.GetValues<InteractionAnimationType>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(KindsOfWork))]
    public void Each_kind_of_work_strikes_once_a_swing_until_the_player_walks_off(InteractionAnimationType work)
    {
        var target = new Dummy { InteractionAnimationType = work }.At(0, 1);

        // Three full swings plus a small margin: enough for the third strike, too short for a
        // fourth.
        game.Run(Player.PlayerGraphics.GetInteractionData(work).AnimationClip.Length * 3 + 0.05f);
        Assert.Equal(3, target.Hits);

        Keyboard.Set(Key.S, true);
        game.Step(2);
        Assert.False(Player.IsHitting);
        game.Run(1f);
        Assert.Equal(3, target.Hits);
        Assert.True(Player.PlayerGraphics.GetToolBone(HumanoidBones.ToolHand)!.Entity.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Swing_at_the_most_faced_target_also_hits_its_kind_unless_restricted(bool restricted, int besideHits)
    {
        var beside = new Dummy().At(1, 0);
        var otherKind = new Dummy { Kind = 1 }.At(-1, 0);
        // This target is farther off than the two beside it, about 1.22 against 1, so being faced
        // and not being nearest decides the choice.
        var ahead = new Dummy { IsRestricted = restricted }.At(0.2f, 1.2f);

        game.RunUntil(() => ahead.Hits == 1);

        Assert.Same(ahead, Player.ActiveHitable);
        Assert.Equal((besideHits, 0), (beside.Hits, otherKind.Hits));
    }

    [Fact]
    public void Player_turns_and_steps_up_to_the_target_but_is_not_pulled_back_from_a_warp()
    {
        var behind = new Dummy
        {
            RotateBeforeHit = true,
            HasSnappingDistance = true,
            SnappingDistance = 0.7f,
            SnappingSpeedMultiplier = 4,
        }.At(0.1f, -1.3f);

        game.RunUntil(() => Player.PlayerGraphics.InteractionAnimations.IsAnimationActive);
        // The player is still close to the origin, so the target's position serves as the
        // direction towards it.
        Assert.InRange(Vector3.Angle(PlayerBehavior.Forward, behind.Transform.Position), 0, 5);
        game.Run(1f);
        Assert.Equal(0.7f, MathF.Sqrt(Player.DistanceSqr(behind.Transform)), 0.02f);

        // Had the step towards the target outlived the warp, X would drift from exactly 20.
        Player.Warp(new Vector3(20, 0, 0));
        game.Run(0.5f);
        Assert.Equal(20, PlayerBehavior.Position.X);
    }

    [Fact]
    public void Targets_that_finish_or_vanish_during_a_swing_do_not_break_it()
    {
        var (finishing, vanishing, lasting) = (new Dummy().At(0, 1), new Dummy().At(0.5f, 1), new Dummy().At(1, 0.5f));
        // Runs in the middle of a swing: one target completes and reports itself, another is
        // destroyed while the player may still hold it.
        finishing.WhenHit = () =>
        {
            finishing.IsActive = false;
            Player.OnHittableOutsideRangeOrCompleted(finishing);
            vanishing.Destroy();
        };

        game.RunUntil(() => lasting.Hits == 2);
        Assert.Equal((1, 1), (finishing.Hits, vanishing.Hits));

        // Here nobody tells the player, who must notice the missing targets and stop.
        finishing.Entity.Destroy();
        lasting.Entity.Destroy();
        game.Step(2);
        Assert.False(Player.IsHitting);
    }

    [Fact]
    public void Work_goes_on_in_a_new_skin()
    {
        var target = new Dummy().At(0, 1);
        game.RunUntil(() => target.Hits == 1);

        SkinController.Instance.UnlockSkin("skin_ranger", select: true);

        game.RunUntil(() => target.Hits == 3, timeoutSeconds: 2);
        // The new skin's graphics must replace the old ones, not join them.
        Assert.Single(Player.GetAllInChildren<PlayerGraphics>());
    }
}
