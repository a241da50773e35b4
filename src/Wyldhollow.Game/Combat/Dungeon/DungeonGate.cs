/*
 * Loads the island when the player touches an open gate. OnEnable sets the first state from
 * bossStage, and a gate inside the boss stage also listens for that stage being cleared, which
 * opens it. The same messages serve a one-time hint after the dungeon chest is taken.
 * ReturnToSurface is static because StageManager also uses it when a run cannot be laid out.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>
/// The way back to the island. The first stage's is open; the last one's opens when the boss is dead.
/// </summary>
public sealed class DungeonGate : Component, ITriggerListener, IMessageHandle
{
    private const string HintPreference = "tut_gate";

    private static readonly Vector2 ArrowOffset = new(0, 2.5f);

    public required bool bossStage;
    public required CharacterAnimationController gateAnimation;
    public required SceneObject block;

    private bool activated;
    private bool canActivate;

    public bool IsUsed => activated;

    public static void ReturnToSurface()
    {
        // The saved map is kept only if its name contains the surface's name; otherwise the first
        // map replaces it in the preferences, and that is what gets loaded.
        if (!PlayerPrefController.CurrentMap.Contains(Constants.SceneName.SURFACE))
            PlayerPrefController.CurrentMap = Constants.SceneName.FIRST_MAP;

        SceneController.Instance!.LoadScene(PlayerPrefController.CurrentMap);
    }

    public void LoadFarmScene()
    {
        // Nothing sets this flag back, so repeated contact with the gate starts only one load.
        if (activated)
            return;

        activated = true;
        ReturnToSurface();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || !canActivate)
            return;

        if (!bossStage)
            Log.Info("Start");

        LoadFarmScene();
    }

    public void Handle(Message message)
    {
        // Clearing an enemy stage sends the same message with another type, and must not open the
        // gate.
        if (message is { type: OzmMessageType.OnClearStage, data: [StageType.Boss] })
        {
            SetOpen(true);
            Sounds.Gate.Play();
        }
        else if (message.IsAbout(OzmMessageType.OnMiningResource, ChestIds.Dungeon)
            && Preferences.GetInt(HintPreference) == 0)
        {
            // Stored as 1 before the hint is shown, so later chests find it set and stay silent.
            Preferences.SetInt(HintPreference, 1);
            DungeonHint.Show(Owner, Position + ArrowOffset, "tut_hint_dungeon", "Comeback to explore WYLDHOLLOW!!!!");
        }
    }

    protected override void OnEnable()
    {
        if (Owner.FindInParents<Stage>()?.type == StageType.Boss)
            Bus.Subscribe(this, OzmMessageType.OnClearStage, OzmMessageType.OnMiningResource);

        SetOpen(!bossStage);
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnClearStage, OzmMessageType.OnMiningResource);

    /// <summary>
    /// The flag, the barrier and the animation change together here, so that the gate never looks
    /// open while it refuses the player.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        canActivate = isOpen;
        block.SetActive(!isOpen);
        gateAnimation.PlayAnimation(isOpen ? "on" : "off");
    }
}
