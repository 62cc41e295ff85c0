namespace Corvanel;

/// <summary>Bursts of icons that pop out of one element of the screen and fly into another.</summary>
public sealed partial class FloatingCloud : Component
{
    private const float IconSize = 100;

    private static readonly Dictionary<int, Data> floatingCloudLink = [];
    private static readonly List<Animation> activeClouds = [];

    public Data[] FloatingCloudCases { get; init; } = [];

    /// <summary>Registers the designer's clouds, and one named after each currency that asks for it.</summary>
    public void Init()
    {
        foreach (var data in FloatingCloudCases)
            RegisterCase(data);

        foreach (var currency in CurrencyController.Currencies.Where(currency => currency.FloatingCloud.AddToCloud))
        {
            var (name, cloud) = (currency.CurrencyType.ToString(), currency.FloatingCloud);
            var settings = cloud.SpecialTemplate is { } template
                ? new FloatingCloudSettings(name, template)
                : new FloatingCloudSettings(name, currency.Icon, IconSize, IconSize);
            RegisterCase(settings.SetAudio(cloud.AppearAudioClip, cloud.CollectAudioClip));
        }
    }

    public static void RegisterCase(FloatingCloudSettings settings) =>
        RegisterCase(
            new Data(
                settings.Name,
                settings.Template,
                settings.CloudRadius,
                settings.AppearAudioClip,
                settings.CollectAudioClip
            )
        );

    public static void RegisterCase(Data data)
    {
        if (floatingCloudLink.TryAdd(NameHash.Of(data.Name), data))
            data.Init();
        else
            Log.Error($"Cloud {data.Name} already registered!");
    }

    /// <inheritdoc cref="SpawnCurrency(int, RectTransform, RectTransform, int, string, SimpleCallback?)"/>
    public static void SpawnCurrency(
        string key,
        RectTransform spawn,
        RectTransform target,
        int elementsAmount,
        string text = "",
        SimpleCallback? onCurrencyHittedTarget = null
    ) => SpawnCurrency(NameHash.Of(key), spawn, target, elementsAmount, text, onCurrencyHittedTarget);

    /// <summary>Rewards are paid from the callback, so it runs exactly once: at the first arrival, or as soon as there can be none.</summary>
    public static void SpawnCurrency(
        int hash,
        RectTransform spawn,
        RectTransform target,
        int elementsAmount,
        string text = "",
        SimpleCallback? onCurrencyHittedTarget = null
    )
    {
        if (!floatingCloudLink.TryGetValue(hash, out var data))
            Log.Error($"Cloud with hash {hash} isn't registered!");

        if (data is null || elementsAmount <= 0)
        {
            onCurrencyHittedTarget?.Invoke();
            return;
        }

        var animation = new Animation(data, spawn, target, elementsAmount, onCurrencyHittedTarget);
        activeClouds.Add(animation);
        animation.PlayAnimation();
    }

    public static void OnAnimationFinished(Animation animation) => activeClouds.Remove(animation);

    /// <summary>Cuts every running cloud short.</summary>
    public static void Unload()
    {
        foreach (var animation in activeClouds.ToArray())
            animation.Clear();
    }

    public static void Clear()
    {
        Unload();
        foreach (var data in floatingCloudLink.Values)
            data.Pool.Destroy();
        floatingCloudLink.Clear();
    }

    // The game may be about to close: what is in the air is paid before the last save.
    protected override void OnCreate() => ApplicationCallbackReceiver.Settling += DeliverAll;

    protected override void OnDestroy() => ApplicationCallbackReceiver.Settling -= DeliverAll;

    private static void DeliverAll() => Array.ForEach([.. activeClouds], static animation => animation.Deliver());

    /// <summary>One kind of cloud. Its template carries an image, and its radius is in canvas units.</summary>
    public sealed record Data(
        string Name,
        Template Template,
        float CloudRadius = FloatingCloudSettings.DEFAULT_RADIUS,
        AudioClip? AppearAudioClip = null,
        AudioClip? CollectAudioClip = null
    )
    {
        public Pool Pool { get; private set; } = null!;

        public void Init() => Pool = new Pool(Template, "FloatingCloud_" + Name);
    }
}
