namespace Corvanel.Playtest;

/// <summary>What the bot's mind asks of its body just now. With nothing but a reason, it stands and waits.</summary>
internal sealed record Move(string Why)
{
    /// <summary>Where to stand; doors on the way are taken.</summary>
    public Vector3? Place { get; init; }
    public float Within { get; init; } = 0.45f;

    /// <summary>Whether the way may lead through deep water.</summary>
    public bool Swims { get; init; }

    /// <summary>Heads straight for the place, jumping.</summary>
    public bool Leaps { get; init; }

    /// <summary>To have in the hand.</summary>
    public Tool? Tool { get; init; }

    /// <summary>To click: once the place is reached, if there is one.</summary>
    public Click? Click { get; init; }

    /// <summary>The page or pop-up that this move needs. Any other that is open gets closed.</summary>
    public object? Needs { get; init; }

    public static Move Press(Component button, string why) => new(why) { Click = new(button) };

    public static Move StandOn(Component pad, string why) => new(why) { Place = pad.Transform.Position };

    /// <summary>Standing still within reach of something is all it takes to work on it.</summary>
    public static Move WorkOn(Component target, string why)
    {
        var (place, within) = (target.Transform.Position, 1.2f);
        if (target.Get<BoxCollider>()?.Bounds is { } box)
            (place, within) = (Vector3.Clamp(PlayerBehavior.Position, box.Min, box.Max) with { Y = place.Y }, 0.7f);
        else if (target is IHitable { HasSnappingDistance: true } snapping)
            within = snapping.SnappingDistance + 0.15f;
        else if (target is FishingPlaceBehavior)
            within = 0.5f;

        var needsAxe = target is BaseEnemyBehavior or ResourceSourceBehavior { ToolIDs.Length: > 0 };
        return new(why)
        {
            Place = place,
            Within = within,
            Tool = needsAxe ? Playtest.Tool.Axe : null,
        };
    }
}

/// <summary>The buttons of the tools bar, in their order.</summary>
internal enum Tool
{
    Axe,
    Bag,
}

/// <summary>An element of the interface, and how far across it to click.</summary>
internal readonly record struct Click(Component Target, float Across = 0.5f);
