using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.World.Characters;

/// <summary>
/// The hero: walks by the joystick or by a steering direction, and asks for a swing after standing a moment.
/// </summary>
public sealed class PlayerController : SceneSingleton<PlayerController>, IMoveObject, IMessageHandle
{
    public const string JoystickName = "Player";
    public const float FigureScale = 0.8f;

    private const float LeastTilt = 0.05f;
    private const float BuffedSpeed = 1.5f;
    private const float UnbuffedHarvestBelow = 1.01f;
    private const float LongWalkSeconds = 3;
    private const float SettlingSeconds = 1;
    private const float JoystickRestAfterAd = 1;

    /// <summary>Raised at each swing request, and each step of walking under the player's hand.</summary>
    public Action? onAction;

    /// <summary>Raised each step of standing still, once the countdown has run out.</summary>
    public Action? onIdle;

    public required NotiThought notiThought;
    public required Template runFx;
    public required CharacterAnimationController animator;
    public required SoundClip footStepClip;
    public required QuestArrow questArrow;
    public required GhostTrail speedFx;
    public float speed = 2;
    public float standStillDelay = 0.5f;

    private float standStillTimer;
    private float moveTimer;
    private Body rb = null!;
    private Joystick? joyStick;
    private Vector2 moveDirection;
    private bool lockMovement;
    private ObjectInventory inventory = null!;
    private Harvester harvester = null!;

    /// <summary>Where to walk while the joystick is at rest.</summary>
    public Vector2 ForceDirection { get; set; }

    /// <summary>Reading it also brings the ghost trail and the pace of the legs in line with the speed buff.</summary>
    public float SpeedMultiplier
    {
        get
        {
            speedFx.Enabled = BuffManager.Current?.IsRunning(Constants.ID.BUFF_SPEED) == true;
            var multiplier = speedFx.Enabled ? BuffedSpeed : 1;
            Machine.SetFloat(HumanoidParameters.BoostMove, multiplier);
            return multiplier;
        }
    }

    public float StandStillDelay => standStillDelay / Machine.GetFloat(HumanoidParameters.BoostHarvest);

    /// <summary>Whether something on the screen has taken the joystick from the player.</summary>
    public bool IsUnderPopup => joyStick is not null && !WidgetPointer.CanReach(joyStick);

    private AnimationMachine Machine => animator.animator;

    public bool IsMoving() => moveDirection.Length() >= LeastTilt;

    /// <summary>Whether something else, such as a knock-back, moves him now.</summary>
    public bool IsMovementLocked => lockMovement;

    /// <summary>Leaves the body to whatever pushes it, such as a knock-back.</summary>
    public void LockMovement() => lockMovement = true;

    public void UnlockMovement() => lockMovement = false;

    /// <summary>Puts him somewhere else at once, and the cameras that follow him too.</summary>
    public void WarpTo(Vector2 place)
    {
        var jump = place - Position;
        Position = place;
        VirtualCamera.NoticeWarp(Owner, jump);
    }

    public void ChangePose(Vector2 direction) =>
        animator.Owner.LocalScale = new Vector2(direction.X > 0 ? -FigureScale : FigureScale, FigureScale);

    public void PlayAnimation(AnimationHumanoidHolder holder) => animator.PlayAnimationOrTrigger(holder.AnimationName);

    public void SetQuestArrowTarget() => questArrow.Owner.SetActive(
        !Machine.GetBool(HumanoidParameters.Combat)
        && ConfigWrapperTutorial.TutorialData.tutDirection.Contains(DataWrapperQuest.MainQuest.Id));

    public void Handle(Message message)
    {
        if (message.type == OzmMessageType.OnSpawnQuest)
            SetQuestArrowTarget();
        else if (message.type == OzmMessageType.OnWatchAdsFull)
            RestJoystick();
    }

    protected override void OnWake()
    {
        base.OnWake();
        rb = Owner.Get<Body>();
        harvester = Owner.Get<Harvester>();
        inventory = Owner.Get<ObjectInventory>();
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, OzmMessageType.OnSpawnQuest, OzmMessageType.OnWatchAdsFull);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnSpawnQuest, OzmMessageType.OnWatchAdsFull);

    protected override void OnStart()
    {
        joyStick = Joystick.Named(JoystickName);
        animator.SubscribeEvent(PlayFootstep, HumanoidEvents.Footstep);
        onIdle += harvester.Harvest;
        harvester.onStartingHarvest += OnHarvest;
        SetQuestArrowTarget();

        // The boat hides the hero within this second, which must not cost him his dust and his offers.
        this.DelayInvoke(Settle, SettlingSeconds, delayWhileInactive: true);
    }

    protected override void OnPhysicsStep()
    {
        if (lockMovement)
            return;

        rb.Velocity = Vector2.Zero;
        moveDirection = joyStick?.Tilt is { } tilt && tilt != Vector2.Zero ? tilt : ForceDirection;
        var multiplier = SpeedMultiplier;
        Machine.SetFloat(HumanoidParameters.Speed, moveDirection.Length() * multiplier);
        if (IsMoving())
            Walk(speed * multiplier);
        else
            Stand();
    }

    private void Stand()
    {
        moveTimer = 0;
        if (standStillTimer > 0)
            standStillTimer = MathF.Min(standStillTimer - Clock.PhysicsStep, StandStillDelay);
        else
            onIdle?.Invoke();

        if (animator.IsPlayingAnimation(AnimationHumanoid.Move))
            PlayGait(AnimationHumanoid.Idle);
    }

    private void Walk(float pace)
    {
        standStillTimer = StandStillDelay;
        rb.MoveTo(Position + moveDirection.Normalized * pace * Clock.PhysicsStep);
        if (Pointer.IsTouching)
            onAction?.Invoke();

        Machine.SetBool(HumanoidParameters.IsHarvesting, false);
        PlayGait(AnimationHumanoid.Move);
        ChangePose(moveDirection);
        moveTimer += Clock.PhysicsStep;
        if (moveTimer > LongWalkSeconds && !speedFx.Enabled)
            BuffUI.ShowForceBuff(Constants.ID.BUFF_SPEED_SILVER);
    }

    // Cutting a throw short would keep the spear in his hand; until it is over the machine's rules move his legs.
    private void PlayGait(string clip)
    {
        if (!Machine.GetBool(HumanoidParameters.IsThrowing))
            animator.PlayAnimationOrTrigger(clip);
    }

    private void Settle()
    {
        runFx.Spawn(Owner);
        inventory.onAddItem += CheckShowBuffInventory;
    }

    private void OnHarvest()
    {
        if (Machine.GetFloat(HumanoidParameters.BoostHarvest) < UnbuffedHarvestBelow)
            BuffUI.ShowForceBuff(Constants.ID.BUFF_HARVEST_SILVER);
        ChangePose(harvester.NearestObjectTarget - Position);
        onAction?.Invoke();
    }

    private void CheckShowBuffInventory(string itemId, int amount)
    {
        if (inventory.IsFullBag)
            BuffUI.ShowForceBuff(Constants.ID.BUFF_INVENTORY_SILVER);
    }

    private void PlayFootstep() => footStepClip.Play();

    // The touch that was steering when the ad came up never ended, as far as the joystick knows.
    private void RestJoystick()
    {
        if (joyStick is not { } stick)
            return;

        stick.Enabled = false;
        stick.Reset();
        this.DelayInvoke(
            () => stick.Enabled = true, JoystickRestAfterAd, followTimeScale: false, delayWhileInactive: true);
    }
}
