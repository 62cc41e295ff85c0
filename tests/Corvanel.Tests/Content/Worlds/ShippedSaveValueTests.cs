using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Corvanel.Tests;

/// <summary>A save of both islands played far into Pine Reach, with every value in it spoilt one way at a time.</summary>
public partial class ShippedSaveValueTests(ShippedSaveValueTests.PlayedSave played)
    : IClassFixture<ShippedSaveValueTests.PlayedSave>
{
    [Theory]
    [InlineData("as saved")]
    [InlineData("-1")]
    [InlineData("999")]
    [InlineData("2^31-1")]
    [InlineData("-2^31")]
    [InlineData("NaN")]
    [InlineData("+infinity")]
    [InlineData("-infinity")]
    [InlineData("1e9")]
    [InlineData("-5")]
    [InlineData("null items")]
    [InlineData("unknown ids")]
    [InlineData("left in the far future")]
    [InlineData("left in the far past")]
    public void Every_tile_starts_and_no_count_shows_less_than_nothing_or_wraps_round(string spoilt)
    {
        using var game = TestGame.LaunchShipped();
        game.Relaunch(() => File.WriteAllBytes(Path.Join(game.DataPath, "save"), played.Spoil(Spoilers[spoilt])));
        game.Run(3);

        Assert.Equal(PineReach.ID, WorldController.CurrentWorld.ID);
        Assert.Equal(played.Complexes, ComplexStates());
        Assert.True(played.Complexes.Count(state => state.StartsWith("tile") && state.EndsWith("(True, True)")) >= 5);

        Assert.All(CurrencyController.Currencies, currency => Assert.InRange(currency.Amount, 0, Currency.MaxAmount));
        var carried = CurrencyController.Currencies.Where(currency => currency.Data.UseInventory);
        Assert.Equal(carried.Sum(currency => (long)currency.Amount), TestGame.Player.Inventory.CurrentCapacity);
        Assert.InRange(EnergyController.EnergyPoints, 0f, EnergyController.Data.MaxEnergyPoints);
        Assert.All(Enum.GetValues<AudioType>(), type => Assert.InRange(AudioController.GetVolume(type), 0f, 1f));
        Assert.DoesNotContain(Entity.FindAll<Label>(), label => NegativeOrLong().IsMatch(label.Text));
    }

    [Fact]
    public void A_stage_past_the_chain_neither_replays_a_mission_nor_pays_it_again()
    {
        using var game = TestGame.LaunchShipped();
        game.Relaunch(() => File.WriteAllBytes(Path.Join(game.DataPath, "save"), played.Spoil(new() { Stage = 99 })));
        var coins = CurrencyController.Get(CurrencyType.Coins);
        game.Run(10);

        Assert.Null(MissionsController.ActiveMission);
        Assert.Equal(coins, CurrencyController.Get(CurrencyType.Coins));
    }

    private static readonly Dictionary<string, Spoiler> Spoilers = new()
    {
        ["as saved"] = new(),
        ["-1"] = Numbers(-1),
        ["999"] = Numbers(999),
        ["2^31-1"] = Numbers(int.MaxValue),
        ["-2^31"] = Numbers(int.MinValue),
        ["NaN"] = new() { Float = float.NaN },
        ["+infinity"] = new() { Float = float.PositiveInfinity },
        ["-infinity"] = new() { Float = float.NegativeInfinity },
        ["1e9"] = Numbers(1_000_000_000),
        ["-5"] = Numbers(-5),
        ["null items"] = new() { NullItems = true },
        ["unknown ids"] = new()
        {
            Kind = 999,
            Stage = null,
            Id = "unknown",
        },
        ["left in the far future"] = new() { LastExit = new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Local) },
        ["left in the far past"] = new() { LastExit = new DateTime(1, 1, 1, 0, 0, 0, DateTimeKind.Local) },
    };

    private static Spoiler Numbers(int value) =>
        new()
        {
            Int = value,
            Float = value,
            Kind = value,
            Stage = value,
        };

    private static List<string> ComplexStates() =>
        [
            .. Entity
                .FindAll<GroundTileBehavior>(includeInactive: true)
                .Select(tile => $"tile {tile.ID}: {(tile.IsInitialised, tile.IsOpen)}"),
            .. Entity
                .FindAll<BuildingComplexBehavior>(includeInactive: true)
                .Select(complex =>
                    $"building {complex.ID}: {(complex.IsOpen, complex.CanBePurchased, complex.CanBeConstructed)}"
                ),
        ];

    /// <summary>Less than nothing, or an amount in full where the short form (10M) fits.</summary>
    [GeneratedRegex(@"-\d|\d{7}")]
    private static partial Regex NegativeOrLong();

    /// <summary>What to put in place of every value of a kind; none leaves that kind as it is.</summary>
    public sealed record Spoiler
    {
        public int? Int { get; init; }
        public float? Float { get; init; }

        /// <summary>For every enumeration but the mission stage: currencies, audio types.</summary>
        public int? Kind { get; init; }
        public int? Stage { get; init; }

        /// <summary>For every string in a list.</summary>
        public string? Id { get; init; }
        public bool NullItems { get; init; }
        public DateTime? LastExit { get; init; }
    }

    /// <summary>Hearth Isle played through, and Pine Reach up to its last mission: the save, and the type of each record.</summary>
    public sealed class PlayedSave
    {
        private readonly byte[] bytes;
        private readonly Dictionary<int, Type> types;

        public PlayedSave()
        {
            using var game = TestGame.LaunchShipped();
            game.PlayChain(until: "raft");
            game.Arrive(PineReach.ID);
            game.PlayChain(until: WorldController.WorldBehavior.MissionsHolder!.Missions[^2].ID);
            game.Run(1);
            Complexes = ComplexStates();

            SaveController.Save(forceSave: true, useThreads: false);
            var live = (GlobalSave)
                typeof(SaveController)
                    .GetField("globalSave", BindingFlags.NonPublic | BindingFlags.Static)!
                    .GetValue(null)!;
            types = live
                .SaveObjects.Where(container => container.SaveObject is not null)
                .ToDictionary(container => container.Hash, container => container.SaveObject!.GetType());
            bytes = File.ReadAllBytes(Path.Join(game.DataPath, "save"));
        }

        /// <summary>Every tile and building of Pine Reach, and how far it is open.</summary>
        public List<string> Complexes { get; }

        public byte[] Spoil(Spoiler spoiler)
        {
            using var file = new MemoryStream(bytes);
            var save = SaveFileReader.Read(file);
            save.SaveObjects =
            [
                .. save.SaveObjects.Select(container =>
                    container.Json is { } json && types.TryGetValue(container.Hash, out var type)
                        ? new SavedDataContainer(container.Hash, Spoil(json, type, spoiler))
                        : container
                ),
            ];
            save.LastExitTime = spoiler.LastExit ?? save.LastExitTime;
            return SaveFileWriter.Write(save);
        }

        private static string Spoil(string json, Type type, Spoiler spoiler)
        {
            var decoded = typeof(SaveJson)
                .GetMethod(nameof(SaveJson.Decode))!
                .MakeGenericMethod(type)
                .Invoke(null, [json]);
            var text = SaveJson.Encode(Spoil(decoded, type, spoiler)!);
            if (!spoiler.NullItems)
                return text;

            var node = JsonNode.Parse(text)!;
            AddNulls(node);
            return node.ToJsonString();
        }

        private static object? Spoil(object? value, Type type, Spoiler spoiler)
        {
            if (value is null || type == typeof(bool))
                return value;
            if (type == typeof(int))
                return spoiler.Int ?? value;
            if (type == typeof(long))
                return spoiler.Int is { } whole ? (long)whole : value;
            if (type == typeof(float))
                return spoiler.Float ?? value;
            if (type == typeof(Mission.Stage))
                return spoiler.Stage is { } stage ? (Mission.Stage)stage : value;
            if (type.IsEnum)
                return spoiler.Kind is { } kind ? Enum.ToObject(type, kind) : value;
            if (type == typeof(string))
                return value;

            if (value is IList items)
            {
                var item = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
                for (var i = 0; i < items.Count; i++)
                    items[i] = item == typeof(string) ? spoiler.Id ?? items[i] : Spoil(items[i], item, spoiler);
                return value;
            }

            foreach (var field in StoredFields(type))
                field.SetValue(value, Spoil(field.GetValue(value), field.FieldType, spoiler));
            return value;
        }

        private static IEnumerable<FieldInfo> StoredFields(Type type)
        {
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                foreach (
                    var field in level.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                )
                {
                    if (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
                        yield return field;
                }
            }
        }

        private static void AddNulls(JsonNode? node)
        {
            if (node is JsonArray array)
            {
                foreach (var item in array)
                    AddNulls(item);
                array.Insert(0, null);
            }
            else if (node is JsonObject members)
            {
                foreach (var (_, member) in members)
                    AddNulls(member);
            }
        }
    }
}
