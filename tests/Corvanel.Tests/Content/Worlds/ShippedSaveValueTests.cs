/*
 * Plays the shipped game deep into its second island once, keeps the save, and relaunches the game
 * on altered copies to see what loading makes of them. PlayedSave is the shared fixture: it holds
 * the saved bytes with the state expected from them, and builds each copy either by swapping the
 * text of one record (With) or by walking the decoded records and replacing values kind by kind
 * (Spoil). The Spoilers and Edits tables turn the names in the test data into such alterations.
 * Each test starts its own game, writes its copy in the Relaunch callback, and compares what comes
 * up with the fixture.
 */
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
    /// <summary>
    /// Each name picks a row of Spoilers. The row "as saved" replaces nothing but still decodes and
    /// encodes the records, so a failure there points at the round trip and not at a spoilt value.
    /// </summary>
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

        // Spoil leaves booleans and lone strings as they were, so the world and the state of each
        // tile and building must come back exactly, whatever was done to the numbers.
        Assert.Equal(PineReach.ID, WorldController.CurrentWorld.ID);
        Assert.Equal(played.Complexes, ComplexStates());
        // Equal lists would prove little if both were empty or all closed, so at least five tiles
        // must be initialised and open.
        Assert.True(played.Complexes.Count(state => state.StartsWith("tile") && state.EndsWith("(True, True)")) >= 5);

        Assert.All(CurrencyController.Currencies, currency => Assert.InRange(currency.Amount, 0, Currency.MaxAmount));
        var carried = CurrencyController.Currencies.Where(currency => currency.Data.UseInventory);
        // The bag must agree with the currencies it carries. The sum is taken in long so that it
        // cannot overflow, however large the amounts allowed.
        Assert.Equal(carried.Sum(currency => (long)currency.Amount), TestGame.Player.Inventory.CurrentCapacity);
        // NaN fails these range checks too, since it compares as lower than every number.
        Assert.InRange(EnergyController.EnergyPoints, 0f, EnergyController.Data.MaxEnergyPoints);
        Assert.All(Enum.GetValues<AudioType>(), type => Assert.InRange(AudioController.GetVolume(type), 0f, 1f));
        Assert.DoesNotContain(Entity.FindAll<Label>(), label => NegativeOrLong().IsMatch(label.Text));
    }

    [Fact]
    public void A_stage_past_the_chain_neither_replays_a_mission_nor_pays_it_again()
    {
        // Only the mission stages are replaced, so the other saved values load as they were. The
        // coins are read after the relaunch, and any reward paid during the run that follows would
        // show as a difference.
        using var game = TestGame.LaunchShipped();
        game.Relaunch(() => File.WriteAllBytes(Path.Join(game.DataPath, "save"), played.Spoil(new() { Stage = 99 })));
        var coins = CurrencyController.Get(CurrencyType.Coins);
        game.Run(10);

        Assert.Null(MissionsController.ActiveMission);
        Assert.Equal(coins, CurrencyController.Get(CurrencyType.Coins));
    }

    [Theory]
    [InlineData("unknown tools")]
    [InlineData("no tools")]
    [InlineData("an unknown world")]
    [InlineData("coins of -1")]
    [InlineData("coins left out")]
    [InlineData("coins of null")]
    public void A_value_that_the_game_cannot_take_as_it_stands_is_mended_and_the_log_says_so(string edit)
    {
        // The start of the expected line also decides how it is treated: one from the save
        // controller is an error and has to be announced before the relaunch that logs it, while
        // the others are only looked for among the messages.
        var (key, text, said) = Edits[edit];
        using var game = TestGame.LaunchShipped();
        if (said.StartsWith("[Save Controller]"))
            game.ExpectError(said);
        game.Relaunch(() => File.WriteAllBytes(Path.Join(game.DataPath, "save"), played.With(key, text)));
        Assert.Contains(game.Messages, line => line.StartsWith(said));

        // The bar holds the axe and the bag, in the versions that the upgrades have reached.
        Assert.Equal(["tool_axe_02", "tool_bag_02"], played.Tools);
        Assert.Equal(played.Tools, UIToolsInventory.Instance.Items.Select(item => item.Data.Id));
        // Only the coins record may lose its coins. An edit to the tools or the world must leave
        // the amount as played.
        Assert.Equal(key == "currency:0" ? 0 : played.Coins, CurrencyController.Get(CurrencyType.Coins));
        // An unknown world sends the player back to Hearth Isle, where the mission recorded on
        // Pine Reach is no measure.
        if (key == "worldGlobal")
            Assert.Equal(HearthIsle.ID, WorldController.CurrentWorld.ID);
        else
            Assert.Equal(
                (PineReach.ID, played.Mission),
                (WorldController.CurrentWorld.ID, MissionsController.ActiveMission?.ID)
            );
    }

    [Theory]
    [InlineData("in a record's text")]
    [InlineData("as two records")]
    public void A_key_given_twice_is_damage_and_the_last_good_copy_comes_back(string where)
    {
        // The false amount comes first among the two records but last within the one text. Whether
        // a reader kept the first value or the last, one of the cases would show 9999999 coins,
        // and the other would load quietly without the damage notice.
        const string more = """{"amount":9999999}""";
        var damaged =
            where == "as two records"
                ? played.With("currency:0", more, $$"""{"amount":{{played.Coins}}}""")
                : played.With("currency:0", $$"""{"amount":{{played.Coins}},"amount":9999999}""");
        using var game = TestGame.LaunchShipped();
        game.ExpectError("[Save Controller]: The save file is damaged");
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        // The damaged copy takes the place of the save and the intact one that of its backup, so
        // the right coins and mission can only come from the backup.
        game.Relaunch(() =>
        {
            File.WriteAllBytes(save, damaged);
            File.WriteAllBytes(save + ".backup", played.Bytes);
        });

        Assert.StartsWith(
            "Your save was damaged, so the game went back to its last good copy",
            SaveController.DamageNotice
        );
        // The damaged file must be kept byte for byte under its own ending, not lost in the
        // recovery.
        Assert.Equal(damaged, File.ReadAllBytes(save + ".corrupt"));
        Assert.Equal(played.Coins, CurrencyController.Get(CurrencyType.Coins));
        Assert.Equal(
            (PineReach.ID, played.Mission),
            (WorldController.CurrentWorld.ID, MissionsController.ActiveMission?.ID)
        );
    }

    /// <summary>A key, the text to put in its place, and the start of the line that the log says it with.</summary>
    private static readonly Dictionary<string, (string Key, string Text, string Said)> Edits = new()
    {
        ["unknown tools"] = (
            "ToolsSave",
            """{"tools":["tool_hammer_07","tool_ax_01"]}""",
            "[Tools]: Tool tool_hammer_07 is unknown! It is left out."
        ),
        ["no tools"] = (
            "ToolsSave",
            """{"tools":[]}""",
            "[Tools]: A tool of the tool_axe family is missing! It is read as tool_axe_02."
        ),
        ["an unknown world"] = (
            "worldGlobal",
            """{"worldID":"world07"}""",
            "[World Controller]: World world07 is unknown! It is left out."
        ),
        ["coins of -1"] = (
            "currency:0",
            """{"amount":-1}""",
            "[Currency Syste]: The amount of Coins is missing! It is read as 0."
        ),
        ["coins left out"] = ("currency:0", "{}", "[Currency Syste]: The amount of Coins is missing! It is read as 0."),

        // A text that does not decode is damage, which is an error.
        ["coins of null"] = (
            "currency:0",
            """{"amount":null}""",
            "[Save Controller]: The saved Corvanel.Currency+Save (-1172237503) is damaged"
        ),
    };

    /// <summary>
    /// A value left unset keeps that kind as saved. The NaN and infinity rows therefore touch
    /// floats alone, while the rows made by Numbers touch integers, floats and enumerations
    /// together.
    /// </summary>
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

    /// <summary>
    /// One number goes into each numeric kind, so 999 becomes an integer, a float and an
    /// enumeration value that may have no name. The float is rounded where it must be: 2147483647
    /// turns into 2147483648.
    /// </summary>
    private static Spoiler Numbers(int value) =>
        new()
        {
            Int = value,
            Float = value,
            Kind = value,
            Stage = value,
        };

    /// <summary>
    /// Describes the live world as text, such as "tile X: (True, False)", so that a failed
    /// comparison shows which complex differs. Inactive ones are included, as a closed tile may be
    /// switched off. The fixture calls it before saving and the test after loading, and the lists
    /// are compared in order.
    /// </summary>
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
        /// <summary>
        /// Also used for long values, widened.
        /// </summary>
        public int? Int { get; init; }
        public float? Float { get; init; }

        /// <summary>For every enumeration but the mission stage: currencies, audio types.</summary>
        public int? Kind { get; init; }
        /// <summary>
        /// Kept apart from Kind so that a test can move the missions without touching the
        /// currencies, or the reverse.
        /// </summary>
        public int? Stage { get; init; }

        /// <summary>For every string in a list.</summary>
        public string? Id { get; init; }
        /// <summary>
        /// Puts a null at the head of each list in the encoded text, after the other replacements
        /// are made.
        /// </summary>
        public bool NullItems { get; init; }
        /// <summary>
        /// Replaces the exit time of the save itself, which does not belong to any record.
        /// </summary>
        public DateTime? LastExit { get; init; }
    }

    /// <summary>Hearth Isle played through, and Pine Reach up to its last mission: the save, and the type of each record.</summary>
    public sealed class PlayedSave
    {
        private readonly byte[] bytes;
        /// <summary>
        /// A stored record carries only a hash and its text, so the type needed to decode it is
        /// remembered here by that hash.
        /// </summary>
        private readonly Dictionary<int, Type> types;

        /// <summary>
        /// The expected values are read from the running game just before it saves, so they
        /// describe the same moment as the bytes. The chain is played through its last mission but
        /// one, which leaves the last as the one to come.
        /// </summary>
        public PlayedSave()
        {
            using var game = TestGame.LaunchShipped();
            game.PlayChain(until: "raft");
            game.Arrive(PineReach.ID);
            game.PlayChain(until: WorldController.WorldBehavior.MissionsHolder!.Missions[^2].ID);
            game.Run(1);
            Complexes = ComplexStates();
            Tools = [.. UIToolsInventory.Instance.Items.Select(item => item.Data.Id)];
            Coins = CurrencyController.Get(CurrencyType.Coins);
            Mission = WorldController.WorldBehavior.MissionsHolder!.Missions[^1].ID;

            // Saving without threads means the file is complete when it is read below.
            SaveController.Save(forceSave: true, useThreads: false);
            // The live save objects are reached through a private field by its name, so renaming
            // that field breaks the fixture. Records without a live object get no type, and Spoil
            // passes them on untouched.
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

        /// <summary>The ids on the tools bar, in its order.</summary>
        public List<string> Tools { get; }
        public int Coins { get; }

        /// <summary>The mission that comes next.</summary>
        public string Mission { get; }

        /// <summary>The save as the game left it.</summary>
        public byte[] Bytes => [.. bytes];

        /// <summary>The save with these texts in place of a key's, one record for each.</summary>
        public byte[] With(string key, params string[] texts)
        {
            var save = SaveFileReader.Read(new MemoryStream(bytes));
            // The key must be in the save: a missing one gives -1, and the slice below throws. Two
            // texts for a record at index 4 land at 4 and 5, and the records after it move up by
            // one.
            var at = Array.FindIndex(save.SaveObjects, container => container.Hash == NameHash.Of(key));
            save.SaveObjects =
            [
                .. save.SaveObjects[..at],
                .. texts.Select(text => new SavedDataContainer(NameHash.Of(key), text)),
                .. save.SaveObjects[(at + 1)..],
            ];
            return SaveFileWriter.Write(save);
        }

        /// <summary>
        /// Builds a new save from the stored bytes at each call, so one case cannot affect the
        /// next. Records without text or without a known type are copied as they are.
        /// </summary>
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
            // The type is known only at run time, hence the call by reflection. It finds Decode by
            // name alone, so that method must stay public and have no second overload.
            var decoded = typeof(SaveJson)
                .GetMethod(nameof(SaveJson.Decode))!
                .MakeGenericMethod(type)
                .Invoke(null, [json]);
            var text = SaveJson.Encode(Spoil(decoded, type, spoiler)!);
            if (!spoiler.NullItems)
                return text;

            // The nulls are added to the text because a typed list of numbers or enumerations
            // could not hold them.
            var node = JsonNode.Parse(text)!;
            AddNulls(node);
            return node.ToJsonString();
        }

        /// <summary>
        /// Returns what should stand in place of the value. Simple values are replaced, while lists
        /// and objects are changed in place and returned, so the caller must store the result in
        /// either case. A null stays null.
        /// </summary>
        private static object? Spoil(object? value, Type type, Spoiler spoiler)
        {
            if (value is null || type == typeof(bool))
                return value;
            if (type == typeof(int))
                return spoiler.Int ?? value;
            // The cast comes before boxing, since a boxed int cannot be unboxed as a long.
            if (type == typeof(long))
                return spoiler.Int is { } whole ? (long)whole : value;
            if (type == typeof(float))
                return spoiler.Float ?? value;
            // Has to come before the general test for enumerations, which would match the stage as
            // well and give it Kind.
            if (type == typeof(Mission.Stage))
                return spoiler.Stage is { } stage ? (Mission.Stage)stage : value;
            // ToObject accepts numbers that no member has, so 999 gets through as an unknown kind.
            if (type.IsEnum)
                return spoiler.Kind is { } kind ? Enum.ToObject(type, kind) : value;
            // A lone string, such as the world's id, is kept; only strings in lists are replaced,
            // in the branch below.
            if (type == typeof(string))
                return value;

            if (value is IList items)
            {
                // Expects an array or a generic list whose first type argument is its item type.
                // Strings are handled here because the recursive call would return them unchanged:
                // with the id "unknown", a list of two tools becomes "unknown" twice.
                var item = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
                for (var i = 0; i < items.Count; i++)
                    items[i] = item == typeof(string) ? spoiler.Id ?? items[i] : Spoil(items[i], item, spoiler);
                return value;
            }

            // Writing each result back is what makes this work for structs, whose boxed copy is
            // changed and not the field itself.
            foreach (var field in StoredFields(type))
                field.SetValue(value, Spoil(field.GetValue(value), field.FieldType, spoiler));
            return value;
        }

        /// <summary>
        /// Climbs the base types one level at a time, because a private field of a base class is
        /// not listed for the derived one. DeclaredOnly keeps inherited public fields from coming
        /// up twice. Private fields count only if marked for JSON.
        /// </summary>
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

        /// <summary>
        /// Goes through the items before inserting, as changing an array while it is enumerated
        /// throws. [1,[2]] becomes [null,1,[null,2]], and an empty list becomes [null]. A null node
        /// matches neither branch.
        /// </summary>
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
