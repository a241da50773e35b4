namespace Wyldhollow.Engine.Runtime;

/// <summary>Scratch lists for code that needs a snapshot and may be entered again from its own callbacks.</summary>
public static class ListPool<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    public static List<T> Rent() => spare is { Count: > 0 } ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= new()).Push(list);
    }
}
