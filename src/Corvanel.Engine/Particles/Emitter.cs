namespace Corvanel.Engine;

/// <summary>One layer of an effect: what its particles look like, when and where they appear, and how they move.</summary>
public sealed record Emitter
{
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }
    public ParticleAlignment Alignment { get; init; }

    /// <summary>Particles released at once at the start of each pass.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles per unit that the system travels.</summary>
    public float RateOverDistance { get; init; }

    /// <summary>The middle of the place of birth, in the system's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of a box around <see cref="Offset"/> in which particles appear.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How far from <see cref="Offset"/> particles appear, on a level disc.</summary>
    public Spread Radius { get; init; }

    /// <summary>When set, particles appear at this height in the world wherever the system is.</summary>
    public float? WorldHeight { get; init; }

    /// <summary>Units per second upward, turned by up to <see cref="Cone"/>.</summary>
    public Spread Speed { get; init; }

    /// <summary>Degrees from straight up: 90 is a dome and 180 a ball.</summary>
    public float Cone { get; init; }

    /// <summary>Units per second away from the middle, level.</summary>
    public Spread Outward { get; init; }

    /// <summary>Units per second in world space, given to every particle at birth.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Units per second squared; below zero particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Units per second of aimless drifting from side to side.</summary>
    public float Wander { get; init; }

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; init; } = 1f;
    public Spread Size { get; init; } = 1f;

    /// <summary>How many times longer than wide a stretched particle is.</summary>
    public float Stretch { get; init; } = 1f;

    /// <summary>Degrees per second, either way round. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, over 0..1 of the lifetime.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Multiplies the size, over 0..1 of the lifetime.</summary>
    public Curve? SizeOverLife { get; init; }
}
