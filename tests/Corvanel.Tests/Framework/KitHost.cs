/*
 * Starts the services that the interface tests share and offers helpers for screens, pages and
 * clicks. StartServices runs as the start-up step of the game definition, so the services are
 * ready once the host has launched. A test then builds its pages under NewScreen and calls
 * StartPages when they are all in place.
 */
namespace Corvanel.Tests;

/// <summary>The framework's services on a bare host: a save, tweens, sound, three currencies, a camera and a canvas.</summary>
public sealed class KitHost() : HeadlessHost(() => new GameDefinition([], StartServices))
{
    public static AudioClip Chime => new("Chime", 5, () => new float[5 * AudioClip.SampleRate]);

    public static Entity NewScreen() => Content.Elements.Screen("UI");

    /// <summary>Starts the page controller over the pages that have been built under a screen.</summary>
    public static void StartPages(Entity screen)
    {
        var controller = screen.Add(
            new UIController
            {
                CurrencyCloud = screen.Add<FloatingCloud>(),
                NotchSaveArea = screen.Add<NotchSaveArea>(),
            }
        );
        // Init must come before InitPages, and pages have to be under the screen by then to be
        // picked up.
        controller.Init();
        controller.InitPages();
    }

    public void Click(Component element) => Click(element.RectTransform.WorldCenter.XY);

    private static void StartServices()
    {
        // The save comes first because currency amounts are loaded from it.
        SaveController.Init();
        new Entity("Tween").Add(new Tween()).Init();
        new Entity("Camera").Add<Camera>();
        Ease.Init([]);
        AudioController.Init(new AudioClips { ButtonSound = Chime }, 4);
        CurrencyController.Init(
            new CurrencyDatabase
            {
                Currencies =
                [
                    new()
                    {
                        // Shown even at zero, which the panel tests rely on.
                        CurrencyType = CurrencyType.Coins,
                        Data = new() { DisplayAlways = true },
                        FloatingCloud = new() { AddToCloud = true, CollectAudioClip = Chime },
                    },
                    new() { CurrencyType = CurrencyType.Wood },
                    new() { CurrencyType = CurrencyType.Berries },
                ],
            }
        );
    }
}
