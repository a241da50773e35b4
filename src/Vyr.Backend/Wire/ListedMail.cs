namespace Vyr.Backend.Wire;

/// <summary>One mail as its owner sees it; times are ticks.</summary>
internal sealed record ListedMail(
    string Id,
    string Title,
    string Body,
    int Type,
    string Reward,
    string RewardType,
    string MetaData,
    string Link,
    long CreatedAt,
    long ExpiredAt,
    bool Read,
    bool Used);
