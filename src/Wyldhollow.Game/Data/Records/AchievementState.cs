namespace Wyldhollow.Game.Data.Records;

/// <summary>A lifetime counter, such as the wood ever gathered.</summary>
public sealed class AchievementState(string id, AchievementType type)
{
    public string id = id;
    public AchievementType type = type;
    public int progress;

    public AchievementState() : this("", default)
    {
    }

    /// <summary>The counter that stands in for every kind the game does not know.</summary>
    public static AchievementState error => Run.State<UnknownKind>().Counter;

    public string ID => id;

    public AchievementType Type => type;

    public int Progress { get => progress; set => DataManager.Store(out progress, value); }

    /// <summary>Counts one more, up to the largest int.</summary>
    public void Count() => Progress = Progress.Plus(1);

    private sealed class UnknownKind
    {
        public AchievementState Counter { get; } = new("error", AchievementType.None);
    }
}
