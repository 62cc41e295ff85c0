/*
 * Counts the hits on a site, keeps them in the save and opens the complex with the last one. Init
 * loads the count and either removes the point as already built or sets up its canvas, distance
 * toggle and helper task. The complex then calls Enable, after which GetHit accepts hits. The
 * final hit calls Construct on the complex, which in turn destroys this point.
 */
namespace Corvanel;

/// <summary>The hits that a construction point has taken.</summary>
public sealed class ConstructingPointSave() : SimpleSave<int>(0)
{
    /// <summary>
    /// Keeps a finished site finished if the required number later grows: with 5 hits saved and 8
    /// now required, the count alone would make it unbuilt again.
    /// </summary>
    public bool isBought;
}

/// <summary>A paid-for site that the player or a builder hammers until its complex opens.</summary>
public sealed class ConstructionPointBehavior : AbstractHitableBehavior, IDistanceToggle, IWorldElement
{
    private ConstructingPointSave save = new();
    private ConstructionTask? constructionTask;
    private PopUpCanvas popUp = null!;

    public event SimpleCallback? OnConstructed;
    public event SimpleCallback? OnGotHit;

    public bool IsHelperTaskActive { get; init; } = true;
    public required Canvas Canvas { get; init; }
    public required Image ConstructionIconImage { get; init; }
    public required Label ProgressText { get; init; }
    public string TextFormat { get; init; } = "{0} / {1}";
    public float CanvasHideDistance { get; init; } = 8f;
    public AudioClip? ConstructionAudioClip { get; init; }

    /// <summary>Shown only while there is hammering to do.</summary>
    public Entity? Scaffolding { get; init; }

    public IUnlockableComplex UnlocableComplex { get; private set; } = null!;
    public BoxCollider BoxCollider => Require<BoxCollider>();
    /// <summary>
    /// Reads and writes the save object directly, so there is no second counter to keep in step.
    /// </summary>
    public int HitsMade
    {
        get => save.Value;
        set => save.Value = value;
    }
    public bool IsBuilt => save.isBought || HitsMade >= UnlocableComplex.ConstructionHitsRequired;

    public override int HittableID => 10000000;
    public override bool IsMutlipleObjectsHitRestricted => true;

    public bool DistanceToggleActivated => IsActive;
    public bool IsDistanceToggleInCloseMode { get; private set; }
    public float ActivationDistanceOfDT => CanvasHideDistance;
    public Vector3 OriginPositionOfDT => Canvas.Transform.Position;

    public int InitialisationOrder => 0;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    /// <summary>False, and the point is gone, when it is already built.</summary>
    public bool Init(IUnlockableComplex complex)
    {
        UnlocableComplex = complex;
        save = SaveController.GetSaveObject<ConstructingPointSave>(complex.ID + "_building_point");
        HitsMade = SavedValue.Within(
            HitsMade,
            0,
            complex.ConstructionHitsRequired,
            $"[Construction Point]: The hits on {complex.ID}"
        );
        // With zero hits required, 0 >= 0 already counts as built, and the complex can open
        // without any hammering.
        if (IsBuilt)
        {
            Destroy();
            return false;
        }

        var work = PlayerBehavior.GetBehavior()!.PlayerGraphics.GetInteractionData(InteractionAnimationType);
        // The data found may belong to another kind of work; the image then keeps the sprite it
        // has.
        if (work.AnimationType == InteractionAnimationType && work.InteractionIcon is { } icon)
            ConstructionIconImage.Sprite = icon;
        ShowProgress();
        popUp = new PopUpCanvas(Canvas.Transform);
        DistanceToggle.AddObject(this);

        constructionTask = new ConstructionTask(this);
        constructionTask.Activate();
        if (LinkedWorldBehavior is { } world)
            constructionTask.Register(world.TaskHandler);
        return true;
    }

    public override bool IsHittable() => UnlockableToolsController.IsToolUnlocked(InteractionAnimationType);

    public override void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        // Hits after the last one are dropped, so the complex cannot be constructed twice from
        // here.
        if (!IsActive || IsBuilt)
            return;

        HitsMade++;
        SaveController.MarkAsSaveIsRequired();
        ShowProgress();
        if (IsBuilt)
        {
            // With 3 hits required, the third raises the count from 2 to 3 and enters here. The
            // flag is stored and the player lets go of the target before Construct destroys the
            // point. OnConstructed therefore fires when the complex is already open, and the
            // sound, energy and OnGotHit still follow below.
            save.isBought = true;
            PlayerBehavior.GetBehavior()?.OnHittableOutsideRangeOrCompleted(this);
            UnlocableComplex.Construct();
            OnConstructed?.Invoke();
        }

        if (ConstructionAudioClip is not null)
            AudioController.PlaySound(ConstructionAudioClip, Transform.Position);
        EnergyController.OnConstructionHit(resourcePicked);
        OnGotHit?.Invoke();
    }

    public void Enable() => Switch(on: true);

    public void Disable() => Switch(on: false);

    /// <summary>
    /// Hides the component's own Destroy, so it has to be called through this type for the toggle
    /// and the helper task to be released. The task is null if Init never ran, as on a complex that
    /// is open from the start.
    /// </summary>
    public new void Destroy()
    {
        IsActive = false;
        DistanceToggle.RemoveObject(this);
        constructionTask?.Disable();
        constructionTask?.Destroy();
        Entity.Destroy();
    }

    public void PlayerEnteredZone()
    {
        Canvas.Enabled = IsDistanceToggleInCloseMode = true;
        popUp.Show();
    }

    public void PlayerLeavedZone()
    {
        IsDistanceToggleInCloseMode = false;
        // The canvas stays enabled until Hide calls back.
        popUp.Hide(() => Canvas.Enabled = false);
    }

    public void OnWorldLoaded() { }

    public void OnWorldUnloaded() { }

    private void Switch(bool on)
    {
        IsActive = on;
        Scaffolding?.SetActive(on);
        // Off in both cases: even an enabled point shows its canvas only once PlayerEnteredZone is
        // called.
        Canvas.Enabled = IsDistanceToggleInCloseMode = false;
    }

    private void ShowProgress() =>
        ProgressText.Text = string.Format(TextFormat, HitsMade, UnlocableComplex.ConstructionHitsRequired);
}
