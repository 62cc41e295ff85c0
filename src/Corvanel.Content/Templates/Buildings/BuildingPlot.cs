namespace Corvanel.Content;

/// <summary>The layout that all buildings share: the model at the back, pads in front of it, and panels beside the pads.</summary>
public sealed class BuildingPlot
{
    private const float PadsZ = -2.25f;
    private const float PanelReach = 5f;

    private static readonly Vector2 UsualSize = new(3.6f, 2.2f);

    /// <summary>Set back, so that the building with its pads is centred on the root.</summary>
    private static readonly Vector3 Setback = new(0, 0, 0.8f);

    public BuildingPlot(Entity root, BuildingModel model, Sprite icon, Vector2? size = null)
    {
        var ground = size ?? UsualSize;
        Site = new BuildingSite(root, ground, icon)
        {
            WorksAt = Setback,
            PadAt = Setback.AddToZ(-ground.Y / 2 - 1.15f),
        };
        Opened.Transform.LocalPosition = Setback;
        Site.Model.Add(new MeshRenderer { Mesh = model.Body });
        Parts = Array.ConvertAll(
            model.Parts,
            part => (part, Site.Model.Child("Part", part.At).Add(new MeshRenderer { Mesh = part.Mesh }).Transform)
        );

        // Too tall to jump onto.
        var (middle, bulk) = (new Vector3(0, 2, 0), new Vector3(ground.X, 4, ground.Y));
        var solid = Opened.Child("Solid");
        solid.Add(new BoxCollider { Center = middle, Size = bulk });
        solid.Add(new NavMeshObstacle { Center = middle, Size = bulk });
    }

    public BuildingSite Site { get; }
    public Entity Opened => Site.Opened;
    public (MovingPart Part, Transform Transform)[] Parts { get; }

    /// <summary>The middle of the pad on the left (-1), in the centre (0) or on the right (1).</summary>
    public static Vector3 PadAt(int side) => new(side * 1.35f, 0, PadsZ);

    /// <summary>The blue pad on the left, from which goods fly to a place on the model.</summary>
    public ResourceTakingPointBehavior Inlet(CurrencyType kind, Vector3 to) =>
        Pads.Taking(Opened, PadAt(-1), Icons.Of(kind), Opened.Child("Inlet", to).Transform);

    /// <summary>The green pad on the right, to which goods fly from a place on the model.</summary>
    public ResourceGivingPointBehavior Outlet(CurrencyType kind, Vector3 from) =>
        Pads.Giving(Opened, PadAt(1), Icons.Of(kind), Opened.Child("Outlet", from).Transform);

    public ConverterResourceCanvas RecipePanel(int side) => WorldPanels.Converter(Opened, PanelAt(side), PanelReach);

    public ResourcesCanvas StockPanel() => WorldPanels.Resources(Opened, PanelAt(1), PanelReach);

    public UpgradesTrigger UpgradesButton() => Pads.UpgradesButton(Opened, new(2.6f, 1.3f, -0.2f));

    /// <summary>Shows how full a storage is as a stack of its goods.</summary>
    public void Pile(
        SimpleResourceStorageBehavior storage,
        CurrencyType kind,
        Vector3 at,
        int rows,
        int columns,
        int layers,
        float scale = 1
    ) =>
        Opened
            .Child("Pile", at)
            .Add(
                new StorageResourcePileBehavior
                {
                    StorageReference = storage,
                    CurrencyToVisualise = kind,
                    VisualizationType = ResourcePileVisType.Relative,
                    ElementSize = ItemModels.MeshOf(kind).Bounds.Size * new Vector3(1, 0.8f, 0.9f) * scale,
                    ElementsOffset = Vector3.Zero,
                    ResourceScale = new(scale),
                    Rows = rows,
                    Columns = columns,
                    Layers = layers,
                }
            );

    public void Animate(Func<bool> isWorking, params ParticleSystem[] effects)
    {
        foreach (var effect in effects)
            effect.PlaysOnEnable = false;

        Opened.Add(
            new Workings
            {
                IsWorking = isWorking,
                Parts = Parts,
                Effects = effects,
            }
        );
    }

    private static Vector3 PanelAt(int side) => new(side * 3.25f, 0.25f, PadsZ - 0.3f);
}
