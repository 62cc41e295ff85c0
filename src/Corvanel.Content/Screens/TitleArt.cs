namespace Corvanel.Content;

/// <summary>The view of the island that the loading screen and the main menu share.</summary>
public static class TitleArt
{
    /// <summary>Fills its parent and stops the pointer. The bottom 460 units are open sea, free for controls.</summary>
    public static RawImage TitleBackdrop(this Entity parent)
    {
        var backdrop = parent.Area("Backdrop");
        foreach (
            var (x, y, width) in ((float, float, float)[])
                [
                    (-1350, 620, 520),
                    (-820, 250, 380),
                    (-400, 860, 300),
                    (470, 170, 280),
                    (900, 690, 460),
                    (1400, 290, 420),
                ]
        )
            backdrop.Icon(Pictures.Cloud, Place.Center(width, width, x, y));
        foreach (
            var (x, y) in ((float, float)[])
                [
                    (-1400, -250),
                    (-1050, -640),
                    (-800, -160),
                    (-430, -860),
                    (440, -560),
                    (820, -260),
                    (1120, -760),
                    (1420, -380),
                ]
        )
            backdrop.Icon(Pictures.Ripple, Place.Center(150 - y / 6, 80, x, y));
        backdrop.Icon(Pictures.Island, Place.Center(1060, 816, y: -80));
        backdrop.Icon(Pictures.Logo, Place.Center(1060, 466, y: 570));
        return backdrop.Add(new RawImage { Texture = Pictures.Horizon });
    }
}
