namespace Wyldhollow.Engine.Runtime;

/// <summary>
/// What stands behind a static <c>Instance</c>: one object a type and run, null once it is destroyed.
/// </summary>
public static class Instances
{
    public static T? Get<T>()
        where T : class
    {
        var instance = Holder<T>.Instance.Value;
        return instance is IMortal { IsDestroyed: true } ? null : instance;
    }

    public static void Set<T>(T? instance)
        where T : class => Holder<T>.Instance.Value = instance;

    private static class Holder<T>
        where T : class
    {
        public static readonly RunLocal<T?> Instance = new();
    }
}
