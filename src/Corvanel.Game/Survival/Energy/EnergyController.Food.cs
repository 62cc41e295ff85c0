namespace Corvanel;

public sealed partial class EnergyController
{
    private static readonly int FLOATING_TEXT_HASH = NameHash.Of("Floating");

    private static List<CurrencyType> foodResourceTypes = [];

    // What the food that is flying to the player will restore.
    private static float notAccountedEnergyPoints;
    private static FloatingTextBaseBehavior? foodConsumedText;
    private static int lastDisplayedFoodPoints;

    private static bool HasRoomForFood => EnergyPoints + notAccountedEnergyPoints < Data.MaxEnergyPoints;

    public static bool IsFoorResource(CurrencyType type) => foodResourceTypes.Contains(type);

    /// <summary>The dish that the mission under way asks the player to taste, if any.</summary>
    public static CurrencyType? TastingDish =>
        MissionsController.ActiveMission is CountingMission { MissionStage: Mission.Stage.Active } mission
        && IsFoorResource(mission.CurrencyType)
            ? mission.CurrencyType
            : null;

    /// <summary>
    /// How many items of a food the player takes now: as many as hunger has room for, each for all it is worth,
    /// counting what is on its way; and, at any hunger, the dish to taste, one at a time.
    /// </summary>
    public static int AppetiteFor(CurrencyType type)
    {
        var room = Data.MaxEnergyPoints - (EnergyPoints + notAccountedEnergyPoints);
        var items = Math.Max(0, (int)(room / Data.GetItemData(type).EnergyPointsRestoring));
        return items == 0 && type == TastingDish && notAccountedEnergyPoints <= 0f ? 1 : items;
    }

    /// <summary>Of the dishes that a kitchen holds, the one that the player takes first: the dish to taste, else the richest.</summary>
    public static CurrencyType FirstToEat(ResourcesList dishes)
    {
        if (TastingDish is { } dish && dishes.Has(dish))
            return dish;
        foreach (var type in foodResourceTypes)
        {
            if (dishes.Has(type))
                return type;
        }
        return dishes[0].currency;
    }

    /// <summary>For when flights and texts are cut short, and so will never report their end.</summary>
    public static void ForgetFoodInFlight()
    {
        notAccountedEnergyPoints = 0f;
        OnFoodTextEnded();
    }

    /// <summary>Has the player take food while hunger has room for it, the richest first, and the dish to taste always and before any other.</summary>
    public static void UpdatePlayerFoodReceiveAbility()
    {
        if (PlayerBehavior.GetBehavior() is var player && !player.Exists())
            return;

        player.RemoveAcceptableResoruces(foodResourceTypes);
        if (TastingDish is { } dish)
            player.AddAcceptableResoruces([dish]);
        if (HasRoomForFood)
            player.AddAcceptableResoruces(foodResourceTypes);
    }

    private static void OnResourceWillBeReceived(FlyingResourceBehavior resource)
    {
        var type = resource.ResourceType;
        if (!Data.IsFoodItem(type))
            return;

        notAccountedEnergyPoints += Data.GetItemData(type).EnergyPointsRestoring * resource.Amount;
        if (!HasRoomForFood)
            UpdatePlayerFoodReceiveAbility();
    }

    private static void OnFoodChanged(Currency currency, int difference)
    {
        if (difference < 1)
            return;

        // Food picked off the ground was never announced, so it must not take the count below zero.
        var restored = Data.GetItemData(currency.CurrencyType).EnergyPointsRestoring * difference;
        notAccountedEnergyPoints = MathF.Max(notAccountedEnergyPoints - restored, 0f);
        RestoreEnergyPoints(restored);
        ShowFoodText(currency.CurrencyType, restored);
        CurrencyController.Substract(currency.CurrencyType, difference);
        UpdatePlayerFoodReceiveAbility();

        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlaySound(AudioController.AudioClips.Boost, 0.2f);
    }

    private static void ShowFoodText(CurrencyType type, int restored)
    {
        lastDisplayedFoodPoints = foodConsumedText is null ? restored : lastDisplayedFoodPoints + restored;
        var text = $"+{lastDisplayedFoodPoints} ENERGY <sprite name={type}>";
        if (foodConsumedText is not null)
        {
            foodConsumedText.Activate(text, 1f, Color.White);
            return;
        }

        foodConsumedText = FloatingTextController.SpawnFloatingText(
            FLOATING_TEXT_HASH,
            text,
            PlayerBehavior.Position + Vector3.Up * 2f
        );
        foodConsumedText?.OnAnimationCompleted += OnFoodTextEnded;
    }

    private static void OnFoodTextEnded()
    {
        foodConsumedText?.OnAnimationCompleted -= OnFoodTextEnded;
        foodConsumedText = null;
    }

    private static void HideFoodPanels()
    {
        foreach (var type in foodResourceTypes)
            UIController.GetPage<UIGame>().CurrenciesUIController.DisableCurrency(type);
    }
}
