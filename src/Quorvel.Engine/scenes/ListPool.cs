namespace Quorvel.Engine;

/// <summary>Scratch lists for code that may re-enter itself and must not allocate.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> free = [];

    public static List<T> Rent() => free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
