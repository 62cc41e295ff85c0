namespace Corvanel.Tests;

public sealed class IconTests
{
    // Icons are painted when first shown, so a bad outline would otherwise wait for a player to find it.
    [Fact]
    public void Every_icon_paints_something()
    {
        var sprites = new[] { typeof(Icons), typeof(Plates), typeof(Pictures) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<Sprite>()
            .Concat(Icons.Axes)
            .Concat(Icons.Bags)
            .Concat(Enum.GetValues<CurrencyType>().Select(Icons.Of));

        Assert.All(
            sprites,
            sprite =>
            {
                using var picture = sprite.Rasterize(32, 32);
                Assert.True(picture.Pixels.Count(pixel => pixel.Alpha > 32) > 100, sprite.Name);
            }
        );
    }
}
