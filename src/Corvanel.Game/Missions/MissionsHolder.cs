namespace Corvanel;

/// <summary>The root of a world's missions. The order of its children is the order of the chain.</summary>
public sealed class MissionsHolder : Component
{
    public Mission[] Missions { get; private set; } = [];

    public void Initialise() =>
        Missions = [.. Transform.Children.ToArray().Select(child => child.Get<Mission>()).OfType<Mission>()];
}
