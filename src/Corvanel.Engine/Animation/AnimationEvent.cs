namespace Corvanel.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct AnimationEvent(float Time, string Name, string Argument = "");

/// <summary>A component that hears the events of the animator on its own entity.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name, string argument);
}
