/*
 * Puts a builder's hammer through two rounds of work on a headless host, the second begun before
 * the first has faded, and checks that it can be seen while work lasts and is hidden afterwards.
 * Sparks come from the hit event, so the test raises that event itself in each round.
 */
namespace Corvanel.Tests;

public sealed class InteractionTests
{
    [Fact]
    public void Hammer_shows_only_during_work_and_returns_to_its_first_placement()
    {
        using var host = new HeadlessHost();
        new Entity("Tween").Add(new Tween()).Init();
        var body = new Entity("Builder");
        var work = ToolTemplates.EquipBuilder(new HumanoidRig(body, PlayerModels.Castaway));
        work.Initialise(body.Add(new Animator { Controller = HumanoidAnimators.Helper, Overrides = new() }));
        var hammer = work.ToolHolder.GetChild(0).Require<HammerToolBehavior>();

        work.Activate(InteractionAnimationType.Building);
        host.Run(0.3f);
        work.InvokeHitEvent();
        Assert.True(hammer.Entity.ActiveInHierarchy && hammer.HitParticleSystem.IsPlaying);

        work.Disable();
        host.Run(0.3f);
        Assert.False(hammer.Entity.ActiveInHierarchy);

        // Begun again while the layer still fades out, and with the sparks used up.
        hammer.Transform.LocalPosition = Vector3.One;
        // The new start has to undo the displaced position set just above, and the old fade must
        // not drag animator layer 1 back down: after a second its weight must read 1.
        work.Activate(InteractionAnimationType.Building);
        host.Run(1f);
        work.InvokeHitEvent();
        Assert.Equal((Vector3.Zero, 1f), (hammer.Transform.LocalPosition, body.Require<Animator>().GetLayerWeight(1)));
    }
}
