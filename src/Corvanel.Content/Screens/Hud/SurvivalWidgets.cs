/*
 * Builds four pieces of the game screen, each as a small tree of elements with a controller
 * component that receives references to its parts. Icons for opposite states share a place, and
 * one of the two starts hidden. The energy bar and the fire gauge return their controllers for
 * UIGame to hold, while the clock and the flashlight return nothing. The energy bar also gets an
 * animator, with an alarm made from Motions.Swell.
 */
namespace Corvanel.Content;

/// <summary>The game screen's readouts of time, energy and fire, and the flashlight.</summary>
internal static class SurvivalWidgets
{
    public static void DayClock(Entity parent, RectTransform place)
    {
        var root = parent.Area("Day Clock", place);
        // The glass starts 40 in from the left, so the sun and moon at the edge stand out beyond
        // it. In a place 620 wide, the day text gets 620 - 140 - 210 = 270 between icon and timer.
        root.Backing(Plates.Glass, Place.Fill(new(40, 0, 12, 12)));
        var timer = root.Area("Timer", Place.Right(190, 80, x: 18));
        var reveal = root.Button(Plates.Gold, Place.Right(200, 104), text: "<sprite name=Clock><sprite name=Video>");
        root.Add(
            new UIDayNightController
            {
                Text = root.Text("DAY 1", TextStyle.Bold.Left.Sized(58), Place.Fill(new(140, 210, 0, 0))),
                TextTimer = timer.Text("", TextStyle.Bold.Right with { Color = Palette.Coin }),
                TimerRoot = timer,
                ShowTimerButton = reveal.Gamepad(GamepadButtonType.R3, UIGamepadButtonTag.Game),
                DayIcon = root.Icon(Icons.Sun, Place.Left(130, 130)).Entity,
                NightIcon = root.Icon(Icons.Moon, Place.Left(130, 130)).Hidden().Entity,
            }
        );
    }

    public static EnergyUIPanel EnergyBar(Entity parent, RectTransform place)
    {
        const float beat = 0.6f;
        // A centred pivot lets the alarm swell the whole bar about its middle. Centered changes
        // the caller's rectangle itself, not a copy.
        var root = parent.Area("Energy", place.Centered());
        var back = root.Bar(Color.White, Place.Fill(new(104, 0, 20, 20)));
        // Bar returns the fill, so its parent is the track. This second fill lies over the white
        // one, which shows wherever the gold is shorter.
        var front = back.Entity.Parent!.BarFill(Palette.Coin);
        // The alarm's second track finds the icon by this name, so the two must change together.
        root.Icon(Icons.Energy, Place.Left(108, 108, x: 10).Centered()).Entity.Name = "Bolt";
        var alarm = new AnimationClip("Alarm", beat, loops: true)
        {
            Tracks = [Motions.Swell("", 1.04f, beat), Motions.Swell("Bolt", 1.3f, beat)],
        };
        // Weight 0 keeps the looping alarm without effect until that layer's weight is raised.
        var layers = new AnimatorController(
            new AnimatorLayer("Rest") { States = [new("Rest")] },
            new AnimatorLayer("Alarm", weight: 0) { States = [new("Alarm", alarm)] }
        );
        return root.Add(
            new EnergyUIPanel
            {
                BackFillImage = back,
                FrontFillImage = front,
                LowEnergyColor = Palette.Danger,
                LowEnergyColorTransitionStartEnd = new(0.2f, 0.5f),
                BackAnimatorRef = root.Add(new Animator { Controller = layers }),
            }
        );
    }

    /// <summary>Moves about the whole screen, to stay over the fire.</summary>
    public static UICampFireController CampFireGauge(Entity page)
    {
        // This outer area carries the controller and stays active. Only the inner gauge is
        // switched off, so hiding it does not switch off the component that refers to it.
        var gauge = page.Area("Campfire", Place.Center(0, 0));
        gauge.Add<GivesWay>();
        var root = gauge.Area("Gauge", Place.Center(300, 48));
        var bar = root.Bar(Palette.Fire);
        root.Icon(Icons.Fire, Place.Left(80, 80, x: -64, y: 2));
        root.SetActive(false);
        return gauge.Add(
            new UICampFireController
            {
                Root = root,
                Bar = bar,
                TextProgress = root.Text("", TextStyle.Caption.Sized(36), Place.Center(460, 56, y: 66)),
                Gradient = Gradient.Of(Palette.Danger, Palette.Fire, Palette.Coin),
            }
        );
    }

    public static void Flashlight(Entity parent, RectTransform place)
    {
        var button = parent.Button(Plates.Blue, place);
        var face = button.Entity;
        // With neither icon nor text, Button has nothing to name the entity after and leaves just
        // " Button".
        face.Name = "Flashlight Button";
        face.Add(
            new UIFlashLightController
            {
                FlashLightButton = button,
                ActiveIcon = face.Icon(Icons.Flashlight, Place.Top(135, 135, y: 12)).Hidden().Entity,
                InactiveIcon = face.Icon(Icons.FlashlightOff, Place.Top(135, 135, y: 12)).Entity,
                Bar = face.Bar(Palette.Coin, Place.BottomBand(38, y: 28, left: 24, right: 24)),
                AdsIcon = face.Icon(Icons.Video, Place.TopRight(90, 90, x: -18, y: -26)).Hidden().Entity,
            }
        );
        // Bound last, so that the gamepad hint lies over the other icons on the face.
        button.Gamepad(GamepadButtonType.X, UIGamepadButtonTag.Game);
    }
}
