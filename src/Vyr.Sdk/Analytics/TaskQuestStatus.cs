namespace Vyr.Sdk.Analytics;

/// <summary>How far a task has come; sent by name.</summary>
public enum TaskQuestStatus
{
    start = 0,
    candone = 1,
    done = 2,
}
