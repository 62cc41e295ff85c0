namespace Corvanel;

/// <summary>A named kind of floating text, whose template carries a <see cref="FloatingTextBaseBehavior"/>.</summary>
public sealed record FloatingTextCase(string Name, Template? FloatingTextBehavior)
{
    public Pool FloatingTextPool { get; private set; } = null!;

    public void Init() => FloatingTextPool = new Pool(FloatingTextBehavior!);
}
