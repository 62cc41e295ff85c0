using System.Runtime.InteropServices;
using Corvanel.Desktop;
using SkiaSharp;

namespace Corvanel.Playtest;

/// <summary>Draws the game with the real renderer into PNG files, and notices a picture with nothing in it.</summary>
internal sealed class Photographer(GameWindow window, string folder)
{
    /// <summary>More of one colour than this, and the picture shows nothing but a plain fill.</summary>
    private const float PlainShare = 0.98f;

    public List<string> Taken { get; } = [];
    public List<string> Plain { get; } = [];

    /// <param name="order">Puts the files in the order of the moments.</param>
    public void Take(string name, int order)
    {
        using var picture = window.TakePicture();
        if (ShareOfCommonestColour(picture) > PlainShare)
            Plain.Add(name);

        using (var file = File.Create(Path.Combine(folder, $"{order:00}-{name}.png")))
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        Taken.Add(name);
    }

    private static float ShareOfCommonestColour(SKBitmap picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in pixels)
            counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
        return (float)counts.Values.Max() / pixels.Length;
    }
}
