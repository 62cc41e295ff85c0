namespace Corvanel.Content;

/// <summary>The marked places where one stands to pay, deliver or collect.</summary>
public static class Pads
{
    /// <summary>Pay here.</summary>
    public static readonly Color Gold = Color.Hex(0xF5B52E);

    /// <summary>Put things in.</summary>
    public static readonly Color Blue = Color.Hex(0x3F9FE8);

    /// <summary>Take things out.</summary>
    public static readonly Color Green = Color.Hex(0x2FA866);

    /// <summary>Anything else.</summary>
    public static readonly Color Violet = Color.Hex(0x9B72E8);

    /// <summary>The look of a pad, without any effect.</summary>
    public static Entity Mark(Entity parent, Vector3 at, Sprite icon, Color color)
    {
        var pad = parent.Child("Pad", at);
        pad.Transform.Rotation = Quaternion.Identity;
        pad.Child("Plate")
            .Add(
                new MeshRenderer
                {
                    Mesh = SiteModels.PadPlate,
                    Tint = color,
                    CastsShadows = false,
                }
            );
        pad.Child("Frame").Add(new MeshRenderer { Mesh = SiteModels.PadFrame, CastsShadows = false });
        pad.Child("Icon", new(0, 0.075f, 0), new(90, 0, 0))
            .Add(new SpriteRenderer { Texture = icon.Texture, Size = new(1.05f) });
        return pad;
    }

    /// <summary>A pad with a trigger, for the component that is added to it.</summary>
    public static Entity Zone(Entity parent, Vector3 at, Sprite icon, Color color)
    {
        // Wider than the plate: a helper stops up to a unit from the middle.
        var pad = Mark(parent, at, icon, color);
        pad.Add(
            new BoxCollider
            {
                Center = Vector3.Up,
                Size = new(1.9f, 2, 1.9f),
                IsTrigger = true,
            }
        );
        return pad;
    }

    /// <param name="destination">Where the items fly to.</param>
    public static ResourceTakingPointBehavior Taking(
        Entity parent,
        Vector3 at,
        Sprite icon,
        Transform? destination = null
    ) => Zone(parent, at, icon, Blue).Add(new ResourceTakingPointBehavior { ResourceDestinationPoint = destination });

    /// <summary>Serves the player only, so that no passing helper carries the goods off.</summary>
    /// <param name="source">Where the items fly from.</param>
    public static ResourceGivingPointBehavior Giving(
        Entity parent,
        Vector3 at,
        Sprite icon,
        Transform? source = null
    ) =>
        Zone(parent, at, icon, Green)
            .Add(
                new ResourceGivingPointBehavior
                {
                    CarrierType = ResourceCarrierType.Player,
                    ResourceSpawnPoint = source,
                }
            );

    /// <summary>Opens the upgrades page when the player steps on it.</summary>
    public static PhysicalUpgradesTrigger Upgrades(Entity parent, Vector3 at) =>
        Zone(parent, at, Icons.Upgrade, Violet).Add<PhysicalUpgradesTrigger>();

    /// <summary>A button in the air that opens the upgrades page, shown while the player is near.</summary>
    public static ButtonUpgradesTrigger UpgradesButton(Entity parent, Vector3 at)
    {
        var root = parent.Child("Upgrades", at);
        var canvas = root.LeaningCanvas("Canvas");
        var button = canvas.Button(Plates.Blue, Place.Center(170, 170), Icons.Upgrade);
        button.Entity.Add<WorldSpaceButton>();
        return root.Add(
            new ButtonUpgradesTrigger
            {
                WorldSpaceButtonRef = button,
                CanvasRef = canvas.Require<Canvas>(),
                GamepadDescription = "Upgrade",
                CanvasHideDistance = 5,
            }
        );
    }
}
