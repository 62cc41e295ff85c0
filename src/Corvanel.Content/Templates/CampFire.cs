/*
 * Assembles the campfire on a given root and returns its controller. What belongs to a lit fire
 * hangs under "Burning", which starts switched off and is given to the controller as LightRoot;
 * the hearths, bar and storage hang from the root and so do not depend on it. Flames, fires and
 * particles are matched by index, one for each level.
 */
namespace Corvanel.Content;

/// <summary>The campfire, with the pad in front of it from which it is fed.</summary>
public static class CampFire
{
    public static readonly Vector3 PadAt = new(0f, 0f, -2.1f);

    private const float Radius = 0.95f;

    // For each level: the size of the flames, and how high its hearth lifts them.
    private static readonly (float Size, float Height)[] Flames = [(1f, 0f), (1.25f, 0f), (1.5f, 0.1f), (1.8f, 0.3f)];

    public static CampFireController Build(Entity root)
    {
        Landscape.Block(root.Child("Solid"), Radius);
        var burning = root.Child("Burning");
        // Switched off before the sound, embers and ring are added, so none of them starts with
        // the fire unlit.
        burning.SetActive(false);
        burning.AddAmbience(Sounds.Fire);

        // Entry i of fires is level i. At the last level the child is lifted by 0.3 and its
        // particles by 0.15 more, 0.45 in all, at size 1.8.
        var fires = Array.ConvertAll(Flames, flames => burning.Child("Flames", Vector3.Up * flames.Height));
        foreach (var fire in fires)
            fire.Add(new MeshRenderer { Mesh = CampFireModels.Embers, CastsShadows = false });

        // Raised by 0.06 to keep it off the ground's surface. No mesh is set here; the segment
        // generator is added to this same entity below.
        var ring = burning.Child("Safe Circle", Vector3.Up * 0.06f);
        ring.Add(
            new MeshRenderer
            {
                Material = Materials.Bright,
                Tint = Palette.Fire.WithAlpha(0.75f),
                CastsShadows = false,
            }
        );

        var heart = root.Child("Heart", Vector3.Up * 0.4f).Transform;
        return root.Add(
            new CampFireController
            {
                Settings = SurvivalTables.CampFire,
                LightRoot = burning,
                LightParticles =
                [
                    .. fires.Select((fire, level) => Effects.Fire(fire, Vector3.Up * 0.15f, Flames[level].Size)),
                ],
                BarPivot = root.Child("Bar", new Vector3(0f, 1.5f, 0.4f)).Transform,
                Storage = root.Add(
                    new SimpleResourceStorageBehavior
                    {
                        ResourceTakingPoint = Pads.Taking(root, PadAt, Icons.Wood, heart),
                    }
                ),
                Light = Lights.Campfire(burning),
                Upgrades =
                [
                    .. CampFireModels.Hearths.Select(mesh =>
                        root.Child("Hearth").Add(new MeshRenderer { Mesh = mesh }).Entity
                    ),
                ],
                Fires = fires,
                CircleSegmentGenerator = ring.Add(new CircleSegmentGenerator { Segments = 48 }),
                LightConeRanges = new(122, 142),
                LightRanges = new(10, 15),
            }
        );
    }
}
