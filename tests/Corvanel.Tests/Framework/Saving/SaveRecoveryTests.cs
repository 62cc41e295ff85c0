/*
 * Plays the game without a screen through TestGame, spoils the save or its copy between two
 * launches, and checks what the player gets: the toast, the progress and the files left in the
 * data folder. The callback given to Relaunch runs after the old launch has ended and before the
 * new one loads, so that is where files are changed. Three kinds of damage recur: a cut file, a
 * changed digit that leaves the record valid, and a text that is no JSON. Tests that strip the
 * seal show what is noticed without it.
 */
using System.Text;

namespace Corvanel.Tests;

/// <summary>A save found damaged at launch in the shipped game: the last good copy comes back, and the screen says so.</summary>
public sealed class SaveRecoveryTests
{
    /// <summary>
    /// Inactive entities are searched too, since the panel may be hidden. Single throws unless
    /// there is exactly one.
    /// </summary>
    internal static SystemMessage Messages => Entity.FindAll<SystemMessage>(includeInactive: true).Single();

    /// <summary>What the toast says, or null when none is up.</summary>
    internal static string? Toast =>
        Messages.MessagePanelRectTransform.Entity.ActiveInHierarchy ? Messages.MessageText.Text : null;

    [Fact]
    public void A_save_cut_in_half_in_pine_reach_gives_back_the_last_good_one_and_the_title_screen_says_so()
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        game.SailToPineReach(until: "cave");
        game.Run(2f);
        // Taken before the damage, to compare with what the copy gives back.
        var (world, mission) = (WorldController.CurrentWorld.ID, MissionsController.ActiveMission!.ID);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // Back three hours later, to a save that a failing disk has cut.
        byte[] cut = [];
        game.Relaunch(() =>
        {
            // The clock moves on while the game is closed, and the "3 hours ago" in the toast is
            // the copy's age by that clock.
            game.Clock.Advance(TimeSpan.FromHours(3));
            // The cut bytes are kept outside the callback, so that the file set aside can be
            // compared with them afterwards.
            cut = File.ReadAllBytes(save)[..(int)(new FileInfo(save).Length / 2)];
            File.WriteAllBytes(save, cut);
        });
        Assert.Equal(
            $"Your save was damaged, so the game went back to its last good copy, saved 3 hours ago; the damaged save is kept as {save}.corrupt.",
            Toast
        );
        Assert.Equal(cut, File.ReadAllBytes(save + ".corrupt"));

        // Were the game to die before its next save, the next launch would find the copy in the save's place.
        Assert.Equal(File.ReadAllBytes(save + ".backup"), File.ReadAllBytes(save));

        game.Play();
        // Half a file cannot vouch for the place and the mission, so these must come from the
        // copy.
        Assert.Equal((world, mission), (WorldController.CurrentWorld.ID, MissionsController.ActiveMission!.ID));

