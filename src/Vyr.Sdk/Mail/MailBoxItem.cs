using MessagePack;
using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Mail;

/// <summary>One mail. Its times are ticks, and its reward is a text that only the game understands.</summary>
[MessagePackObject]
public sealed class MailBoxItem : ISerializableObject
{
    [Key(0)] public string id = "";
    [Key(1)] public string title = "";
    [Key(2)] public string body = "";
    [Key(3)] public MailContentType type;
    [Key(4)] public string reward = "";
    [IgnoreMember] public string rewardType = "";
    [IgnoreMember] public string metaData = "";
    [Key(5)] public string link = "";
    [Key(6)] public long createdAt;
    [IgnoreMember] public long expiredAt;
    [IgnoreMember] public bool read;
    [IgnoreMember] public bool used;

    [IgnoreMember]
    public bool HasReward => !string.IsNullOrEmpty(reward);

    /// <summary>Whether the player has nothing more to gain from it.</summary>
    [IgnoreMember]
    public bool IsDone => HasReward ? used : read;

    public DateTime GetCreatedAtTime() => new(Math.Clamp(createdAt, 0, DateTime.MaxValue.Ticks));

    public MailBoxItem Copy() => (MailBoxItem)MemberwiseClone();
}
