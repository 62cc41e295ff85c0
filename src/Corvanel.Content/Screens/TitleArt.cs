/*
 * Builds a layered seascape from the back to the front: sun, far isles, clouds, ripples, gulls,
 * island and logo. The three tables give positions measured from the centre, and TitleBackdrop
 * turns their rows into icons grouped in named areas. One looping motion on the backdrop then
 * moves those areas and the logo, finding them by name, so a renamed element must be renamed in
 * its track as well.
 */
namespace Corvanel.Content;

/// <summary>The view of the island that the loading screen and the main menu share.</summary>
public static class TitleArt
{
    /// <summary>
    /// Sway spaces its keys over this length and Motions.Loop repeats after it, so both must use
    /// the same value for the loop to close without a jump.
    /// </summary>
    private const float LoopSeconds = 12;

    /// <summary>
    /// The width is used for both sides of the icon's box.
    /// </summary>
    private static readonly (float X, float Y, float Width)[] clouds =
    [
        (-1350, 620, 520),
        (-820, 330, 380),
        (-400, 860, 300),
        (470, 210, 280),
        (900, 720, 460),
        (1460, 380, 420),
    ];

    /// <summary>
    /// There is no width here because it follows from y: 150 - y / 6 gives about 177 at -160 and
    /// 288 at -830, so ripples lower on the screen look nearer.
    /// </summary>
    private static readonly (float X, float Y)[] ripples =
    [
        (-1400, -250),
        (-1050, -640),
        (-800, -160),
        (-680, -830),
        (520, -520),
        (820, -260),
        (1120, -760),
        (1420, -380),
    ];

    private static readonly (float X, float Y, float Width)[] gulls =
    [
        (-760, 640, 110),
        (-880, 560, 80),
        (700, 420, 96),
        (1240, 600, 76),
    ];

    /// <summary>Fills its parent and stops the pointer. The bottom 460 units are open sea, free for controls.</summary>
    public static RawImage TitleBackdrop(this Entity parent)
    {
        var backdrop = parent.Area("Backdrop");
        // The glow and the disc share one centre, so the 900-unit halo surrounds the 270-unit sun
        // evenly. Move them together.
        backdrop.Icon(Plates.Glow, Place.Center(900, 900, x: 1080, y: 250), Color.Hex(0xFFF3C4, 0.8f));
        backdrop.Icon(Plates.Disc, Place.Center(270, 270, x: 1080, y: 250), Color.Hex(0xFFFBE6));
        backdrop.Icon(Pictures.FarIsle, Place.Center(620, 186, x: -1180, y: 84));
        backdrop.Icon(Pictures.FarIsle, Place.Center(380, 114, x: 1380, y: 52)).Transform.FlipX(true);

        // Creating the areas before filling them fixes their stacking order, and lets one track
        // move a whole group.
        var (sky, sea, flock) = (backdrop.Area("Clouds"), backdrop.Area("Ripples"), backdrop.Area("Gulls"));
        foreach (var (x, y, width) in clouds)
            sky.Icon(Pictures.Cloud, Place.Center(width, width, x, y));
        foreach (var (x, y) in ripples)
            sea.Icon(Pictures.Ripple, Place.Center(150 - y / 6, 80, x, y));
        foreach (var (x, y, width) in gulls)
            flock.Icon(Pictures.Gull, Place.Center(width, width, x, y));

        backdrop.Icon(Pictures.Island, Place.Center(1060, 816, y: -80));
        backdrop.Icon(Pictures.Logo, Place.Center(1060, 466, y: 570));
        // Sway makes 2 * times + 1 keys, with even ones at rest and odd ones at the full offset.
        // For the logo, times is 3: seven keys stand 2 seconds apart, at 0, 14, 0, 14, 0, 14 and 0
        // units up. Starting and ending at rest hides the seam, which needs a whole number of
        // sways.
        backdrop.Add(
            Motions.Loop(
                LoopSeconds,
                Sway("Clouds", 70, 0, times: 1),
                Sway("Ripples", -36, 6, times: 3),
                Sway("Gulls", -24, 30, times: 4),
                Sway("Logo", 0, 14, times: 3)
            )
        );
        // The horizon is an image on the backdrop itself, so it is drawn behind the children
        // although it is added last.
        return backdrop.Add(new RawImage { Texture = Pictures.Horizon });
    }

    /// <summary>Drifts an element away and back, some times in each loop.</summary>
    private static AnimationTrack Sway(string element, float x, float y, int times) =>
        new(
            element,
            BoneChannel.Offset,
            [
                .. Enumerable
                    .Range(0, 2 * times + 1)
                    .Select(i => new AnimationKey(LoopSeconds * i / (2 * times), new Vector3(x, y, 0) * (i % 2))),
            ]
        );
}
