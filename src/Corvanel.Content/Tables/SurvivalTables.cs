namespace Corvanel.Content;

/// <summary>The numbers that the player stays alive by: hunger, the fire and the nights.</summary>
public static class SurvivalTables
{
    private const int Nights = 365;

    public static EnergySystemDatabase Energy =>
        field ??= new()
        {
            MaxEnergyPoints = 100,
            EnergyDecreaseRate = 0.25f,
            HealthDecreaseRate = 0.5f,
            HealthHit = 5,
            EnergyCostForHarvesting = 0.2f,
            EnergyCostForBuilding = 0.5f,
            FoodItems =
            [
                new(CurrencyType.Berries, 8),
                new(CurrencyType.Coconut, 12),
                new(CurrencyType.Pumpkin, 15),
                new(CurrencyType.Fish, 14),
                new(CurrencyType.Jam, 30),
                new(CurrencyType.BigJam, 60),
                new(CurrencyType.CookedFish, 40),
                new(CurrencyType.Soup, 50),
            ],
        };

    /// <summary>The first few logs keep the first fire alight until the first morning, through a shower or two.</summary>
    public static CampFireSettings CampFire =>
        field ??= new()
        {
            ProgressInfos = [new(10, 4f), new(20, 4.6f), new(35, 5.3f), new(50, 6f)],
            DryBurnRate = 0.015f,
            BurnRateWhenRain = 0.025f,
            LightIntensity = 2.6f,
        };

    public static DayNightSettings DaysAndNights =>
        field ??= new()
        {
            NightInfos = [.. Enumerable.Range(1, Nights).Select(Night)],
            DaySounds = Sounds.DayBirds,
            NightSounds = Sounds.NightCalls,
            DaySoundProbability = 1f,
            NightSoundProbability = 0.9f,
        };

    // A deer is certain at first, so that the fire is understood; skeletons come on the third night, then ever more often.
    private static PartOfDayInfo Night(int number) =>
        new()
        {
            DeerSpawnProbability = number <= 3 ? 1f : 0.85f,
            MobsSpawnProbability = number switch
            {
                < 3 => 0f,
                3 => 1f,
                _ => MathF.Min(0.4f + 0.02f * number, 1f),
            },
        };
}
