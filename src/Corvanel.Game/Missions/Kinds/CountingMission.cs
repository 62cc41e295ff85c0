namespace Corvanel;

/// <summary>A mission that counts how much of a currency the player gains while it is active.</summary>
public abstract class CountingMission : Mission
{
    public required CurrencyType CurrencyType { get; init; }
    public required int Amount { get; init; }

    protected CountSave Count { get; private set; } = null!;

    public override void Activate()
    {
        IsDirty = true;
        StartMission();
        CurrencyController.SubscribeGlobalCallback(OnCurrencyPicked);
        CheckStage();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        CurrencyController.UnsubscribeGlobalCallback(OnCurrencyPicked);
    }

    protected void LoadCount<TSave>()
        where TSave : CountSave, new()
    {
        Count = LoadSave<TSave>();

        // One large pick takes the count past the target, and that is a mission done, not a value out of range.
        Count.CollectedItems =
            Count.CollectedItems >= Amount
                ? Amount
                : SavedValue.Within(Count.CollectedItems, 0, Amount, $"[Missions]: The count of {ID}");
    }

    public override void Reset()
    {
        Count.CollectedItems = 0;
        base.Reset();
    }

    public override float GetProgress() =>
        IsOver ? 1
        : MissionStage == Stage.Active && Amount != 0 ? Scalar.Clamp01(Count.CollectedItems / (float)Amount)
        : 0;

    public override string GetFormattedProgress() => $"{Count.CollectedItems}/{Amount} <sprite name={CurrencyType}>";

    private void OnCurrencyPicked(Currency currency, int difference)
    {
        if (difference < 1 || currency.CurrencyType != CurrencyType)
            return;

        IsDirty = true;
        Count.CollectedItems += difference;
        CheckStage();
    }

    private void CheckStage()
    {
        if (MissionStage == Stage.Active && Count.CollectedItems >= Amount)
            FinishMission();
    }

    /// <summary>Spending or losing the currency never lowers the count.</summary>
    public abstract class CountSave : MissionSave
    {
        public int CollectedItems;
    }
}
