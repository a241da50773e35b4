namespace Wyldhollow.Game.Data;

/// <summary>A data wrapper whose static operations go through the one instance of the run.</summary>
public abstract class SingletonDataWrapper<T> : BaseDataWrapper where T : SingletonDataWrapper<T>
{
    private static readonly RunLocal<T?> instance = new();

    private GameData? gameData;

    public static bool HasInit => instance.Value is not null;

    protected static T Instance =>
        instance.Value ?? throw new InvalidOperationException($"{typeof(T).Name} has no record yet.");

    protected static GameData Record => Instance.gameData!;

    public override void Initialize(GameData data)
    {
        gameData = data;
        instance.Value = (T)this;
    }
}
