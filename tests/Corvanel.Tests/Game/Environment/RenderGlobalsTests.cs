/*
 * Checks the values that the curvature and foliage components publish to the global shader state,
 * on a headless host without a game. Changes are made on components, the host is stepped where the
 * value is written per frame, and the globals are read back. The host is created for each test and
 * disposed after it.
 */
namespace Corvanel.Tests;

public sealed class RenderGlobalsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private static float Power => ShaderGlobals.GetFloat(ShaderIds.CurveForwardPower);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_curvature_follows_overrides_and_a_temporary_target_only_while_it_is_enabled(bool enabled)
    {
        var manager = new Entity("Curvature").Add(new CurvatureManager { IsCurvatureEnabled = enabled });
        var cave = new Entity("Cave").Add(new CurvatureSceneOverride { Data = new() { ForwardPower = 5f } });
        cave.Transform.Position = new Vector3(1f, 2f, 3f);

        cave.Apply();
        CurvatureManager.EnableTempTarget(cave.Transform);
        host.Step();
        Assert.Equal(enabled ? 5f : 0f, Power);
        Assert.Equal(
            enabled ? new Vector4(1f, 2f, 3f, 0f) : Vector4.Zero,
            ShaderGlobals.GetVector(ShaderIds.PlayerPosition)
        );

        // Clearing the override brings the manager's own power of 18 back at once, without a step.
        cave.Clear();
        Assert.Equal(enabled ? 18f : 0f, Power);

        manager.Destroy();
        host.Step();
        Assert.Equal(0f, Power);
    }

    [Fact]
    public void Foliage_lists_each_agent_once_and_no_more_than_eleven()
    {
        new Entity("Foliage").Add(new FoliageController());
        var agents = Enumerable
            .Range(0, 12)
            .Select(i => new Entity("Walkers").Child("Walker", new Vector3(i, 0f, 0f)).Transform)
            .ToList();
        // Agent 0 is registered twice. Eleven distinct agents fit, so agent 11 is refused, and
        // removing agent 0 leaves 1 to 10. Had the duplicate been stored, a 0 would remain in the
        // list.
        foreach (var agent in agents.Prepend(agents[0]))
            FoliageController.RegisterFoliageAgent(agent);

        FoliageController.RemoveFoliageAgent(agents[0]);
        host.Step();

        Assert.Equal(10, ShaderGlobals.GetInt(ShaderIds.FoliagePositionsCount));
        Assert.Equal(
            Enumerable.Range(1, 10),
            ShaderGlobals.GetVectorArray(ShaderIds.FoliagePositions).ToArray().Select(place => (int)place.X)
        );
    }
}
