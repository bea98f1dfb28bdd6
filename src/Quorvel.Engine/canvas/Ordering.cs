namespace Quorvel.Engine;

internal static class Ordering
{
    /// <summary>A stable sort that allocates nothing and costs one pass over a list that is already in order.</summary>
    public static void Settle<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var k = i; k > 0 && key(items[k - 1]) > key(items[k]); k--)
            {
                (items[k - 1], items[k]) = (items[k], items[k - 1]);
            }
        }
    }
}
