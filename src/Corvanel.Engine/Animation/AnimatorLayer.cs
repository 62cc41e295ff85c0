namespace Corvanel.Engine;

/// <summary>A state machine whose pose covers the layers before it, on the channels that its clips key.</summary>
public sealed class AnimatorLayer(string name, float weight = 1f)
{
    public string Name { get; } = name;
    public float Weight { get; } = weight;

    /// <summary>The layer starts in the first.</summary>
    public required AnimatorState[] States { get; init; }

    /// <summary>Tried in order once a frame; the first that applies is taken.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    internal AnimatorState? Find(int stateId)
    {
        foreach (var state in States)
        {
            if (state.Id == stateId)
                return state;
        }
        return null;
    }
}
