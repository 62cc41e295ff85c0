/*
 * Puts chests together from a look, a lock and a drop. Build makes the object with its model,
 * colliders, effects and a price panel; Fill then sets the drop, and Priced and Video set the lock
 * last. Wooden stops after Build, so whoever instantiates that template has to supply the drop, as
 * the spawner and the dig spots do through their own settings.
 */
using static Corvanel.ChestBehavior;

namespace Corvanel.Content;

/// <summary>Chests: plain wood opens at a touch, red and gold asks a price, violet a video.</summary>
public static class Chests
{
    /// <summary>For a spawner or a dig spot to fill.</summary>
    public static Template Wooden => field ??= new("Chest", root => Build(root, ChestModel.Wooden));

    public static ChestBehavior Free(Entity root, string id, params Resource[] drop) =>
        Fill(Build(root, ChestModel.Wooden, id), drop);

    public static ChestBehavior Priced(Entity root, string id, int coins, params Resource[] drop)
    {
        var chest = Fill(Build(root, ChestModel.Gilded, id), drop);
        chest.SetUnlockType(UnlockType.Purchase, new(CurrencyType.Coins, coins));
        return chest;
    }

    public static ChestBehavior Video(Entity root, string id, params Resource[] drop)
    {
        var chest = Fill(Build(root, ChestModel.Violet, id), drop);
        // An advert has no price, hence the null where Priced passes coins.
        chest.SetUnlockType(UnlockType.Ad, null);
        return chest;
    }

    /// <summary>A place where a chest is likely to wash up within a minute.</summary>
    public static ChestSpawner Spawner(Entity root, string id, params Resource[] drop) =>
        root.Add(
            new ChestSpawner
            {
                UniqueSaveID = id,
                ChestTemplate = Wooden,
                SpawnChance = 0.8f,
                SpawnDelay = new(2, 4),
                Drop = drop,
                ValueOfSingleDropItem = Portion(drop),
            }
        );

    /// <summary>About a dozen drops, however rich the chest is.</summary>
    private static int Portion(Resource[] drop) => Math.Max(1, new ResourcesList(drop).Total / 12);

    private static ChestBehavior Fill(ChestBehavior chest, Resource[] drop)
    {
        // Portion divides whole numbers: a total of 43 gives drops worth 3, and a total below 12
        // would give 0, which is raised to 1.
        chest.SetDrop(drop, Portion(drop));
        return chest;
    }

    /// <summary>
    /// The id decides how the chest counts: with one it is marked as placed by hand, while the
    /// empty default, used by the Wooden template, marks it as spawned.
    /// </summary>
    private static ChestBehavior Build(Entity root, ChestModel look, string id = "")
    {
        // Model holds the body and the body holds the lid, so the lid follows the body. Both names
        // come from ChestClips, as does the controller on the model, so names and nesting must
        // stay in step with the clips.
        var model = root.Child("Model");
        var body = model.Child(ChestClips.Body);
        body.Add(new MeshRenderer { Mesh = look.Body });
        body.Child(ChestClips.Lid, ChestModel.Hinge).Add(new MeshRenderer { Mesh = look.Lid });
        model.Add<AnimatorEventListener>();
        Effects.Sparkle(model, new(0, 0.6f, 0));

        // Centred one unit up and two high, the box reaches from the ground to 2. Collider and
        // obstacle share it, so walkers steer around just what blocks them.
        var size = new Vector3(ChestModel.Width, 2, ChestModel.Depth);
        root.Layer = PhysicsHelper.LAYER_HITTABLE;
        root.Add(new BoxCollider { Center = Vector3.Up, Size = size });
        root.Add(new NavMeshObstacle { Center = Vector3.Up, Size = size });
        return root.Add(
            new ChestBehavior
            {
                AnimatorRef = model.Add(new Animator { Controller = ChestClips.Controller }),
                ChestUI = Panel(root),
                OpenParticleSystem = Effects.ChestOpen(root, new(0, 0.6f, 0)),
                ResourcesSpawnPoint = root.Child("Hoard", new(0, 0.55f, 0)).Transform,
                SpawnZone = new(0.7f, 0.1f, 0.35f),
                DropAnimation = Throws.Fountain,
                IsManuallyPlacedInWorld = id.Length > 0,
                UniqueSaveID = id,
            }
        );
    }

    private static ChestUIBehavior Panel(Entity root)
    {
        var canvas = root.LeaningCanvas("Panel", new(0, 2f, 0.3f));
        canvas.Add<CanvasGroup>();
        var purchase = canvas.Button(
            Plates.Green,
            Place.Center(260, 150),
            text: "Buy",
            style: TextStyle.Bold.Sized(66)
        );
        purchase.Caption().RectTransform.SizeDelta = purchase.Caption().RectTransform.SizeDelta.SetX(0);
        var video = canvas.Button(Plates.Gold, Place.Center(370, 150), Icons.Video, "Open", TextStyle.Bold.Sized(66));
        purchase.Entity.Add<WorldSpaceButton>();
        video.Entity.Add<WorldSpaceButton>();
        // Both buttons are built for any chest and start hidden, because the lock is not known
        // yet: SetUnlockType is called after Build has returned.
        return canvas.Add(
            new ChestUIBehavior
            {
                PriceText = purchase.Caption(),
                PurchaseButton = purchase.Hidden(),
                AdsButton = video.Hidden(),
            }
        );
    }
}