        // The next launch finds a whole save again, and has nothing to say.
        game.Relaunch();
        Assert.Null(Toast);
        game.Play();
        Assert.Equal(mission, MissionsController.ActiveMission!.ID);
    }

    [Fact]
    public void A_save_with_one_digit_of_an_amount_changed_gives_back_the_last_good_one_and_says_so()
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        game.PlayChain(until: "planks");
        TestGame.Give(new Resource(CurrencyType.Wood, 4321));
        // Read from the running game after the gift. The save and its copy both have to hold this
        // amount when the next launch goes back to the copy.
        var wood = CurrencyController.Get(CurrencyType.Wood);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // A bit that turns one digit of the amount into another: the text is still a valid record.
        byte[] damaged = [];
        game.Relaunch(() =>
        {
            // The record's text is read through the formatter and then searched for in the raw
            // bytes, so the test needs no knowledge of where the record lies.
            var text = Encoding.UTF8.GetBytes(
                ReferenceFormatter.Read(save).JsonOf($"currency:{(int)CurrencyType.Wood}")!
            );
            damaged = File.ReadAllBytes(save);
            var at = damaged.AsSpan().IndexOf(text);
            // The first and last match coincide, so the text occurs once and the flip below hits
            // this record and no other.
            Assert.Equal(at, damaged.AsSpan().LastIndexOf(text));
            // Flipping the lowest bit pairs the digits 0 and 1, 2 and 3, up to 8 and 9, so a 4
            // becomes a 5. The length stays the same and the text still parses, which leaves the
            // seal as the means to notice it.
            damaged[at + text.AsSpan().IndexOfAnyInRange((byte)'0', (byte)'9')] ^= 1;
            File.WriteAllBytes(save, damaged);
        });
        Assert.StartsWith("Your save was damaged, so the game went back to its last good copy", Toast);
        Assert.Equal(damaged, File.ReadAllBytes(save + ".corrupt"));

        game.Play();
        // The amount from before the damage is back, not the one with the changed digit.
        Assert.Equal(wood, CurrencyController.Get(CurrencyType.Wood));
    }

    [Fact]
    public void A_save_that_is_gone_comes_back_from_its_copy_which_no_new_game_replaces()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        game.PlayChain(until: "planks");
        TestGame.Give(new Resource(CurrencyType.Coins, 55));
        // The baseline is taken after a whole save has been loaded once, so both sides of the
        // later comparison have gone through a launch.
        var (coins, mission) = Settled(game);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // Deleted by hand, or moved away as the box for a save that can't be read says.
        game.Relaunch(() => File.Delete(save));
        Assert.Equal(
            "Your save was missing, so the game went back to its last good copy, saved less than a minute ago.",
            Toast
        );
        // The copy is written back at launch, before any play, so the save is there again even if
        // the game ends at once.
        Assert.Equal(File.ReadAllBytes(save + ".backup"), File.ReadAllBytes(save));

        game.Play();
        Assert.Equal(
            (coins, mission),
            (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission!.ID)
        );
        // A second launch shows that the restored file is a full save in its own right and that
        // the notice is not repeated.
        game.Relaunch();
        Assert.Null(Toast);
        game.Play();
        Assert.Equal(
            (coins, mission),
            (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission!.ID)
        );
        // Nothing was damaged, so there must be no .corrupt file.
        Assert.Equal([save, save + ".backup"], Directory.GetFiles(game.DataPath, "save*").Order());
    }

    [Fact]
    public void A_damaged_save_is_moved_aside_not_copied_so_that_it_takes_no_room()
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        game.PlayChain(until: "planks");
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        var elsewhere = Path.Join(game.DataPath, "the same file");

        // A second name for the damaged file: a move keeps the file under its new name, a copy makes another.
        game.Relaunch(() =>
        {
            // Writing over the file keeps it the same file on disk, and the link made next gives
            // that file its second name.
            File.WriteAllBytes(save, File.ReadAllBytes(save)[..1000]);
            // The native call returns 0 on success. Without this check, a failed link would
            // surface later as a puzzling difference in content.
            Assert.Equal(0, link(save, elsewhere));
        });
        // The mark is appended through the second name. It shows up in .corrupt if that is still
        // the same file, while a copy would lack it.
        File.AppendAllText(elsewhere, "!");
        Assert.Equal(File.ReadAllBytes(elsewhere), File.ReadAllBytes(save + ".corrupt"));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("damaged too")]
    public void Without_a_good_copy_a_changed_digit_keeps_every_record_and_the_screen_says_so(string copy)
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        var (coins, mission) = PlayedToPlanks(game);
        // Kept as text, because the digit is changed in the text and the expected amount is built
        // from it further down.
        var wood = CurrencyController.Get(CurrencyType.Wood).ToString();
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        var backup = save + ".backup";

        var records = 0;
        game.Relaunch(() =>
        {
            // The seal is one of the entries but no record of the game, so it is not counted in
            // what the toast says. The count is taken before the damage.
            records = ReferenceFormatter.Read(save).saveObjects!.Length - 1;
            ChangeDigitOf(save, $"currency:{(int)CurrencyType.Wood}");
            if (copy == "none")
                File.Delete(backup);
            else
                ChangeDigitOf(backup, $"currency:{(int)CurrencyType.Wood}");
        });
        // The two cases differ in this part of the sentence: a copy that is missing leaves no file
        // to name, a damaged one is kept and its path is given.
        var noCopy =
            copy == "none"
                ? "no good copy of it was left"
                : $"its last good copy was damaged too, and is kept as {backup}.corrupt";
        Assert.Equal(
            $"Your save was damaged and {noCopy}, so the game kept all {records} of its records, each read within its bounds; the damaged save is kept as {save}.corrupt.",
            Toast
        );
        // This error is logged when there is a damaged copy to report, so the case without a copy
        // does not expect it.
        if (copy == "damaged too")
            game.ExpectError("The last good copy of the save is damaged too");

        game.Play();
        Assert.Equal(
            (coins, mission),
            (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission!.ID)
        );
        // The changed digit stands, as it is within the bounds of an amount.
        Assert.Equal($"{(char)(wood[0] ^ 1)}{wood[1..]}", CurrencyController.Get(CurrencyType.Wood).ToString());

        // What was kept is a whole save and its copy, and the next launch has nothing to say.
        game.Relaunch();
        Assert.Null(Toast);
        // After a further launch the copy equals the save again, though it had been deleted or set
        // aside.
        Assert.Equal(File.ReadAllBytes(save), File.ReadAllBytes(backup));
        // Ordering by path puts .backup before .backup.corrupt and both before .corrupt. A damaged
        // copy adds its own file and does not displace that of the save.
        Assert.Equal(
            copy == "none" ? [save, backup, save + ".corrupt"] : [save, backup, backup + ".corrupt", save + ".corrupt"],
            Directory.GetFiles(game.DataPath, "save*").Order()
        );
    }

    [Theory]
    [InlineData("one digit changed")]
    [InlineData("one record no JSON")]
    public void A_save_that_is_gone_keeps_every_whole_record_of_its_damaged_copy_and_the_screen_says_so(string damage)
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The last good copy of the save is damaged too");
        var (coins, mission) = PlayedToPlanks(game);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        var backup = save + ".backup";

        var records = 0;
        game.Relaunch(() =>
        {
            // Counted from the copy, as that is the file whose records are kept here; one is taken
            // off for the seal.
            records = ReferenceFormatter.Read(backup).saveObjects!.Length - 1;
            // With the save gone, the damaged copy is the one source left, so whatever comes back
            // must come from it.
            File.Delete(save);
            if (damage == "one digit changed")
                ChangeDigitOf(backup, $"currency:{(int)CurrencyType.Wood}");
            else
                BreakJsonOf(backup, $"currency:{(int)CurrencyType.Wood}");
        });
        // A changed digit costs no record, since each still parses, while a broken text costs the
        // one it is in. With 30 records the toast would say all 30 in the first case and 29 of 30
        // in the second.
        var kept =
            damage == "one digit changed"
                ? $"kept all {records} of its records, each read within its bounds"
                : $"kept the {records - 1} of its {records} records that read whole, and the others start afresh";
        // The sentence ends without naming a damaged save, because the save was missing and there
        // is nothing of it to keep.
        Assert.Equal(
            $"Your save was missing and its last good copy was damaged too, and is kept as {backup}.corrupt, so the game {kept}.",
            Toast
        );

        game.Play();
        // The damage is in the wood record, so the coins and the mission must be untouched in both
        // cases.
        Assert.Equal((coins, mission), InPlay);

        // What was kept is a whole save and, once saved, its copy; the next launch has nothing to say.
        game.Relaunch();
        Assert.Null(Toast);
        Assert.Equal(File.ReadAllBytes(save), File.ReadAllBytes(backup));
        // The copy was set aside under its own name, so there is a .backup.corrupt but no .corrupt
        // for the save.
        Assert.Equal([save, backup, backup + ".corrupt"], Directory.GetFiles(game.DataPath, "save*").Order());
        game.Play();
        Assert.Equal(coins, CurrencyController.Get(CurrencyType.Coins));
    }

    [Fact]
    public void Without_a_good_copy_a_record_that_is_no_json_costs_that_record_alone_and_the_screen_says_so()
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        game.PlayChain(until: "planks");
        // A gift of coins makes sure that the 0 expected at the end can only come from the lost
        // record.
        TestGame.Give(new Resource(CurrencyType.Coins, 254));
        var (_, mission) = Settled(game);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        var records = 0;
        game.Relaunch(() =>
        {
            records = ReferenceFormatter.Read(save).saveObjects!.Length - 1;
            File.Delete(save + ".backup");
            // The coins' text is broken but its length is kept, so the records around it still
            // read.
            BreakJsonOf(save, $"currency:{(int)CurrencyType.Coins}");
        });
        Assert.Equal(
            $"Your save was damaged and no good copy of it was left, so the game kept the {records - 1} of its {records} records that read whole, and the others start afresh; the damaged save is kept as {save}.corrupt.",
            Toast
        );

        game.Play();
        // The coins start afresh at 0 while the mission goes on, which shows that the loss is
        // confined to one record.
        Assert.Equal((0, mission), (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission!.ID));
    }

    [Fact]
    public void An_old_save_with_a_broken_record_that_nothing_reads_is_reported_once_and_spoils_no_copy()
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        game.PlayChain(until: "planks");
        TestGame.Give(new Resource(CurrencyType.Coins, 55));
        var (coins, _) = Settled(game);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // As the version before the seal wrote it, with no copy beside it.
        game.Relaunch(() =>
        {
            // Unsealed gives the save without its seal, so the broken text itself is what has to
            // be noticed.
            var old = ReferenceFormatter.Read(save).Unsealed();
            // The added record belongs to a key that the game does not ask for, so it would go
            // unnoticed if texts were checked only when fetched.
            old.saveObjects =
            [
                .. old.saveObjects!,
                new() { hash = NameHash.Of("a world of a later version"), json = "{\"value\":" },
            ];
            // The list must follow the array. If the two differed, the reader would report the
            // list as damaged and not the record under test.
            old.saveObjectsList = [.. old.saveObjects];
            ReferenceFormatter.Write(save, old);
            File.Delete(save + ".backup");

            // And what a kill left of a damaged file being kept aside, which goes at the next launch.
            File.WriteAllBytes(save + ".corrupt.tmp", new byte[4096]);
        });
        Assert.StartsWith("Your save was damaged and no good copy of it was left, so the game kept the ", Toast);

        // The toasts of three launches are gathered and compared at once, so a failure shows which
        // launch spoke up again.
        List<string?> toasts = [];
        for (var launch = 0; launch < 3; launch++)
        {
            game.Relaunch();
            toasts.Add(Toast);
        }
        Assert.Equal([null, null, null], toasts);
        // The list has no .corrupt.tmp, so the leftover of 4096 bytes was cleared away, while the
        // real .corrupt is still there.
        Assert.Equal([save, save + ".backup", save + ".corrupt"], Directory.GetFiles(game.DataPath, "save*").Order());
        // The broken record must be gone from the copy too, or going back to it would bring the
        // damage in again.
        Assert.DoesNotContain(
            NameHash.Of("a world of a later version"),
            ReferenceFormatter.Read(save + ".backup").saveObjects!.Select(container => container.hash)
        );
        game.Play();
        Assert.Equal(coins, CurrencyController.Get(CurrencyType.Coins));
    }

    [Fact]
    public void A_copy_that_cannot_be_read_is_named_as_such_and_left_as_it_is()
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        // Three errors belong together here: the save is damaged, the copy cannot be read, and for
        // the same reason it cannot be renewed.
        game.ExpectError("cannot be read");
        game.ExpectError("The last good copy of the save could not be renewed");
        game.Play();
        game.PlayChain(until: "planks");
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        var backup = save + ".backup";

        game.Relaunch(() =>
        {
            ChangeDigitOf(save, $"currency:{(int)CurrencyType.Coins}");
            // The file has to go first, so that a folder can take its name.
            File.Delete(backup);
            Obstacles.Place("folder", backup);
        });
        // Only the beginning is compared, as the rest holds a count of records that does not
        // matter here.
        Assert.StartsWith(
            $"Your save was damaged and its last good copy at {backup} cannot be read (it is a folder), and is left as it is, so the game kept all ",
            Toast
        );
        // The folder is in the way of the copy, but it may be the player's own, so neither the
        // launch nor a save may remove it.
        Assert.True(Obstacles.StillStands("folder", backup));
    }

    /// <remarks>A save of the version before the seal has only the reader's checks of its list to tell it is damaged.</remarks>
    [Theory]
    [InlineData("no array")]
    [InlineData("the array shorter than its list")]
    [InlineData("the array's coins pointing at the next record")]
    [InlineData("the list shorter than its array")]
    public void An_old_save_whose_list_a_flipped_bit_has_garbled_gives_back_the_last_good_copy(string damage)
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        TestGame.Give(new Resource(CurrencyType.Coins, 55));
        var (coins, mission) = Settled(game);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        game.Relaunch(() =>
        {
            var old = ReferenceFormatter.Read(save).Unsealed();
            // The copy is written without a seal as well, and before the damage is done, so it is
            // whole by the standards of such a save.
            ReferenceFormatter.Write(save + ".backup", old);
            // This is the same array that the save holds and no copy of it, so an entry changed
            // through it is changed in the save.
            var all = old.saveObjects!;
            switch (damage)
            {
                case "no array":
                    old.saveObjects = null;
                    break;
                case "the array shorter than its list":
                    // The list keeps all its entries, so the two no longer agree in length.
                    old.saveObjects = all[..(all.Length / 2)];
                    break;
                case "the array's coins pointing at the next record":
                    var at = Array.FindIndex(
                        all,
                        container => container.hash == NameHash.Of($"currency:{(int)CurrencyType.Coins}")
                    );
                    // The lengths still agree, and each entry is a valid record. What gives it
                    // away is that the list has the coins at a place where the array has the next
                    // record. The coins must not be the last entry, or there would be no next one.
                    all[at] = all[at + 1];
                    break;
                case "the list shorter than its array":
                    // One entry less is the smallest difference in length, and here it is the list
                    // that falls short.
                    old.saveObjectsList = [.. all[..^1]];
                    break;
            }
            ReferenceFormatter.Write(save, old);
        });
        Assert.StartsWith("Your save was damaged, so the game went back to its last good copy", Toast);
        game.Play();
        // The coins matter most for the swapped entry: had the garbled array been accepted, their
        // record would be missing.
        Assert.Equal(
            (coins, mission),
            (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission!.ID)
        );
    }

    /// <summary>
    /// One amount lies far above Currency.MaxAmount and the other below zero, so both ends of the
    /// range are tried.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-5)]
    public void A_saved_amount_in_the_fire_past_its_bounds_is_read_within_them(int amount)
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // Edited in a save of the version before the seal, which has nothing else to tell it by.
        game.Relaunch(() =>
        {
            var old = ReferenceFormatter.Read(save).Unsealed();
            var fire = old.saveObjects!.Single(container => container.hash == NameHash.Of("CampFire"));
            // With two dollar signs, single braces are plain text and double ones insert a value,
            // so -5 ends up as "amount":-5 inside an otherwise valid record.
            fire.json = $$"""{"saveCost":[{"currency":{{(int)CurrencyType.Wood}},"amount":{{amount}}}]}""";
            ReferenceFormatter.Write(save, old);
        });
        game.Play();
        // Any amount within the range will do. What is ruled out is that the saved number reaches
        // the game as it is.
        Assert.InRange(CampFireController.Instance.Storage.Storage.AmountOf(CurrencyType.Wood), 0, Currency.MaxAmount);
    }

    /// <summary>Played to "planks" with coins and wood to spare, as the next launch gives them back.</summary>
    private static (int Coins, string Mission) PlayedToPlanks(TestGame game)
    {
        game.Play();
        game.PlayChain(until: "planks");
        // The wood is given in thousands so that its first digit can be changed and still leave a
        // number that parses.
        TestGame.Give(new Resource(CurrencyType.Coins, 55), new Resource(CurrencyType.Wood, 4321));
        return Settled(game);
    }

    /// <summary>The coins and the mission, as the next launch gives them back from a whole save.</summary>
    private static (int Coins, string Mission) Settled(TestGame game)
    {
        // The relaunch writes and reads the save once, so what is returned is what a whole save
        // gives back and not merely what was in memory.
        game.Relaunch();
        game.Play();
        return InPlay;
    }

    /// <summary>
    /// Read afresh from the controllers at each use, so it holds good only while a game is being
    /// played and a mission is active.
    /// </summary>
    private static (int Coins, string Mission) InPlay =>
        (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission!.ID);

    /// <summary>Turns one digit of a record's text into another, so that the text is still a valid record.</summary>
    private static void ChangeDigitOf(string path, string key)
    {
        // The record must exist and have a text with a digit in it. The formatter finds that text
        // by its key, and the search in the raw bytes then takes the first match.
        var text = Encoding.UTF8.GetBytes(ReferenceFormatter.Read(path).JsonOf(key)!);
        var bytes = File.ReadAllBytes(path);
        var at = bytes.AsSpan().IndexOf(text);
        // A 4 becomes a 5 and a 9 an 8. A number of several digits must not begin with 1, since
        // the 0 it turns into would be a leading zero, which JSON does not allow.
        bytes[at + text.AsSpan().IndexOfAnyInRange((byte)'0', (byte)'9')] ^= 1;
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Makes a record's text no JSON, in a file that still decodes.</summary>
    private static void BreakJsonOf(string path, string key)
    {
        var text = Encoding.UTF8.GetBytes(ReferenceFormatter.Read(path).JsonOf(key)!);
        var bytes = File.ReadAllBytes(path);
        // The first byte of the text, its opening brace, is overwritten in place. No length
        // changes, so the file's structure still reads and the fault is confined to this text.
        bytes[bytes.AsSpan().IndexOf(text)] = (byte)'|';
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Gives an existing file a second name, which the test of the moved file relies on. It comes
    /// from the C library, so it needs a system that has one under this name.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string added);

    [Theory]
    [InlineData("none, as before the game kept one")]
    [InlineData("damaged too")]
    public void Without_a_good_copy_the_game_starts_afresh_and_says_so(string copy)
    {
        using var game = TestGame.LaunchToMenu();
        game.ExpectError("The save file is damaged");
        game.Play();
        game.PlayChain(until: "planks");
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        var backup = save + ".backup";

        game.Relaunch(() =>
        {
            // A hundred bytes end before any record can be read whole, unlike half a file, so
            // there is nothing to keep and the game has to start afresh.
            File.WriteAllBytes(save, File.ReadAllBytes(save)[..100]);
            if (copy == "damaged too")
                File.WriteAllBytes(backup, File.ReadAllBytes(backup)[..100]);
            else
                File.Delete(backup);
        });
        var noCopy =
            copy == "damaged too"
                ? $"its last good copy was damaged too, and is kept as {backup}.corrupt"
                : "no good copy of it was left";
        Assert.Equal(
            $"Your save was damaged and {noCopy}, so the game starts afresh; the damaged save is kept as {save}.corrupt.",
            Toast
        );
        if (copy == "damaged too")
        {
            game.ExpectError("The last good copy of the save is damaged too");
            // The length shows that the file set aside is the cut copy itself, as it was found.
            Assert.Equal(100, new FileInfo(backup + ".corrupt").Length);
        }

        game.Play();
        // The active mission is the very first one of the world, so no progress has slipped
        // through from either file.
        Assert.Same(WorldController.WorldBehavior!.MissionsHolder!.Missions[0], MissionsController.ActiveMission);
    }
}
