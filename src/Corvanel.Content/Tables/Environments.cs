/*
 * Supplies the presets for two worlds out of doors, a tent and a cave, with the curves of the
 * horizon beside them. The worlds go through Outdoors, which joins a day and a list of weather of
 * their own to the same evening, night and morning. The tent and the cave start from Sheltered and
 * fill one part of the day only. The places and parts of the day are built anew at each read, but
 * Database keeps the first set it makes, and Clear and Rain are kept instances that both worlds
 * refer to.
 */
namespace Corvanel.Content;

/// <summary>The light, sky, weather and horizon of each place.</summary>
public static class Environments
{
    /// <summary>
    /// PreferenceTables walks the cycles of these presets to list the day and night keys that the
    /// preferences may hold, so a place added here brings the keys of its parts with it.
    /// </summary>
    public static EnvironmentPresetsDatabase Database =>
        field ??= new() { Presets = [HearthIsle, PineReach, Tent, Cave] };

    /// <summary>The horizon out of doors.</summary>
    public static CurveData Horizon =>
        new()
        {
            ForwardOffset = 6f,
            ForwardPower = 15f,
            SideOffset = 3f,
            SidePower = 3f,
        };

    /// <summary>For the tent and the cave, whose floors stay level.</summary>
    public static CurveData Indoors => new() { ForwardPower = 0f };

    /// <summary>
    /// Takes Day as it stands, where PineReach alters a copy, so a change to Day reaches this world
    /// in full.
    /// </summary>
    private static EnvironmentPreset HearthIsle =>
        Outdoors(EnvironmentPresetType.World1, Day, [new(Clear, new(70f, 120f), 5f), new(Rain, new(30f, 45f), 1f)]);

    /// <summary>
    /// The with expression copies Day and replaces five values. The name, the part of the day, the
    /// duration of 120 and the second cloud value of 0.4 carry over from it.
    /// </summary>
    private static EnvironmentPreset PineReach =>
        Outdoors(
            EnvironmentPresetType.World2,
            Day with
            {
                LightColor = Color.Hex(0xF5FBFF),
                LightIntensity = 1.05f,
                SkyGradient = Sky(0x6FA9DC, 0xA9D2EA, 0xE4F1F2),
                WindMultiplier = 1.4f,
                CloudsInfluence1 = 0.85f,
            },
            [new(Clear, new(50f, 90f), 3f), new(Rain, new(35f, 55f), 2f)]
        );

    /// <summary>
    /// Sets neither the enabled parts nor any weather, so both stay at the defaults of
    /// EnvironmentPreset. Its sky is a plain gradient of two colours, not packed towards the top as
    /// Sky does it.
    /// </summary>
    private static EnvironmentPreset Tent =>
        new()
        {
            Type = EnvironmentPresetType.Tent,
            DayPreset = Sheltered("Tent", PartOfDay.Day) with
            {
                LightColor = Color.Hex(0xFFE9CC),
                LightIntensity = 0.98f,
                SkyGradient = Gradient.Of(Color.Hex(0x3A2A2A), Color.Hex(0x1F171C)),
            },
        };

    /// <summary>
    /// Night is the one part enabled and NightPreset the one preset filled, so enabling another
    /// part here means giving it a preset too. The single entry of weather brings in a linear fog
    /// from 16 to 34, nearer than the 19 to 62 of Clear.
    /// </summary>
    private static EnvironmentPreset Cave =>
        new()
        {
            Type = EnvironmentPresetType.Cave,
            EnabledPartsOfDay = PartOfDay.Night,
            NightPreset = Sheltered("Cave", PartOfDay.Night) with
            {
                LightColor = Color.Hex(0xB9B4FF),
                LightIntensity = 0.8f,
                RimIntensity = 1.8f,
                SkyGradient = Gradient.Of(Color.Hex(0x14132B), Color.Hex(0x0B0A18)),
            },
            Weather =
            [
                new(
                    new()
                    {
                        FogEnabled = true,
                        FogMode = FogMode.Linear,
                        FogColor = Color.Hex(0x22213A),
                        ForRange = new(16f, 34f),
                    },
                    default,
                    1f
                ),
            ],
        };

    // Both worlds name their parts alike, so the count of days and nights carries on across the sea.
    private static PartOfDayPreset Day =>
        new()
        {
            Name = "Day",
            DayPart = PartOfDay.Day,
            PartOfDayDuration = 120f,
            SkyGradient = Sky(0x56B4F2, 0x9BDCFA, 0xE6F9FF),
            CloudsInfluence1 = 0.65f,
            CloudsInfluence2 = 0.4f,
        };

    /// <summary>
    /// With the day at 120, the night at 60 and the morning at 15, this 15 brings the durations of
    /// a full round out of doors to 210.
    /// </summary>
    private static PartOfDayPreset Evening =>
        new()
        {
            Name = "Evening",
            DayPart = PartOfDay.Evening,
            PartOfDayDuration = 15f,
            LightColor = Color.Hex(0xFFCBA6),
            LightIntensity = 1f,
            RimIntensity = 1.6f,
            WindMultiplier = 0.8f,
            SkyGradient = Sky(0x8565B8, 0xF58A6B, 0xFFD08A),
            CloudsInfluence1 = 0.4f,
            CloudsInfluence2 = 0.3f,
        };

