namespace Corvanel;

/// <summary>Turns a recipe's worth of its input storage into one item in its output storage, over and over.</summary>
public class ResourceConverterBuildingBehavior : BuildingBehavior
{
    private const float PollInterval = 0.2f;

    /// <summary>The recipe's cost; null while the building is locked.</summary>
    private ResourcesList? ingredients;
    private ConverterResourceUI? progressRow;

    // Goods made by an earlier recipe. They go out one at a time, whenever the outlet is empty, so that they do not
    // take the room of the new goods.
    private ResourceListSave leftovers = new();
    private float nextPollTime;
    private float timer;

    public required Recipe Recipe { get; set; }

    /// <summary>How many recipes' worth of each ingredient the input holds.</summary>
    public int InputStorageCapacity { get; set; } = 10;
    public int OutputStorageCapacity { get; set; } = 10;

    /// <summary>Seconds for one item; at 0 it makes one every frame.</summary>
    public float ConversionDuration { get; set; } = 10f;

    public required ComplexResourceStorageBehavior InStorage { get; init; }
    public required SimpleResourceStorageBehavior OutStorage { get; init; }
    public bool IsHelperTaskActive { get; init; } = true;

    public ConverterCapacityUpgrade? StorageCapacityUpgrade { get; private set; }
    public SimpleFloatUpgrade? ConversionDurationUpgrade { get; private set; }
    public ConverterRecipeUpgrade? RecipeUpgrade { get; private set; }
    public bool IsConversionActive { get; private set; }

    private ResourcesList InputMaximum => (ResourcesList)Recipe * InputStorageCapacity;

    protected override void Init()
    {
        base.Init();
        InStorage.ResourceCanvas?.OverrideOriginPositionOfDT(Transform.Position);
        OutStorage.ResourceCanvas?.OverrideOriginPositionOfDT(Transform.Position);
        leftovers = SaveController.GetSaveObject<ResourceListSave>(ID + "_Leftovers");
        leftovers.Init();
        InitStorages();
        Post(new ConverterStoringTask(this));
    }

    protected override void RegisterUpgrades()
    {
        StorageCapacityUpgrade = Register<ConverterCapacityUpgrade>(
            BuildingUpgradeType.StorageCapacity,
            OnCapacityUpgraded
        );
        ConversionDurationUpgrade = Register<SimpleFloatUpgrade>(BuildingUpgradeType.ConversionDuration, ReadStages);
        RegisterRecipeUpgrade();
        ReadStages();
    }

    protected virtual void RegisterRecipeUpgrade() =>
        RecipeUpgrade = Register<ConverterRecipeUpgrade>(BuildingUpgradeType.Recipe, OnRecipeUpgraded);

    protected override void OnUpdate()
    {
        if (ingredients is null)
            return;

        if (leftovers.Resources is [var made, ..] && OutStorage.IsEmpty())
            PutOutLeftover(made.currency);

        if (IsConversionActive)
        {
            timer += Time.Delta;
            progressRow?.SetFillState(timer / ConversionDuration);
            if (timer <= ConversionDuration)
                return;
            Finish();
        }

        if (Time.Now >= nextPollTime)
            Poll(ingredients);
    }

    private void Poll(ResourcesList cost)
    {
        progressRow?.SetFillState(0);
        if (OutStorage.IsFull() || InStorage.IsEmpty() || !InStorage.HasResources(cost))
        {
            nextPollTime = ConversionDuration > 0 ? Time.Now + PollInterval : 0;
            return;
        }

        InStorage.RemoveResource(cost);
        (timer, IsConversionActive) = (0, true);
        if (ConversionDuration > 0)
            return;

        Finish();
        Log.Info($"Add res {Recipe.ResultResourceType}");
    }

    private void PutOutLeftover(CurrencyType kind)
    {
        leftovers.Resources -= Resource.One(kind);
        OutStorage.AddResources(kind);
    }

    private void Finish()
    {
        IsConversionActive = false;
        OutStorage.AddResources(Recipe.ResultResourceType);
    }

    private void InitStorages()
    {
        InStorage.Init(ID + "_IngridientsStorage", InputMaximum);
        InitOutput();
    }

    /// <summary>Makes the output hold the recipe's result, and labels both panels with the recipe.</summary>
    private void InitOutput()
    {
        ingredients = Recipe;
        OutStorage.Init(ID + "_ResultStorage", [Recipe.ResultResourceType], OutputStorageCapacity);

        foreach (var row in RowsOf(InStorage.ResourceCanvas))
            Label(row, ingredients.AmountOf(row.CurrencyType));

        progressRow = RowsOf(OutStorage.ResourceCanvas).FirstOrDefault();
        Label(progressRow, 1);

        static IEnumerable<ConverterResourceUI> RowsOf(ResourceCanvas? canvas) =>
            (canvas as ConverterResourceCanvas)?.ResourceUIList ?? [];

        static void Label(ConverterResourceUI? row, int amount)
        {
            row?.SetFillState(0);
            row?.SetRecipeText($"x{amount}");
        }
    }

    private void ReadStages()
    {
        if (StorageCapacityUpgrade is not null)
            (InputStorageCapacity, OutputStorageCapacity) = StorageCapacityUpgrade.CurrentStage.Value;
        ConversionDuration = ConversionDurationUpgrade?.CurrentStage.Value ?? ConversionDuration;
        Recipe = RecipeUpgrade?.CurrentStage.Value ?? Recipe;
    }

    private void OnCapacityUpgraded()
    {
        ReadStages();
        InStorage.SetMaxCapacity(InputMaximum);
        OutStorage.SetCapacity(OutputStorageCapacity);
    }

    // Nothing that was brought or made is lost: a conversion under way is called off and its ingredients go back
    // into the input, which keeps what the new recipe uses; what it does not use goes back to the player, and what was
    // made waits to be put out.
    private void OnRecipeUpgraded()
    {
        if (IsConversionActive)
            InStorage.AddResources(ingredients!);
        IsConversionActive = false;

        ReadStages();
        InStorage.PayBack(InStorage.Storage - InputMaximum);
        InStorage.SetMaxCapacity(InputMaximum);

        var madeBefore = OutStorage.Storage ^ Recipe.ResultResourceType;
        OutStorage.RemoveResource(madeBefore);
        leftovers.Resources += madeBefore;
        InitOutput();
    }
}
