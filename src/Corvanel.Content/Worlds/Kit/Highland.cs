namespace Corvanel.Content;

/// <summary>A plateau on a tile, and the ways up and down its cliff. Bearings are from its centre.</summary>
public sealed class Highland(Tile tile, Landscape landscape, Outline brink, float height)
{
    /// <summary>A ramp to buy and build: the only way up for helpers.</summary>
    public BuildingComplexBehavior Ramp(float bearing, Resource[] cost, int hits)
    {
        var head = brink.PointAt(bearing);
        var down = Solids.Polar(bearing, 1);
        var middle = head + down.XZ * (height / Landscape.RampSteepness - 1.6f) - tile.Centre;
        landscape.Trails.Path(head - down.XZ, brink.Centre);
        return tile.Put(
            "ramp",
            (middle.X, middle.Y),
            (root, id) =>
            {
                var site = new BuildingSite(root, new(2.8f), Icons.Hammer) { PadAt = down * 2.6f };
                landscape.Ramp(site.Opened, head, bearing, height, site.Model);
                return site.Finish(
                    new RampBuildingBehavior
                    {
                        OpenedVisuals = site.Opened,
                        ClosedVisuals = site.Closed,
                        UnlockAnimation = site.Pop,
                    },
                    id,
                    [.. cost],
                    hits
                );
            },
            room: 3f
        );
    }

    public void Ladder(float bearing)
    {
        var ladder = Landscape.Place(tile.Root, "Ladder", brink.PointAt(bearing, 0.2f).OnGround(), bearing);
        landscape.Show(ladder, () => Cliffs.Ladder(height));

        // It takes hold of a climber before the cliff is touched, which would end the climb, and lets go a step below the top.
        var reach = height - 0.15f;
        ladder.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, reach / 2, -0.1f),
                Size = new(0.7f, reach, 0.8f),
            }
        );
        ladder.Add<LadderController>();
        tile.Adopt(ladder, room: 1.6f);
    }

    /// <summary>A log along the brink: whoever keeps walking into it hops over and down.</summary>
    public void Ledge(float bearing)
    {
        var ledge = Landscape.Place(tile.Root, "Ledge", brink.PointAt(bearing, -0.25f).OnGround(height));
        ledge.Transform.LookAlong(
            Vector3.Cross((brink.PointAt(bearing + 8) - brink.PointAt(bearing - 8)).OnGround(), Vector3.Up)
        );
        landscape.Show(ledge, () => Scenery.Bench().Scale(1.6f, 0.8f, 0.8f));
        ledge.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(2.6f, 0.6f, 0.2f) });
        tile.Adopt(ledge, room: 1.6f);
    }
}
