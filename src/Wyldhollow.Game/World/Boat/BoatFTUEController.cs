/*
 * Decides on starting whether the opening voyage is played. If so, SetSail hides the player and
 * hands the joystick and the camera to the boat, and each physics step then steers it. Reaching
 * the ferry calls CompleteTut, which locks the controls and fades to black, and StepAshore swaps
 * the boat for the player behind the curtain. If not, the first quest is completed where it is
 * still open, and the boat, its zone and the ferry are switched off.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Boat;

/// <summary>The first minute of a new game: the hero sails to the ferry, and comes ashore behind a fade.</summary>
public sealed class BoatFTUEController : Component
{
    /// <summary>
    /// One above the follow camera, so the boat's shot wins until StepAshore drops it to 0.
    /// </summary>
    private const int SailingPriority = CameraRigTemplate.FollowPriority + 1;
    /// <summary>
    /// Compared with the squared length, so the stick counts from a tilt of about 0.32.
    /// </summary>
    private const float LeastTiltSquared = 0.1f;
    private const float FocusDelay = 1;
    private const float FadeSeconds = 0.5f;
    private const float LongIdle = 99;

    /// <summary>Turned so that its up axis is the heading.</summary>
    public required SceneObject boat;
    public required float speed;
    public required Collider col;
    public required VirtualCamera boatCamera;
    public required Graphic blankCutscene;
    public required SceneObject boatZone;
    public required SceneObject ferry;
    public required SceneObject arrow;

    private Body rb = null!;
    private Joystick? joyStick;
    /// <summary>
    /// Starts as up because an unturned boat heads along its up axis, so the first turn is measured
    /// from there.
    /// </summary>
    private Vector2 previousMoveDirection = Vector2.UnitY;
    /// <summary>
    /// Set once on arrival: it stops the steering and keeps a second contact from starting the fade
    /// again.
    /// </summary>
    private bool locked;
    private bool hasMove;

    public void CompleteTut()
    {
        if (locked)
            return;

        locked = true;
        Sounds.Splash.Play();
        // The curtain catches touches during the fade, until StepAshore lets them through again.
        blankCutscene.TakesTouches = true;
        Tween.Fade(blankCutscene, 1, FadeSeconds).InRealTime().Then(StepAshore);
    }

    protected override void OnStart()
    {
        var isBoatQuest = DataWrapperQuest.MainQuest.Id == Constants.ID.FIRST_QUEST;
        if (isBoatQuest && FirebaseServiceController.Instance!.ShouldTutBoatShow())
        {
            SetSail();
            return;
        }

        // Without the voyage nothing else here would finish this quest, so it is completed
        // directly and the quest display set up anew.
        if (isBoatQuest)
        {
            DataWrapperQuest.CompleteQuest(Constants.ID.FIRST_QUEST);
            QuestUI.Instance!.InitQuest();
        }

        Owner.SetActive(false);
        boatZone.SetActive(false);
        ferry.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (locked)
            return;

        // Movement comes only from MoveTo, so speed left over from a collision is cleared and the
        // boat does not drift.
        rb.Velocity = Vector2.Zero;
        PointerTemplate.Aim(arrow, ferry.Position);
        // The arrow shows only while the ferry is not in plain sight.
        arrow.SetActive(!Sight.IsPlain(ferry.Position));
        if (joyStick?.Tilt is { } tilt && tilt.LengthSquared() >= LeastTiltSquared)
            Sail(tilt.Normalized);
    }

    private void SetSail()
    {
        PlayerController.Instance!.Owner.SetActive(false);
        boatCamera.Priority = SailingPriority;
        rb = Owner.Get<Body>();
        joyStick = Joystick.Named(PlayerController.JoystickName);
        var joystickSuggest = SceneDirector.FindFirst<JoystickSuggest>();
        joystickSuggest?.Timer = LongIdle;
        After(FocusDelay, () => QuestUI.Instance!.OnClick());
        VYRController.Instance?.LogFtueFunnel(VYRFunnel.ship_appear);
    }

    private void Sail(Vector2 moveDirection)
    {
        if (!hasMove)
            VYRController.Instance?.LogFtueFunnel(VYRFunnel.move_first);
        hasMove = true;

        rb.MoveTo(Position + moveDirection * speed * Clock.PhysicsStep);
        // Helm and hull turn by the change of angle, not to a set angle. From up to right that is
        // a quarter turn clockwise. Where the angle wraps, the sum may be a full turn off, which
        // is the same heading.
        var turn = moveDirection.Angle - previousMoveDirection.Angle;
        boat.LocalRotation += turn;
        col.Owner.LocalRotation += turn;
        previousMoveDirection = moveDirection;
    }

    private void StepAshore()
    {
        PlayerController.Instance!.Owner.SetActive(true);
        blankCutscene.TakesTouches = false;
        var quest = DataWrapperQuest.MainQuest;
        // Progress is filled up to the required count before the message goes out, so listeners
        // find the quest fulfilled.
        quest.Progress = ConfigWrapperQuest.GetQuestData(quest.Id)!.requirement.Count;
        Bus.Send(OzmMessageType.OnProgressQuest);
        QuestUI.Instance!.OnClick();
        boatCamera.Priority = 0;
        Owner.SetActive(false);
        Tween.Fade(blankCutscene, 0, FadeSeconds).InRealTime();
    }
}
