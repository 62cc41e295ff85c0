namespace Corvanel.Content;

/// <summary>The points at which things are paid for and hammered up, and the tiles that they open.</summary>
public static class Sites
{
    /// <summary>A pad that takes the player's payment, under a panel with what is still owed.</summary>
    public static PurchasePoint Purchase(Entity parent, Vector3 at, Sprite icon, Vector3 goodsFlyTo)
    {
        var root = parent.Child("Purchase Point", at);
        var destination = root.Child("Destination", goodsFlyTo - at).Transform;
        return root.Add(
            new PurchasePoint
            {
                ResourceTakingPoint = Pads.Zone(root, default, icon, Pads.Gold)
                    .Add(
                        new ResourceTakingPointBehavior
                        {
                            CarrierType = ResourceCarrierType.Player,
                            ResourceDestinationPoint = destination,
                        }
                    ),
                // Rises from the middle of the pad, however the pad is turned, so that it reads as the pad's price
                // and no nearby thing's.
                ResourceCanvas = WorldPanels.Resources(root, new(0, 0.45f, 0), distance: 8),
                CustomFlyingResourceAnimation = Throws.Arc,
            }
        );
    }

    /// <summary>A scaffold of the given ground size, with a panel that counts the hits.</summary>
    public static ConstructionPointBehavior Construction(Entity parent, Vector3 at, Vector2 size, bool isSolid)
    {
        var root = parent.Child("Construction Point", at);
        root.Layer = PhysicsHelper.LAYER_HITTABLE;
        root.Add(
            new BoxCollider
            {
                Center = Vector3.Up,
                Size = new(size.X + 0.6f, 2, size.Y + 0.6f),
                IsTrigger = true,
            }
        );

        var scaffolding = root.Child("Scaffolding");
        var frame = scaffolding.Child("Frame");
        frame.Add(new MeshRenderer { Mesh = SiteModels.Scaffold(size) });
        if (isSolid)
        {
            scaffolding.Add(new BoxCollider { Center = Vector3.Up, Size = new(size.X, 2, size.Y) });
            scaffolding.Add(new NavMeshObstacle { Center = Vector3.Up, Size = new(size.X - 0.5f, 2, size.Y - 0.5f) });
        }

        var canvas = root.LeaningCanvas("Progress", new(0, 2.5f, 0));
        var plate = canvas.Backing(Plates.Cream, Place.Center(350, 132)).Entity;
        var point = root.Add(
            new ConstructionPointBehavior
            {
                InteractionAnimationType = InteractionAnimationType.Building,
                RotateBeforeHit = true,
                SnappingSpeedMultiplier = 12,
                Canvas = canvas.Require<Canvas>(),
                ConstructionIconImage = plate.Icon(Icons.Hammer, Place.Left(96, 96, x: 18, y: 6)),
                ProgressText = plate.Text("", TextStyle.Heading.Sized(58), Place.Fill(new(116, 20, 4, Plates.Lip + 4))),
                ConstructionAudioClip = Sounds.Hammer,
                Scaffolding = scaffolding,
            }
        );
        frame.Add(new ScaffoldJolt { Point = point });
        return point;
    }

    /// <summary>Makes the root a piece of island. Without a cost it is open from the start.</summary>
    /// <param name="opened">Everything that exists only once the tile is open.</param>
    /// <param name="look">The part of that which rises from the sea: renderers, and no colliders.</param>
    /// <param name="padOn">The tile that the pad stands on, with which it appears.</param>
    public static GroundTileComplexBehavior Tile(
        Entity root,
        string id,
        ResourcesList cost,
        Entity opened,
        Entity look,
        Vector3 padAt = default,
        GroundTileBehavior? padOn = null
    )
    {
        var tile = root.Add(
            new GroundTileBehavior
            {
                OpenedVisuals = opened,
                UnlockAnimation = root.Add(new RisingLand { Look = look.Transform }),
                UnlockSound = Sounds.TileOpen,
            }
        );

        PurchasePoint? purchaser = null;
        if (cost.Count > 0)
        {
            var stand = root.Child("For Sale", padAt);
            purchaser = Purchase(stand, default, Icons.Flag, goodsFlyTo: -padAt.Normalized * 2.2f);
            stand.Add<TileFixture>();
            stand.Add(new PlacementHelper { TileBehavior = padOn });
        }
        return root.Add(
            new GroundTileComplexBehavior
            {
                ID = id,
                Unlockable = tile,
                Purchaser = purchaser,
                Cost = cost,
            }
        );
    }

    /// <summary>A world canvas that leans back to face the gameplay camera.</summary>
    public static Entity LeaningCanvas(this Entity parent, string name, Vector3 at = default)
    {
        var canvas = parent.WorldCanvas(name, at);
        canvas.Transform.EulerAngles = new(WorldPanels.Lean, 0, 0);
        return canvas;
    }
}
