namespace Wyldhollow.Game.LiveEvents;

/// <summary>An event that the scheduler can start and resume.</summary>
public interface ILiveopsController
{
    string ID { get; }

    /// <summary>An event that accepts says so through <see cref="LiveopsDataAdapter.StartEvent"/>.</summary>
    void StartEvent(int lineId);

    void ContinueEvent(int lineId);

    /// <summary>Forgets the running event, so that the next resume reads it from the save.</summary>
    void Dispose();
}
