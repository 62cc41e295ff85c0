namespace Corvanel.Content;

/// <summary>The game's lights.</summary>
public static class Lights
{
    private static readonly Color Firelight = Color.Hex(0xFFA85A);
    private static readonly Color Beam = Color.Hex(0xFFF0BE);

    /// <summary>The main light that every world needs. It shines over the player's left shoulder.</summary>
    public static Light Sun(Entity? parent)
    {
        var sun = new Entity("Sun", parent) { Tag = "MainLight" };
        sun.Transform.LocalEulerAngles = new Vector3(52f, 46f, 0f);
        return sun.Add(new Light { Type = LightType.Sun, CookieMaterial = new Material() });
    }

    /// <summary>A campfire's pool of light: a spot that looks down from above the flames, to be driven at an intensity of about 2.6.</summary>
    public static Light Campfire(Entity parent) =>
        parent
            .Child("Firelight", new Vector3(0f, 3.6f, 0f), new Vector3(90f, 0f, 0f))
            .Add(
                new Light
                {
                    Type = LightType.Spot,
                    Color = Firelight,
                    Intensity = 0f,
                    Range = 10f,
                    SpotAngle = 122f,
                    Flicker = 0.04f,
                }
            );

    /// <summary>A torch, a lantern or a hearth. Each one in view costs time, and only the nearest four shine.</summary>
    public static Light Lamp(Entity parent, Vector3 at, float range = 6f, Color? color = null) =>
        parent
            .Child("Lamp", at)
            .Add(
                new Light
                {
                    Color = color ?? Firelight,
                    Intensity = 1.5f,
                    Range = range,
                    Flicker = 0.06f,
                }
            );

    /// <summary>A spot with its visible cone, shining along +Z from about chest height.</summary>
    public static Entity Flashlight(Entity parent, Vector3 at, float length = 7f)
    {
        var root = parent.Child("Flashlight", at, new Vector3(9f, 0f, 0f));
        root.Add(
            new Light
            {
                Type = LightType.Spot,
                Color = Beam,
                Intensity = 2.6f,
                Range = length * 1.5f,
                SpotAngle = 52f,
                InnerSpotAngle = 30f,
            }
        );

        var cone = root.Child("Cone");
        cone.Transform.LocalScale = new Vector3(length);
        cone.Add(
            new MeshRenderer
            {
                Mesh = ParticleShapes.Beam,
                Material = Materials.Glow,
                Tint = Beam.WithAlpha(0.45f),
            }
        );
        return root;
    }
}
