using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Corvanel.Tests;

/// <summary>
/// The preferences of a game played in the shipped worlds, found damaged at the next launch: the day and the fire come
/// back from the last good copy, and the title screen says so.
/// </summary>
public sealed class ShippedPreferencesTests(ITestOutputHelper output)
{
    private static string? Toast => SaveRecoveryTests.Toast;

    private static string Day => UIDayNightController.Instance.Text.Text;
    private static string Fire => UIController.GetPage<UIGame>().CampFireController.TextProgress.Text;

    public static TheoryData<string> Damages =>
        [
            "cut short",
            "no JSON",
            "a text for a count",
            "true for a count",
            "a negative count",
            "a huge count",
            "a fire above its top level",
            "an unknown key",
            "missing",
        ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damaged_preferences_give_back_the_day_and_the_fire_from_their_last_good_copy_and_say_so(string damage)
    {
        using var game = TestGame.LaunchToMenu();
        var (day, fire) = PlayToTheSecondDay(game);
        var file = Path.Join(game.DataPath, Preferences.FileName);

        byte[] damaged = [];
        game.Relaunch(() => damaged = Damage(file, damage));
        var said =
            damage == "missing"
                ? "were missing, so the game went back to their last good copy."
                : $"were damaged, so the game went back to their last good copy; the damaged file is kept as {file}.corrupt.";
        Assert.Equal(
            $"Your preferences, which keep the count of days and nights, the campfire and the count of launches, {said}",
            Toast
        );
        if (damage != "missing")
        {
            game.ExpectError("[Preferences]: The file is damaged");
            Assert.Equal(damaged, File.ReadAllBytes(file + ".corrupt"));
        }

        // Were the game to die now, the next launch would find the copy in the file's place.
        Assert.Equal(File.ReadAllBytes(file + ".backup"), File.ReadAllBytes(file));
        game.Play();
        Assert.Equal((day, fire), (Day, Fire));

        game.Relaunch();
        Assert.Null(Toast);
    }

    [Theory]
    [InlineData("none yet")]
    [InlineData("damaged too")]
    [InlineData("unreadable")]
    public void Without_a_good_copy_the_day_and_the_fire_start_afresh_and_the_screen_says_so(string copy)
    {
        using var game = TestGame.LaunchToMenu();
        PlayToTheSecondDay(game);
        var file = Path.Join(game.DataPath, Preferences.FileName);

        game.ExpectError("[Preferences]: The file is damaged");
        game.Relaunch(() =>
        {
            Damage(file, "cut short");
            if (copy == "damaged too")
                Damage(file + ".backup", "a huge count");
            else
                File.Delete(file + ".backup");
            if (copy == "unreadable")
                Directory.CreateDirectory(file + ".backup");
        });
        var noCopy = copy switch
        {
            "damaged too" => $"their last good copy was damaged too, and is kept as {file}.backup.corrupt",
            "unreadable" => $"their last good copy at {file}.backup cannot be read, and is left as it is",
            _ => "no good copy of them was left",
        };
        Assert.Equal(
            $"Your preferences, which keep the count of days and nights, the campfire and the count of launches, were damaged and {noCopy}, so they start afresh; the damaged file is kept as {file}.corrupt.",
            Toast
        );
        if (copy == "unreadable")
        {
            game.ExpectError("It is left as it is, and not written to.");
            Assert.True(Directory.Exists(file + ".backup"));
        }
        if (copy == "damaged too")
        {
            game.ExpectError("[Preferences]: The last good copy is damaged too");
            Assert.True(File.Exists(file + ".backup.corrupt"));
        }

        game.Play();
        Assert.Equal(("DAY 1", "Level 1 progress 0/10"), (Day, Fire));
    }

    [Fact]
    public void Without_a_good_copy_damaged_values_start_afresh_and_every_whole_one_is_kept()
    {
        using var game = TestGame.LaunchToMenu();
        var day = PlayToTheSecondDay(game).Day;
        var file = Path.Join(game.DataPath, Preferences.FileName);
        var keys = Keys(File.ReadAllBytes(file));

        game.ExpectError("[Preferences]: The file is damaged");
        game.Relaunch(() =>
        {
            Damage(file, "an unknown key");
            Damage(file, "a fire above its top level");
            File.Delete(file + ".backup");
        });
        Assert.Equal(
            $"Your preferences, which keep the count of days and nights, the campfire and the count of launches, were damaged and no good copy of them was left, so the game kept the {keys.Length - 1} of their {keys.Length + 1} values that read whole, and the others start afresh; the damaged file is kept as {file}.corrupt.",
            Toast
        );

        // What was kept is on the disk at once, and is the last good copy too.
        Assert.Equal(keys.Except([CampFireSettings.LevelKey]).Order(), Keys(File.ReadAllBytes(file)).Order());
        Assert.Equal(File.ReadAllBytes(file + ".backup"), File.ReadAllBytes(file));

        // The fire's level starts afresh, and the fuel that was kept fills it.
        game.Play();
        Assert.Equal((day, "Level 1 progress 10/10"), (Day, Fire));

        game.Relaunch();
        Assert.Null(Toast);
        game.Play();
        Assert.Equal(day, Day);

        static string[] Keys(byte[] content) =>
            [.. JsonDocument.Parse(content).RootElement.EnumerateObject().Select(entry => entry.Name)];
    }

    /// <remarks>
    /// Damage is what the game sees as such, and goes back to the last good copy for: no JSON, a value of the wrong
    /// kind, one out of its bound, or a key that the game does not keep. Harmless leaves every value as it was.
    /// Without a check of its own, the file is lost unseen where a flip leaves another number within its bound.
    /// </remarks>
    [Fact]
    public void Every_flipped_bit_of_played_preferences_is_seen_or_harmless_but_in_the_digits_of_a_number()
    {
        byte[] whole = [];
        using (var game = TestGame.LaunchToMenu())
        {
            PlayToTheSecondDay(game);
            game.Relaunch(() => whole = File.ReadAllBytes(Path.Join(game.DataPath, Preferences.FileName)));
        }
        var original = Decode(whole)!;

        var outcomes = Enumerable
            .Range(0, whole.Length * 8)
            .GroupBy(bit =>
            {
                var flipped = whole.ToArray();
                flipped[bit / 8] ^= (byte)(1 << (bit % 8));
                return Decode(flipped) switch
                {
                    null => "damage",
                    var read when read.OrderBy(pair => pair.Key).SequenceEqual(original.OrderBy(pair => pair.Key)) =>
                        "harmless",
                    _ => $"lost in {(char.IsAsciiDigit((char)whole[bit / 8]) ? "a number" : "a name")}",
                };
            })
            .ToDictionary(group => group.Key, group => group.Count());
        output.WriteLine(
            $"{whole.Length * 8} bits: "
                + string.Join(", ", outcomes.OrderBy(outcome => outcome.Key).Select(o => $"{o.Value} {o.Key}"))
        );

        // A name of a key that the game does not keep is damage too; only the digits of a number are left.
        Assert.DoesNotContain("lost in a name", outcomes.Keys);

        static Dictionary<string, (double, string?)>? Decode(byte[] content)
        {
            try
            {
                using var document = JsonDocument.Parse(content);
                return Preferences.Decode(document.RootElement, PreferenceTables.Schema);
            }
            catch (Exception)
            {
                return null;
            }
        }
    }

    /// <summary>The fire lit and fed, and the first night over: the day and the fire as the HUD shows them.</summary>
    private static (string Day, string Fire) PlayToTheSecondDay(TestGame game)
    {
        game.Play();
        game.PlayChain(until: "campfire");
        game.FeedFire(6);
        game.StayFedUntil(() => Day == "DAY 2", 400f);
        game.Run(5f);
        Assert.NotEqual("Level 1 progress 0/10", Fire);
        return (Day, Fire);
    }

    private static byte[] Damage(string file, string damage)
    {
        var text = File.ReadAllText(file);
        Assert.Contains("\"Day_count\":2", text);
        byte[] damaged = damage switch
        {
            "cut short" => File.ReadAllBytes(file)[..(text.Length / 2)],
            "no JSON" => Encoding.UTF8.GetBytes("Day_count = 2"),
            "a text for a count" => Encoding.UTF8.GetBytes(text.Replace("\"Day_count\":2", "\"Day_count\":\"2\"")),
            "true for a count" => Encoding.UTF8.GetBytes(text.Replace("\"Day_count\":2", "\"Day_count\":true")),
            "a negative count" => Encoding.UTF8.GetBytes(text.Replace("\"Day_count\":2", "\"Day_count\":-5")),
            "a huge count" => Encoding.UTF8.GetBytes(text.Replace("\"Day_count\":2", "\"Day_count\":2147483647")),
            "a fire above its top level" => Encoding.UTF8.GetBytes(
                Regex.Replace(text, "\"CampFireSettings_CurrentLevel\":\\d+", "\"CampFireSettings_CurrentLevel\":7")
            ),
            "an unknown key" => Encoding.UTF8.GetBytes(text.Replace("{", "{\"Day_cuont\":2,")),
            _ => [],
        };
        if (damage == "missing")
            File.Delete(file);
        else
            File.WriteAllBytes(file, damaged);
        return damaged;
    }
}