    /// <summary>
    /// Its light of 0.7 is the lowest and its rim of 2 the highest among the evening, night and
    /// morning. Rain multiplies and adds to these figures, so judge a change here in wet weather
    /// too.
    /// </summary>
    private static PartOfDayPreset Night =>
        new()
        {
            Name = "Night",
            DayPart = PartOfDay.Night,
            PartOfDayDuration = 60f,
            LightColor = Color.Hex(0x7396FF),
            LightIntensity = 0.7f,
            ShadowsIntensity = 0.9f,
            RimIntensity = 2f,
            WindMultiplier = 0.6f,
            SkyGradient = Sky(0x0F1738, 0x1D2A55, 0x41599E),
            CloudsInfluence1 = 0.7f,
            CloudsInfluence2 = 0.3f,
        };

    /// <summary>
    /// Both worlds take this morning unaltered, as they do the evening and the night, so a new
    /// colour here shows in each of them.
    /// </summary>
    private static PartOfDayPreset Morning =>
        new()
        {
            Name = "Morning",
            DayPart = PartOfDay.Morning,
            PartOfDayDuration = 15f,
            LightColor = Color.Hex(0xFFDDD2),
            LightIntensity = 0.98f,
            ShadowsIntensity = 0.85f,
            RimIntensity = 1.4f,
            WindMultiplier = 0.7f,
            SkyGradient = Sky(0x7FA6EA, 0xF7BCCB, 0xFFEDB8),
            CloudsInfluence1 = 0.3f,
            CloudsInfluence2 = 0.5f,
        };

    /// <summary>Only a haze that softens the horizon.</summary>
    public static EnvironmentWeatherPreset Clear =>
        field ??= new()
        {
            FogEnabled = true,
            FogMode = FogMode.Linear,
            FogColor = Color.Hex(0xD2F2FF),
            ForRange = new(19f, 62f),
        };

    /// <summary>
    /// Each blending field tells how the values beside it join those of the current part of the
    /// day. At full strength over Night, the shadows come to 0.9 × 0.45 = 0.405, the rim to 2 × 1.2
    /// = 2.4 and the wind to 0.6 + 1.5 = 2.1, while the clouds are replaced outright. A multiplied
    /// value therefore works as a factor, and 1 would leave that part of the day unchanged.
    /// </summary>
    private static EnvironmentWeatherPreset Rain =>
        field ??= new()
        {
            Weather = WeatherType.Rain,
            LightBlending = Blending.Multiply,
            LightColor = Color.Hex(0xDAE3EE),
            SkyBlending = Blending.Multiply,
            SkyGradient = Sky(0xE69C87, 0xC8AFAA, 0xB0B6C2),
            ShadowsBlending = Blending.Multiply,
            ShadowsIntensity = 0.45f,
            RimBlending = Blending.Multiply,
            RimIntensity = 1.2f,
            WindBlending = Blending.Additive,
            WindMultiplier = 1.5f,
            CloudsBlending = Blending.Override,
            CloudsInfluence1 = 0.85f,
            CloudsInfluence2 = 1f,
            FogEnabled = true,
            FogMode = FogMode.Linear,
            FogColor = Color.Hex(0xCBD8E0),
            ForRange = new(14f, 48f),
            WeatherParticle = Effects.Rain,
            WeatherSound = Sounds.Rain,
            WeatherSoundVolume = 0.7f,
        };

    /// <summary>
    /// Enables four parts of the day and fills a preset for each, so that none of them is without
    /// one. Evening, Night and Morning are read afresh at each call, which gives each world its own
    /// copies.
    /// </summary>
    private static EnvironmentPreset Outdoors(
        EnvironmentPresetType type,
        PartOfDayPreset day,
        WeatherContainer[] weather
    ) =>
        new()
        {
            Type = type,
            EnabledPartsOfDay = PartOfDay.Day | PartOfDay.Evening | PartOfDay.Night | PartOfDay.Morning,
            DayPartTransitionDuration = 6f,
            DayPreset = day,
            EveningPreset = Evening,
            NightPreset = Night,
            MorningPreset = Morning,
            Weather = weather,
            WeatherTransitionDuration = 4f,
        };

    /// <summary>
    /// Stills the wind and takes away the clouds by setting them to 0. Light and sky are left for
    /// the caller to add through a with expression, and the duration stays at its default.
    /// </summary>
    private static PartOfDayPreset Sheltered(string name, PartOfDay part) =>
        new()
        {
            Name = name,
            DayPart = part,
            ShadowsIntensity = 0.7f,
            WindMultiplier = 0f,
            CloudsInfluence1 = 0f,
            CloudsInfluence2 = 0f,
        };

    /// <summary>The sky shows in the top sixth of the screen only, so all of its colours are packed there.</summary>
    private static Gradient Sky(int top, int middle, int horizon) =>
        new((0f, Color.Hex(top)), (0.07f, Color.Hex(middle)), (0.15f, Color.Hex(horizon)));
}
