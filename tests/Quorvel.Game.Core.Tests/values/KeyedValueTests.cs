/*
 * Checks values that are found by key: several holders of one key act as a single value, and
 * stored ones outlive the game. The restart is played by two scenarios over the same folder, the
 * first writing and the second reading.
 */
namespace Quorvel.Tests;

public class KeyedValueTests
{
    [Fact]
    public void Holders_of_a_key_share_the_first_ones_bounds_and_one_event_even_through_a_template() => Scenario.RunEmpty(static _ =>
    {
        var first = new IntDataSO { dataKey = "count", defaultValue = 2, clamped = true, maxValue = 10 };
        var heard = new List<int>();
        first.OnValueChange += heard.Add;

        var template = Template.Create("Counter").Add(new Counter());
        // The counter asks for a default of 7 but gets 2, because the first holder of the key has
        // already set it.
        Assert.Equal(2, template.Count.Value);
        var copy = template.Instantiate();
        copy.Count.Value = 12;
        // The 12 was cut to 10 already, so this sets no new value and must raise no second event.
        copy.Count.Value = 10;
        Assert.Equal(10, first.Value);
        Assert.Equal([10], heard);
    });

    [Fact]
    public void Stored_values_survive_a_restart()
    {
        // The folder must outlive both scenarios and is disposed of when the method ends.
        using var folder = new TemporaryFolder();
        Scenario.RunEmpty(static _ =>
        {
            new BoolData("open").Value = true;
            new FloatData("bonus").Value = 0.5f;
            new StringData("entry").Value = "brute";
            new IntData("passing") { stored = false }.Value = 3;
            // Five thousand million does not fit in an int, so this also checks that the full long
            // is kept.
            Data.Data.Save("stamp", 5_000_000_000);
        }, folder);
        Scenario.RunEmpty(static _ =>
        {
            Assert.Equal("True", SettingsStore.GetString("open"));
            Assert.Equal((true, 0.5f, "brute"), (new BoolData("open").Value, new FloatData("bonus").Value, new StringData("entry").Value));
            // The value was marked as not stored, so the new run finds the plain default.
            Assert.Equal(0, new IntData("passing").Value);
            Assert.Equal(5_000_000_000, Data.Data.Load("stamp", 0L));
            // The text stored here cannot be read as a bool, so the default given comes back.
            Assert.True(Data.Data.Load("entry", defaultValue: true));
        }, folder);
    }

    private sealed class Counter : Component
    {
        public IntData Count { get; } = new("count") { defaultValue = 7 };
    }
}
