namespace Wyldhollow.Game.Data;

/// <summary>Owns one part of the save record; all changes to that part go through it.</summary>
public abstract class BaseDataWrapper
{
    /// <summary>Runs at start-up, and again whenever the record is reset or replaced.</summary>
    public abstract void Initialize(GameData data);
}
