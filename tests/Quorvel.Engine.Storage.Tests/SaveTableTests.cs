namespace Quorvel.Tests;

public sealed class SaveTableTests
{
    // A save file the table lacks would never be damaged, so it could go on losing a player's progress unseen.
    [Fact]
    public void Every_file_a_played_game_keeps_has_a_row_in_the_damaged_save_table()
    {
        var kept = Directory.GetFiles(DamagedSaves.Played.Value.Path).Select(path => Path.GetFileName(path)).Except(DamagedSaves.NotSaves);
        Assert.Empty(kept.Except(DamagedSaves.Files));
    }

    // The start makes sure a file of the longest name fits in the data folder; a longer one could fail on every save.
    [Fact]
    public void Every_name_the_game_writes_or_sets_aside_is_within_the_longest_the_start_makes_room_for()
    {
        var weapons = Enum.GetValues<WeaponType>().SelectMany(weapon => new[] { $"exp-weapon-{weapon}.json", $"{weapon}-modules.json" });
        var names = DamagedSaves.Files.Concat(DamagedSaves.NotSaves).Concat(weapons).Concat(["undo.json", OwedEXP.FileName.TrimStart('/'), "game.log.old"]);
        var written = names.SelectMany(name => new[] { name, name + ".tmp", name + ".99.corrupt" });
        Assert.DoesNotContain(written, name => name.Length > SaveFiles.LongestName);
    }
}
