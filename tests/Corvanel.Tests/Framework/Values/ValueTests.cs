/*
 * Pins down the edges of the value types: which ends of a range can be drawn, what is clamped, and
 * what happens on zero or empty input. Draws repeats a random call 1000 times so that sets and
 * frequencies can be asserted, and Lighthouse counts its own set-ups to expose the singleton's
 * life cycle.
 */
namespace Corvanel.Tests;

public sealed class ValueTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Pairs_draw_blend_and_print()
    {
        var pair = new DuoInt(2, 5);
        // Random can return the upper bound, Range stops below it.
        Assert.Equal([2, 3, 4, 5], Draws(() => pair.Random()).Distinct().Order());
        Assert.Equal([2, 3, 4], Draws(() => pair.Range()).Distinct().Order());
        Assert.Equal((2, 10), (new DuoInt(0, 10).Lerp(0.25f), new DuoInt(0, 10).Lerp(1.7f)));
        // Remap does not clamp: 3 lies 1.5 times along 0..2, which gives 100 + 1.5 * 20 = 130.
        Assert.Equal(130, DuoFloat.Remap(3, new DuoFloat(0, 2), new DuoFloat(100, 120)));
        Assert.Equal(127 / 255f, new DuoColor(Color.Black, Color.White).Lerp(0.5f).R);
        Assert.Equal("(1.0, 2.5)", new DuoFloat(1, 2.5f).ToString());
        Assert.Throws<DivideByZeroException>(() => DuoFloat.One / DuoFloat.ZeroOne);
    }

    [Fact]
    public void A_weighted_list_follows_its_weights_and_copes_without_any()
    {
        var list = new WeightedList<int>(new WeightedItem<int>(1, 7), new(0, 8), new(3, 9));
        var draws = Draws(list.GetRandomItem);
        Assert.DoesNotContain(8, draws);
        // Weight 1 out of 1 + 0 + 3 means about 250 of 1000 draws.
        Assert.InRange(draws.Count(item => item == 7), 200, 300);

        Assert.Equal(
            "first",
            new WeightedList<string>(new WeightedItem<string>(0, "first"), new(0, "second")).GetRandomItem()
        );
        host.ExpectError("Weighted list can't be empty");
        Assert.Null(new WeightedList<string>().GetRandomItem());
    }

    [Fact]
    public void A_singleton_is_set_up_once_and_replaced_only_when_it_is_gone()
    {
        var made = Lighthouse.Instance;
        var extra = new Entity("Extra").Add<Lighthouse>();
        Assert.Equal(($"[{typeof(Lighthouse).FullName}]", 1, 0), (made.Name, made.Setups, extra.Setups));

        made.Entity.Destroy();
        // Destruction has to be carried through by a frame before Instance can pass to the spare,
        // whose Setup runs only then.
        host.Step();
        Assert.Equal((extra, 1), (Lighthouse.Instance, extra.Setups));
    }

    private static List<int> Draws(Func<int> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];

    private sealed class Lighthouse : Singleton<Lighthouse>
    {
        public int Setups { get; private set; }

        protected override void Setup() => Setups++;
    }
}
