/*
 * Dresses a tile with fences, plants and sea rocks, turning its local places and bearings into
 * world positions for the Landscape where needed.
 */
namespace Corvanel.Content;

// What only dresses a tile.
public sealed partial class Tile
{
    public void Fence((float X, float Z) at, int spans, float turn = 0)
    {
        var fence = Dress(() => Scenery.Fence(spans), at, turn);
        var size = new Vector3(spans * Scenery.FenceSpan, 1.7f, 0.2f);
        // Dress was given no radius and so blocks nothing; the box and the obstacle do that here.
        fence.Add(new BoxCollider { Size = size });
        fence.Add(new NavMeshObstacle { Size = size });
        // Posts outnumber spans by one and are centred: 2 spans put them at -1, 0 and 1 span
        // lengths. TransformPoint applies the fence's turn.
        for (var post = 0; post <= spans; post++)
            Landscape.Claim(
                fence.Transform.TransformPoint(new((post - spans / 2f) * Scenery.FenceSpan, 0, 0)).XZ,
                0.3f
            );
    }

    public void Ferns(params (float X, float Z)[] places) => Plant(Scenery.Fern, places);

    public void Reeds(params float[] bearings) =>
        Plant(Scenery.Reeds, bearings.Select(bearing => Shore(bearing, 1.5f)));

    /// <summary>Only for bearings on which no other tile will ever lie.</summary>
    public void SeaRocks(params float[] bearings)
    {
        foreach (var bearing in bearings)
            Adopt(Landscape.SeaRocks(Root, Spot(Shore(bearing, 4.2f)).XZ));
    }

    private void Plant(Func<Biome, Dice, Shape> plant, IEnumerable<(float X, float Z)> places)
    {
        foreach (var at in places)
            Dress(() => plant(Landscape.Biome, Dice.At(Spot(at))), at).Require<MeshRenderer>().CastsShadows = false;
    }
}
