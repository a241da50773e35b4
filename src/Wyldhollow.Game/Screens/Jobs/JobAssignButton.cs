using Wyldhollow.Game.Screens.Quests;

namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>The button at a worker's house. It stays out for as long as the tutorial's hand points at it.</summary>
public sealed class JobAssignButton : NearbyButton, IMessageHandle
{
    public required SceneObject tutHand;

    protected override bool IsPinned => tutHand.IsActiveSelf;

    public void Handle(Message message) => FollowTutorial();

    protected override void Act() => JobAssignUI.Instance.Show();

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnProgressQuest, OzmMessageType.OnSpawnQuest);
        FollowTutorial();
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnProgressQuest, OzmMessageType.OnSpawnQuest);

    private void FollowTutorial()
    {
        tutHand.SetActive(WorkerTutorial.IsActive && !CurrentMainQuest.IsMet);
        Refresh();
    }
}
