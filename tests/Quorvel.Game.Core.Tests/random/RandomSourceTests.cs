/*
 * Pins the exact output of the seeded generator and checks the weighted choices made from random
 * draws. The first two tests compare fixed numbers or a twin generator with the same seed, so a
 * change in how many steps a call takes shows up in the calls after it.
 */
namespace Quorvel.Tests;

public class RandomSourceTests
{
    [Fact]
    public void A_seed_gives_the_same_draws_for_ever()
    {
        var random = new FastRandom(1);
        Assert.Equal([1585680410, 1346663866, 2030675050], [random.NextInt(), random.NextInt(), random.NextInt()]);

        // An empty range still takes its step, and a refused one does not.
        random.Reinitialise(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(3, 2));
        Assert.Equal(5, random.Next(5, 5));
        // The empty range used up the first word, so this is the second: 1346663866 / 2^31 is
        // 0.627, times 1000 gives 627. The refused calls took nothing.
        Assert.Equal(10 + 627, random.Next(10, 1010));
        Assert.Equal(2030675050 / 2147483648.0, random.NextDouble());
    }

    [Fact]
    public void Bits_bytes_and_the_widest_range_are_cut_from_whole_words()
    {
        var (random, words) = (new FastRandom(-7), new FastRandom(-7));
        // Thirty-two flags use one word from the top bit down, and true stands for a 0 bit.
        var bits = Enumerable.Range(0, 32).Aggregate(0u, (word, _) => word << 1 | (random.NextBool() ? 0u : 1u));
        Assert.Equal(words.NextUInt(), bits);

        var bytes = new byte[6];
        random.NextBytes(bytes);
        // Six bytes take two words, and the two bytes left over are thrown away.
        Assert.Equal([.. BitConverter.GetBytes(words.NextUInt()), .. BitConverter.GetBytes(words.NextUInt())[..2]], bytes);
        // The range is 2^32 - 1 wide. Scaling a word u by it gives u - u / 2^32, which cuts down
        // to u - 1 for any u but zero.
        Assert.Equal(int.MinValue + (long)words.NextUInt() - 1, random.Next(int.MinValue, int.MaxValue));
    }

    [Fact]
    public void The_weighted_pick_follows_the_weights() => Scenario.RunEmpty(static _ =>
    {
        WeightedRandomItem<string>[] items = [new("often", 3), new("never", 0), new("seldom", 1)];
        var picks = Enumerable.Range(0, 2000).Select(_ => WeightedRandomGenerator<string>.GetRandomItem(items)).ToList();
        Assert.DoesNotContain("never", picks);
        // Weights of 3 to 1 make 1500 of 2000 the expected count, with room of about five standard
        // deviations.
        Assert.InRange(picks.Count(pick => pick == "often"), 1400, 1600);
        Assert.Null(WeightedRandomGenerator<string>.GetRandomItem([new("never", 0)]));
    });

    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.25f, "a")]
    [InlineData(0.26f, "b")]
    [InlineData(0.76f, null)]
    public void A_chance_table_gives_nothing_for_an_empty_row_or_past_its_sum(float draw, string? expected)
    {
        // The running sums are 0, 0.25 and 0.75. A draw equal to a sum still belongs to that row,
        // so 0.25 gives a and 0.26 gives b; 0 must not give the row with no chance.
        ChanceData<string>[] table = [new() { value = "empty" }, new() { chance = 0.25f, value = "a" }, new() { chance = 0.5f, value = "b" }];
        Assert.Equal(expected, BaseConfig.GetChanceDataAt(table, draw)?.Value);
    }
}
