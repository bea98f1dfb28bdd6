/*
 * Audits the layout at all sizes for the title sequence and for windows reached by clicks from the
 * chart.
 */
namespace Quorvel.Tests;

public sealed class ScreenLayoutTests
{
    [Fact]
    public void The_title_sequence_fits_every_window() => Scenario.RunEmpty(static game =>
    {
        Scene.Load(0);
        game.RunFor(seconds: 2.6f);
        Assert.Empty(game.AuditLayoutAtAllSizes());
    });

    [Fact]
    public void The_windows_off_the_chart_fit_every_window() => Scenario.RunEmpty(static game =>
    {
        game.StartGame();
        game.ShowChartAfterTutorial();
        var problems = new List<string>();
        // The entries form one continuous walk, each starting where the last ended, so their order
        // matters; problems carry their clicks as a label.
        foreach (var clicks in new string[][] { ["Equipment"], ["Change modules"], ["Equipment", "Change skills"], ["Close", "Skins"], ["Back", "Store"], ["Exchange"] })
        {
            game.ClickAndSettle(clicks);
            problems.AddRange(game.AuditLayoutAtAllSizes().Select(problem => $"{string.Join(" > ", clicks)}: {problem}"));
        }

        Assert.Empty(problems);
    });
}
