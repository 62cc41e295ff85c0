/*
 * Drives the player on foot. MovementUpdate sends input to Move, or to Stand when there is none to
 * follow, and then updates swimming. Move writes the position directly, while jumps go through the
 * rigid body's velocity. A player who pushes on without getting ahead is checked for a ledge, and
 * after enough such frames Fall carries the body down with tweens while SetFalling keeps input and
 * physics off. Ladders swap the walking direction for a vertical one and suspend gravity.
 */
using System.Collections;

namespace Corvanel;

// Walking, jumping, ladders and dropping from ledges.
public sealed partial class PlayerBehavior : ICollisionEnter, ICollisionStay
{
    /// <summary>
    /// Compared with the squared length, so input shorter than about 0.16 counts as none.
    /// </summary>
    private const float MinInputSquared = 0.025f;
    private const float TurnPerFrame = 0.2f;
    private const float JumpSpeed = 7.5f;
    private const float GroundCheckInterval = 1.5f;
    private const int BlockedFramesBeforeFall = 4;
    private const string JumpingFlag = "Jumping";

    private MovementSpeedUpgrade speedUpgrade = null!;
    private float speed;
    private float maxSpeed;
    private float acceleration;
    private bool isRunning;
    /// <summary>
    /// Where the player stood at the last Move, before that frame's step was added.
    /// </summary>
    private Vector3 playerPrevPos;
    /// <summary>
    /// Blocked frames that found a ledge ahead. Real progress or standing still sets it back to
    /// zero.
    /// </summary>
    private int jumpCounter;
    private bool grounded = true;
    private bool canBeGroundChecked = true;
    private bool ladder;

    public static bool IsRunning => instance is { isRunning: true };

    /// <summary>The drop ahead, in units, from which a blocked player jumps down.</summary>
    public float JumpHighDifference { get; init; } = 0.5f;
    public ParticleSystem? FallingParticle { get; init; }
    public ParticleSystem? WaterFallingParticle { get; init; }

    public bool IsMovementEnabled { get; private set; }
    public float HungrySpeedCoef => EnergyController.LowEnergySpeedCoef;

    public void RecalculateSpeed()
    {
        var stage = speedUpgrade.GetCurrentStage();
        (maxSpeed, acceleration) = (stage.PlayerMovementSpeed, stage.PlayerAcceleration);
    }

    public void Warp(Transform destination)
    {
        Transform.Rotation = destination.Rotation;
        Warp(destination.Position);
    }

    public void Warp(Vector3 position)
    {
        // The trigger reports the exit a step late, by when snapping has pulled the player back.
        ForgetHittables();

        // Dust is emitted over distance, and would draw a line across the world.
        PlayerGraphics.Dust.Stop();
        // The move must stay between Stop and Play.
        Transform.Position = position;
        PlayerGraphics.Dust.Play();
    }

    public void DoJump()
    {
        // A jump clears grounded, so another has to wait for a contact.
        if (!grounded || IsSwimming)
            return;

        rigid.Velocity += Vector3.Up * JumpSpeed;
        grounded = false;
        playerAnimator.SetBool(JumpingFlag, true);
    }

    public void OnLadderEnter() => SetOnLadder(true);

    public void OnLadderExit() => SetOnLadder(false);

    public void OnCollisionEnter(Collider other)
    {
        // Contact with any collider allows the next jump, but only the ground layer takes the
        // player off a ladder.
        grounded = true;
        playerAnimator.SetBool(JumpingFlag, false);
        if (other.Entity.Layer == PhysicsHelper.LAYER_GROUND)
            OnLadderExit();
    }

    public void OnCollisionStay(Collider other)
    {
        // A contact that merely goes on raises no new enter, so on jump ground this restores
        // grounded. Each confirmation then mutes the check for GroundCheckInterval seconds.
        if (!canBeGroundChecked || other.Entity.Layer != PhysicsHelper.LAYER_JUMP_GROUND)
            return;

        grounded = true;
        canBeGroundChecked = false;
        Tween.DelayedCall(GroundCheckInterval, () => canBeGroundChecked = true);
    }

    /// <summary>
    /// Gravity is off on a ladder because Move sets the height there; otherwise the body would sink
    /// between inputs. SetFalling reads the same flag before it gives gravity back.
    /// </summary>
    private void SetOnLadder(bool isOnLadder)
    {
        (ladder, rigid.UseGravity) = (isOnLadder, !isOnLadder);
        playerAnimator.SetBool("Climbing", isOnLadder);
        if (isOnLadder)
            playerAnimator.SetBool(JumpingFlag, false);
    }

    private void OnUpgraded(GlobalUpgradeType upgradeType, AbstactGlobalUpgrade upgrade)
    {
        if (upgradeType == GlobalUpgradeType.MovementSpeed)
            RecalculateSpeed();
    }

    private void MovementUpdate()
    {
        var input = Control.CurrentControl is { IsMovementInputNonZero: true } control
            ? control.MovementInput
            : default;
        if (IsMovementEnabled && input.LengthSquared() > MinInputSquared && !Health.IsDepleted)
            Move(input);
        else
            Stand();

        SwimmingUpdate();
    }

