namespace Corvanel.Engine;

/// <summary>What becomes of the live particles when a system is stopped.</summary>
public enum ParticleStop
{
    StopEmitting,
    StopAndClear,
}
