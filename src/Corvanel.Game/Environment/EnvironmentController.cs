namespace Corvanel;

/// <summary>The look and the clock of the place that the player is in.</summary>
public sealed partial class EnvironmentController : Component
{
    private static readonly HashSet<Material> cachedMaterials = [];
    private static EnvironmentController instance = null!;
    private static EnvironmentSkyModule skyModule = null!;
    private static EnvironmentWeatherModule weatherModule = null!;

    private bool weatherWasFading;

    public EnvironmentPresetsDatabase? Database { get; init; }

    /// <summary>False holds the current part past its duration, and freezes a cross-fade.</summary>
    public static bool DayNightEnabled { get; set; } = true;

    /// <summary>False holds the current weather.</summary>
    public static bool WeatherEnabled { get; set; } = true;

    /// <summary>Applies the current part in every frame.</summary>
    public static bool IsDebug { get; set; }

    public static EnvironmentPreset? CurrentPreset { get; private set; }
    public static List<PartOfDayPreset> PartsOfDayPresets { get; private set; } = [];
    public static PartOfDayPreset? CurrentPartOfDay { get; private set; }
    public static Light? Light { get; private set; }

    public void Initialise()
    {
        instance = this;
        if (Database is null)
        {
            Destroy();
            return;
        }

        weatherModule = new EnvironmentWeatherModule();
        skyModule = new EnvironmentSkyModule(weatherModule);
    }

    public static EnvironmentPreset? GetPreset(EnvironmentPresetType type) => instance.Database?.GetPreset(type);

    /// <summary>Starts the place's cycle at its first part, and its weather.</summary>
    public static void SetPreset(EnvironmentPresetType type)
    {
        if (GetPreset(type) is not { } preset)
        {
            Log.Error($"[Environment]: There is no preset for {type}.");
            return;
        }

        Light = Entity.FindWithTag("MainLight")?.Get<Light>();
        if (Light?.CookieMaterial is { } clouds)
            cachedMaterials.Add(clouds);

        CurrentPreset = preset;
        PartsOfDayPresets = preset.GetCycle();
        Reset();
    }

    /// <summary>Starts the current preset over.</summary>
    public static void Reset()
    {
        StopRoutines();
        CurrentPartOfDay = PartsOfDayPresets[0];
        if (PartsOfDayPresets.Count > 1)
            dayNightRoutine = instance.StartRoutine(CycleDayAndNight());
        StartWeather(CurrentPreset!);

        // Last, so that the fog of a weather that has just been removed does not follow the player indoors.
        ApplyDayPartPreset(CurrentPartOfDay);
    }

    public static void OnWorldUnloaded()
    {
        StopRoutines();
        weatherModule?.RemoveWeatherPreset(0f);
    }

    public static void ApplyDayPartPreset(PartOfDayPreset preset) => Apply(preset, preset, 0f);

    protected override void OnUpdate()
    {
        // One frame longer than the fade, to land exactly on its end.
        var weatherIsFading = weatherModule?.IsTransitioning == true;
        if (!TransitionInProgress && CurrentPartOfDay is not null && (IsDebug || weatherIsFading || weatherWasFading))
            ApplyDayPartPreset(CurrentPartOfDay);
        weatherWasFading = weatherIsFading;
    }

    protected override void OnDestroy()
    {
        foreach (var material in cachedMaterials)
            SetClouds(material, Vector2.Zero);
    }

    private static void StopRoutines()
    {
        dayNightRoutine?.Stop();
        weatherRoutine?.Stop();
        TransitionInProgress = false;
    }

    private static void Apply(PartOfDayPreset from, PartOfDayPreset to, float progress)
    {
        var look = weatherModule.Blend(Atmosphere.Lerp(Atmosphere.Of(from), Atmosphere.Of(to), progress));
        if (Light.Exists())
        {
            (Light.Color, Light.Intensity) = (look.LightColor, look.LightIntensity);
            if (Light.CookieMaterial is { } clouds)
                SetClouds(clouds, look.Clouds);
        }

        skyModule.Paint(from.SkyGradient, to.SkyGradient, progress);
        ShaderGlobals.SetFloat(ShaderIds.WeatherWindMultiplier, look.Wind);
        ShaderGlobals.SetFloat(ShaderIds.ShadowsIntensity, look.Shadows);
        ShaderGlobals.SetFloat(ShaderIds.RimIntensity, look.Rim);
        weatherModule.ApplyFog();
    }

    private static void SetClouds(Material material, Vector2 influence)
    {
        material.SetFloat(ShaderIds.CloudsInfluence1, influence.X);
        material.SetFloat(ShaderIds.CloudsInfluence2, influence.Y);
    }
}
