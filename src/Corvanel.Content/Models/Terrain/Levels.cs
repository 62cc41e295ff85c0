namespace Corvanel.Content;

/// <summary>The heights that land and sea agree on. Grass lies at 0.</summary>
public static class Levels
{
    /// <summary>Lower than this, a beach is too wet for helpers and enemies.</summary>
    public const float Shore = -0.45f;

    public const float Sea = -0.5f;

    /// <summary>The unseen floor that carries a swimmer.</summary>
    public const float Swimming = -0.8f;
}
