namespace Quorvel.MapGenerator;

public sealed partial class Map
{
    /// <summary>The seeded source behind every layout decision, so that a node's seed rebuilds its ship.</summary>
    public static class Random
    {
        public static FastRandom FastRandom
        {
            get => field ??= new FastRandom(unchecked((int)Clock.UtcNow.Ticks));
            set;
        }

        public static void Initialize(int seed) => FastRandom = new FastRandom(seed);

        public static int Range(int minInclusive, int maxExclusive) => FastRandom.Next(minInclusive, maxExclusive);

        public static float Range(float minInclusive, float maxExclusive) =>
            (maxExclusive - minInclusive) * Scalar.Clamp01((float)FastRandom.NextDouble()) + minInclusive;

        /// <summary>One of the items. An empty list gives none and draws nothing.</summary>
        public static T? Pick<T>(IReadOnlyList<T> items) where T : class => items.Count == 0 ? null : items[Range(0, items.Count)];
    }
}
