namespace Quorvel.Tests;

/// <summary>Each scenario plays in a process of its own: what it is given must arrive whole, and what went wrong in there must come back.</summary>
public class ScenarioTests
{
    [Fact]
    public void A_row_arrives_as_it_was_given_and_the_game_plays_in_the_folder_named()
    {
        using var folder = new TemporaryFolder();
        Scenario.Run((WeaponType.Kronel, "two words", new[] { 3, 1 }), static (game, row) =>
        {
            Assert.Equal((WeaponType.Kronel, "two words"), (row.Item1, row.Item2));
            Assert.Equal([3, 1], row.Item3);
            game.RunFor(seconds: 0.5f);
            File.WriteAllText(Path.Combine(Application.DataFolder, "played.txt"), "played");
        }, folder);
        Assert.Equal("played", File.ReadAllText(folder["played.txt"]));
    }

    [Fact]
    public void A_failed_assertion_or_a_logged_error_in_the_game_fails_the_test_with_what_it_said()
    {
        var failed = Assert.Throws<ScenarioFailedException>(() => Scenario.Run(static _ => Assert.Equal(4, 2 + 3)));
        Assert.Contains("Expected: 4", failed.Message);
        Assert.Contains("Actual:   5", failed.Message);

        failed = Assert.Throws<ScenarioFailedException>(() => Scenario.Run(static _ => Log.Error("The reactor is out of coolant.")));
        Assert.Contains("The reactor is out of coolant.", failed.Message);
    }
}
