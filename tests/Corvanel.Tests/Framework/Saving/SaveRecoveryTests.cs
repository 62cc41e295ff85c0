using System.Text;

namespace Corvanel.Tests;

/// <summary>A save found damaged at launch in the shipped game: the last good copy comes back, and the screen says so.</summary>
public sealed class SaveRecoveryTests
{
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
        var (world, mission) = (WorldController.CurrentWorld.ID, MissionsController.ActiveMission!.ID);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // Back three hours later, to a save that a failing disk has cut.
        byte[] cut = [];
        game.Relaunch(() =>
        {
            game.Clock.Advance(TimeSpan.FromHours(3));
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
        var wood = CurrencyController.Get(CurrencyType.Wood);
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);

        // A bit that turns one digit of the amount into another: the text is still a valid record.
        byte[] damaged = [];
        game.Relaunch(() =>
        {
            var text = Encoding.UTF8.GetBytes(
                ReferenceFormatter.Read(save).JsonOf($"currency:{(int)CurrencyType.Wood}")!
            );
            damaged = File.ReadAllBytes(save);
            var at = damaged.AsSpan().IndexOf(text);
            Assert.Equal(at, damaged.AsSpan().LastIndexOf(text));
            damaged[at + text.AsSpan().IndexOfAnyInRange((byte)'0', (byte)'9')] ^= 1;
            File.WriteAllBytes(save, damaged);
        });
        Assert.StartsWith("Your save was damaged, so the game went back to its last good copy", Toast);
        Assert.Equal(damaged, File.ReadAllBytes(save + ".corrupt"));

        game.Play();
        Assert.Equal(wood, CurrencyController.Get(CurrencyType.Wood));
    }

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
            File.WriteAllBytes(save, File.ReadAllBytes(save)[..100]);
            if (copy == "damaged too")
                File.WriteAllBytes(backup, File.ReadAllBytes(backup)[..100]);
            else
                File.Delete(backup);
        });
        Assert.Equal(
            $"Your save was damaged and no good copy of it was left, so the game starts afresh; the damaged save is kept as {save}.corrupt.",
            Toast
        );
        if (copy == "damaged too")
        {
            game.ExpectError("The last good copy of the save is damaged too");
            Assert.Equal(100, new FileInfo(backup + ".corrupt").Length);
        }

        game.Play();
        Assert.Same(WorldController.WorldBehavior!.MissionsHolder!.Missions[0], MissionsController.ActiveMission);
    }
}
