namespace Quorvel.Tests;

public sealed class ShotSeriesTests
{
    public static TheoryData<string> Series => [.. Discovery.InstancesOf<IShotSeries>().Select(ShotsVerb.NameOf)];

    /// <summary>Played through without a window: whatever a series sets up, and every step it takes between pictures, runs.</summary>
    [Theory]
    [MemberData(nameof(Series))]
    public void A_series_of_shots_plays_through(string name) => Scenario.RunEmpty(name, static (game, name) =>
    {
        game.DrawsNothing = true;
        Discovery.InstancesOf<IShotSeries>().Single(series => ShotsVerb.NameOf(series) == name).Take(game);
        Assert.NotEmpty(game.Shots);
    });
}