    private void Move(Vector3 input)
    {
        if (!isRunning)
        {
            SetRunning(true);
            // Each run accelerates from zero, whatever speed the last one ended with.
            speed = 0f;
        }

        var targetSpeed = input.Length() * maxSpeed * HungrySpeedCoef * (IsSwimming ? SwimmingSpeedShare : 1f);
        speed = Scalar.MoveTowards(speed, targetSpeed, acceleration * Time.Delta);

        // Blocked means that less than half the step due at target speed was covered since the
        // last Move. At 6 units a second and a 0.02 second frame the step is 0.12, so under 0.06
        // is blocked. The slow first frames of a run can count too, which is why a ledge is also
        // required before a fall.
        var isBlocked = Vector3.Distance(Transform.Position, playerPrevPos) < targetSpeed * Time.Delta * 0.5f;
        if (!isBlocked)
            jumpCounter = 0;
        playerPrevPos = Transform.Position;

        var view = CameraRigController.GetCamera(CameraType.Preview).VirtualCamera.Transform;
        // Input follows the camera, flattened so that its tilt neither slows nor lifts the player.
        // On a ladder only forward and back count, as up and down.
        var direction = ladder
            ? Vector3.Up * input.Z
            : view.Forward.Flat.Normalized * input.Z + view.Right.Flat.Normalized * input.X;
        Transform.Position += direction * (Time.Delta * speed);

        playerAnimator.SetFloat(MOVEMENT_MULTIPLIER_HASH, speed / maxSpeed);
        PlayerGraphics.SetMovementMultiplier(isBlocked ? 0f : speed / maxSpeed);
        if (ladder)
            return;

        Transform.LookAlong(direction, TurnPerFrame);
        if (isBlocked && !IsSwimming)
            CheckLedge();
    }

    private void Stand()
    {
        // Fades by a fifth each frame, 1 to 0.8 to 0.64, so that the animation and dust die away
        // gradually.
        var multiplier = playerAnimator.GetFloat(MOVEMENT_MULTIPLIER_HASH) * 0.8f;
        playerAnimator.SetFloat(MOVEMENT_MULTIPLIER_HASH, multiplier);
        PlayerGraphics.SetMovementMultiplier(multiplier);
        if (isRunning)
            SetRunning(false);
        jumpCounter = 0;
    }

    private void SetRunning(bool running) => playerAnimator.SetBool(RUN_HASH, isRunning = running);

    private void CheckLedge()
    {
        const float SampleRadius = 10f;
        const float Tolerance = 0.01f;

        // Looks for walkable ground near a point just ahead of the player.
        var probe = Transform.Position + Transform.Forward;
        if (!NavMesh.SamplePosition(probe, out var hit, SampleRadius))
            return;

        // Almost no sideways offset means the nearest walkable point lies straight below the
        // probe. A probe at height 3 over ground at 1.2 gives a drop of 1.8, enough for the
        // default 0.5; a point off to the side is no ledge.
        var offset = probe - hit.Position;
        var isLedge =
            (Surface)hit.Mask is Surface.Ground or Surface.Water or Surface.Shore
            && MathF.Abs(offset.X) < Tolerance
            && MathF.Abs(offset.Z) < Tolerance
            && offset.Y > JumpHighDifference;
        // The counter rises only for a ledge, and the fourth such frame starts the fall.
        if (isLedge && ++jumpCounter >= BlockedFramesBeforeFall)
            StartRoutine(Fall(hit.Position));
    }

    private IEnumerator Fall(Vector3 landing)
    {
        const float HangTime = 0.1f;

        SetFalling(true);
        // One and a half times top speed: 3 units at a top speed of 6 take a third of a second.
        // The drop starts HangTime later and lasts that much less, so both tweens end together,
        // with the body already moving out from the edge.
        var duration = Vector3.Distance(Transform.Position, landing) / maxSpeed / 1.5f;
        Transform.DOMoveY(landing.Y, duration - HangTime, delay: HangTime).SetEasing(Ease.Type.SineIn);
        Transform.DOMoveXZ(landing.X, landing.Z, duration).SetEasing(Ease.Type.SineOut);
        PlayerGraphics.StartFalling();
        yield return Wait.Seconds(duration);

        // Read only after the wait, since the landing decides between water and ground.
        if (IsSwimming)
            playerAnimator.SetFloat(SWIMMING_MULTIPLIER_HASH, 1f);
        PlayerGraphics.StopFalling();
        (IsSwimming ? WaterFallingParticle : FallingParticle)?.Play();
        SetFalling(false);
    }

    /// <summary>While the tweens carry the body over the edge, physics must not hold it back.</summary>
    private void SetFalling(bool isFalling)
    {
        IsMovementEnabled = rigid.DetectCollisions = !isFalling;
        // A player still on a ladder must not get gravity back.
        rigid.UseGravity = !isFalling && !ladder;
        rigid.Velocity = Vector3.Zero;
        PlayerGraphics.SetDustEmitting(!isFalling && !WaterDetector.IsOnWater);
    }
}
