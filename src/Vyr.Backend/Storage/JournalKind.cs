namespace Vyr.Backend.Storage;

/// <summary>What a journal entry reports.</summary>
public enum JournalKind
{
    Event,
    SessionTime,
    AdAction,
    TesterReport,
}
