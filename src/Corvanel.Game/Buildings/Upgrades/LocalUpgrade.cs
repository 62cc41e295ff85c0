namespace Corvanel;

/// <summary>A building upgrade as a table of stages. Stage 0 is where the building starts, and is never paid for.</summary>
public abstract class LocalUpgrade<T> : AbstractLocalUpgrade
{
    public required SimpleUpgradeStage[] Stages { get; init; }

    public override int UpgradesCount => Stages.Length;
    public SimpleUpgradeStage CurrentStage => Stages[UpgradeIndex];
    public SimpleUpgradeStage? NextStage => GetStage(UpgradeIndex + 1);

    public SimpleUpgradeStage? GetStage(int index) => Stages.ElementAtOrDefault(index);

    public override Resource GetUpgradeCost(int stageIndex) => GetStage(stageIndex)?.Cost ?? default;

    public override string GetUpgradeDescription(int stageIndex) =>
        (GetStage(stageIndex), GetStage(stageIndex + 1)) is ({ } now, { } next)
            ? UpgradeDescription.Format(DescriptionFormat, Describe(now.Value), Describe(next.Value))
            : "";

    protected virtual object? Describe(T value) => value;

    public sealed record SimpleUpgradeStage(Resource Cost, T Value);
}

/// <summary>The capacity of a generator or a storage building.</summary>
public sealed class SimpleIntUpgrade : LocalUpgrade<int>;

/// <summary>The seconds that a conversion takes.</summary>
public sealed class SimpleFloatUpgrade : LocalUpgrade<float>;

/// <summary>Both capacities of a converter; the player is told of the output's.</summary>
public sealed class ConverterCapacityUpgrade : LocalUpgrade<CapacityData>
{
    protected override object Describe(CapacityData value) => value.OutputStorageCapacity;
}

/// <summary>A converter's recipe. {0} in its description is what the converter makes at that stage.</summary>
public sealed class ConverterRecipeUpgrade : LocalUpgrade<Recipe>
{
    public override string GetUpgradeDescription(int stageIndex) =>
        GetStage(stageIndex) is { } stage
            ? UpgradeDescription.Format(DescriptionFormat, stage.Value.ResultResourceType)
            : "";
}
