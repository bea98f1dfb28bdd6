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
}
