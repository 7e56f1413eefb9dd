/*
 * Moves a character by knocks, fear, charges, jumps, teleports and the steps a skill orders frame
 * by frame. The start methods only store state; UpdateStepKinds then turns each running kind into
 * a StepMove call per frame, which shifts the owner and marks that an order came. UpdateSyncState
 * has to run after them, because it consumes that mark: it reports the running step at intervals
 * and sends End in the first update without a new order. While a step is open, PositionSync does
 * not apply the positions a player's client reports.
 */
using Engine.Mathematics;
using Game.Scene.Behaviours;
using Game.VirtualServer.Movement;

namespace Game.VirtualServer;

public partial class VSCharMoveMgr
{
    private const float StepMoveRadius = 0.2f;
    private const float MinKnockTime = 0.001f;
    // Clients put a character at once where a step's time lies below −5.
    private const double TeleportTime = -10;

    /// <summary>
    /// Each kind has its own timer, so a knock and a charge can run in the same frame; starting one
    /// does not stop another.
    /// </summary>
    private readonly VSTimedStep _knockFly = new();
    private readonly VSTimedStep _knockBack = new();
    private readonly VSTimedStep _charge = new();
    private readonly VSTimedStep _jump = new();

    private bool _isFear;
    /// <summary>
    /// The space time is the interval between two changes of direction, the fear time the length of
    /// the whole state; each has its own timer counting up from zero.
    /// </summary>
    private float _fearSpaceTime;
    private float _fearSpaceTimer;
    private float _fearTime;
    private float _fearTimer;
    private Vector3 _fearDir;

    private bool _isTeleport;
    private float _teleportDist;
    private Vector3 _teleportDir;

    private bool _isInStepMove;
    /// <summary>
    /// Set by StepMove and cleared by UpdateStepReport, so finding it clear there means that nobody
    /// moved the character since the last report.
    /// </summary>
    private bool _isHaveStepMoveOrder;
    /// <summary>
    /// Carries the facing to the clients in one message, then falls back to LookAnyway until the
    /// next StepMove sets it again.
    /// </summary>
    private RuPositionSyncType _stepMoveSyncType;
    private Vector3 _stepMoveDir;
    private float _stepMoveVelocity;
    private float _syncBroadcastTimer;
    private float _syncPlayerTimer;

    public bool IsInStepMove => _isInStepMove;
    public bool IsCharge => _charge.IsActive;
    public bool IsJump => _jump.IsActive;
    public bool IsKnockFly => _knockFly.IsActive;
    public bool IsKnockBack => _knockBack.IsActive;
    public bool IsFear => _isFear;

    /// <summary>One frame of a skill step, when the state lets the character move.</summary>
    public void StepMove(Vector3 direction, float speed, float deltaTime)
    {
        if (Info.IsCanMoveOnlyState) StepMove(direction, speed, deltaTime, true, true);
    }

    /// <summary>
    /// Knocks and fear pass isSkillStep as false and so move a character whose state forbids its
    /// own steps; charge and jump pass true and are held back by the check.
    /// </summary>
    private void StepMove(Vector3 direction, float speed, float deltaTime, bool isSkillStep, bool isForward)
    {
        if (isSkillStep && !Info.IsCanMoveOnlyState) return;
        _stepMoveSyncType = isForward ? RuPositionSyncType.LookForward : RuPositionSyncType.LookBackForward;
        _stepMoveDir = direction;
        _stepMoveVelocity = speed;
        if (!_isInStepMove)
        {
            // Begin goes out before StepMoveBase runs, so it carries the position from which the
            // step starts.
            Room?.SendCharStepMoveMsg(Owner.EntityID, OwnerPosition, _stepMoveSyncType, RuPositionSyncState.Begin, direction, speed,
                Room.BattleTime);
            // Both intervals count from Begin, so the first running report does not follow at once
            // with a leftover time.
            _syncBroadcastTimer = 0f;
            _syncPlayerTimer = 0f;
            _stepMoveSyncType = RuPositionSyncType.LookAnyway;
        }
        _isHaveStepMoveOrder = true;
        _isInStepMove = true;
        StepMoveBase(direction, speed, deltaTime);
    }

    private void StepMoveBase(Vector3 direction, float speed, float deltaTime)
    {
        // Normalising a zero vector would give NaN and spoil the position, so a step without
        // direction stays in place.
        if (Owner.Trans is not { } trans || direction == Vector3.Zero) return;
        var movement = Vector3.Normalize(direction) * speed * deltaTime;
        switch (_stepMoveType)
        {
            case VSStepMoveType.RaycastFAD:
                // A dodging player is moved without the room's dynamic obstacles; other steps of
                // this type pass them in.
                bool isDodging = Owner.IsPlayer && Owner.SkillMgr.IsDodgeSkillLife;
                KaRaycastMove.RaycastFADMove(trans, movement, isDodging ? null : Room?.AllDynamicObstacle, StepMoveRadius);
                break;
            case VSStepMoveType.RaycastDown:
                KaRaycastMove.RaycastDownMove(trans, movement);
                break;
            default:
                // A wall hit replaces the wanted target by the corrected one; otherwise the full
                // movement counts.
                var target = KaRaycastMove.RaycastWallMove(trans, movement, Room?.AllDynamicObstacle, out var corrected)
                    ? corrected
                    : trans.Position + movement;
                // The cast starts one unit above the target so that slightly higher ground is
                // still found. Without a hit the character keeps its old position, rather than
                // standing where there is no ground.
                var (isHit, ground) = KaRaycastMove.RaycastTerrain(target + Vector3.UnitY, _customHitDis);
                if (isHit) trans.Position = ground;
                break;
        }
    }

    public virtual void KnockFly(Vector3 direction, float distance, float time) => StartKnock(_knockFly, direction, distance, time);

    public virtual void KnockBack(Vector3 direction, float distance, float time) => StartKnock(_knockBack, direction, distance, time);

    public void Charge(Vector3 direction, float distance, float time) => StartSkillStep(_charge, direction, distance, time);

    public void Jump(Vector3 direction, float distance, float time) => StartSkillStep(_jump, direction, distance, time);

    /// <summary>
    /// Refuses times under 0.001, zero and negatives included; a knock already running then goes on
    /// unchanged. The distance is not checked here, unlike for skill steps.
    /// </summary>
    private static void StartKnock(VSTimedStep step, Vector3 direction, float distance, float time)
    {
        if (time < MinKnockTime)
        {
            KaDebug.LogWarning("Invalid param. time is {0}", time);
            return;
        }
        step.Start(direction, distance, time);
    }

    private static void StartSkillStep(VSTimedStep step, Vector3 direction, float distance, float time)
    {
        if (distance <= 0f || time <= 0f)
        {
            KaDebug.LogWarning("Invalid param.");
            return;
        }
        step.Start(direction, distance, time);
    }

    public virtual void Fear(Vector3 direction, float spaceTime, float time)
    {
        if (spaceTime <= 0f || time <= 0f)
        {
            KaDebug.LogWarning("Invalid param.");
            return;
        }
        _isFear = true;
        // A direction without a horizontal part becomes zero: the character then neither turns nor
        // moves until UpdateFear draws a new direction.
        _fearDir = Flatten(direction);
        _fearSpaceTime = spaceTime;
        _fearSpaceTimer = 0f;
        _fearTime = time;
        _fearTimer = 0f;
        if (SetLookAt(_fearDir)) ForceSetRotate(_fearDir);
    }

    public void Teleport(Vector3 direction, float distance)
    {
        if (distance <= 0f)
        {
            KaDebug.LogWarning("Invalid param.");
            return;
        }
        // Only noted here and carried out by the next UpdateTeleport; a second call before that
        // replaces the first.
        _isTeleport = true;
        _teleportDir = Flatten(direction);
        _teleportDist = distance;
    }

    public virtual void StopKnockFly() => _knockFly.Stop();
    public virtual void StopKnockBack() => _knockBack.Stop();
    public virtual void StopFear() => _isFear = false;
    public void StopCharge() => _charge.Stop();
    public void StopJump() => _jump.Stop();

    public virtual void StopFearAndCharge()
    {
        StopFear();
        StopCharge();
    }

    /// <summary>Ends every timed step kind; a pending teleport still happens.</summary>
    public virtual void StopAllStepMove()
    {
        StopKnockFly();
        StopKnockBack();
        StopFear();
        StopCharge();
        StopJump();
    }

    /// <summary>
    /// Kinds active together each move the character in this order, but the direction and speed
    /// stored for the reports are those of the last one that moved it.
    /// </summary>
    private void UpdateStepKinds(float deltaTime)
    {
        if (_knockFly.Tick(deltaTime)) StepMove(_knockFly.Direction, _knockFly.Speed, deltaTime, false, false);
        if (_knockBack.Tick(deltaTime)) StepMove(_knockBack.Direction, _knockBack.Speed, deltaTime, false, false);
        UpdateFear(deltaTime);
        if (_charge.Tick(deltaTime)) StepMove(_charge.Direction, _charge.Speed, deltaTime, true, true);
        if (_jump.Tick(deltaTime)) StepMove(_jump.Direction, _jump.Speed, deltaTime, true, true);
    }

    private void UpdateFear(float deltaTime)
    {
        if (!_isFear) return;
        _fearTimer += deltaTime;
        // The end is tested before the move, so the frame that reaches the limit does not move:
        // with a fear time of 1 and frames of 0.25, three frames move and the fourth ends the
        // fear.
        if (_fearTimer >= _fearTime)
        {
            _isFear = false;
            return;
        }
        StepMove(_fearDir, Info.MoveSpeed, deltaTime, false, true);
        _fearSpaceTimer += deltaTime;
        if (_fearSpaceTimer <= _fearSpaceTime) return;
        // Reset before the draw, so a refused direction keeps the old one for another full
        // interval.
        _fearSpaceTimer = 0f;
        var point = SharedRandom.InsideUnitCircle;
        var direction = new Vector3(point.X, 0f, point.Y);
        if (!SetLookAt(direction)) return;
        // SetLookAt has just stored the normalised direction in _lookDir; taking it from there
        // keeps walk and facing the same.
        _fearDir = _lookDir;
        ForceSetRotate(_fearDir);
    }

    private void UpdateTeleport()
    {
        if (!_isTeleport) return;
        _isTeleport = false;
        // The distance passes as speed over a time of 1, so a distance of 5 gives one movement of
        // 5, still subject to the raycasts of the step type. Calling StepMoveBase directly opens
        // no step and skips the state check.
        StepMoveBase(_teleportDir, _teleportDist, 1f);
        Room?.SendCharStepMoveMsg(Owner.EntityID, OwnerPosition, RuPositionSyncType.LookForward, RuPositionSyncState.End, _teleportDir,
            Info.MoveSpeed, TeleportTime);
    }

    private void UpdateSyncState(float deltaTime)
    {
        if (_isInStepMove) UpdateStepReport(deltaTime);
        if (_lookAtTarget is null) return;
        // LookAtTarget raises the flag and each update lowers it. A target renewed before update 1
        // survives it; without renewal, update 2 drops it and sends -1 to the clients.
        if (_isLookAtTarget)
        {
            _isLookAtTarget = false;
            return;
        }
        _lookAtTarget = null;
        Room?.SendCharLookOtherMsg(Owner.EntityID, -1);
    }

    private void UpdateStepReport(float deltaTime)
    {
        if (Room is not { } room) return;
        _syncBroadcastTimer += deltaTime;
        _syncPlayerTimer += deltaTime;
        // A player's own client is told more often than its viewers. With frames of 0.04, its
        // timer passes 0.05 on every second frame, and the broadcast timer passes 0.1 on every
        // third.
        if (Owner.IsPlayer)
        {
            if (_syncBroadcastTimer > TimeNeedSendSyncMsgBroadcast)
            {
                _syncBroadcastTimer = 0f;
                SendStepReport(room, true);
            }
            if (_syncPlayerTimer > TimeNeedSendSyncMsgToPlayer)
            {
                _syncPlayerTimer = 0f;
                SendStepReport(room, false);
            }
        }
        else if (_syncBroadcastTimer > TimeNeedSendSyncMsgBroadcast)
        {
            _syncBroadcastTimer = 0f;
            _syncPlayerTimer = 0f;
            room.SendCharStepMoveMsg(Owner.EntityID, OwnerPosition, _stepMoveSyncType, RuPositionSyncState.Running, _stepMoveDir,
                _stepMoveVelocity, room.BattleTime);
            _stepMoveSyncType = RuPositionSyncType.LookAnyway;
        }

        // An order since the last update keeps the step open for one more. Steps in frames 1 to 3
        // therefore end in the update of frame 4, which sends the final position.
        if (_isHaveStepMoveOrder)
        {
            _isHaveStepMoveOrder = false;
            return;
        }
        _isInStepMove = false;
        room.SendCharStepMoveMsg(Owner.EntityID, OwnerPosition, _stepMoveSyncType, RuPositionSyncState.End, _stepMoveDir,
            _stepMoveVelocity, room.BattleTime);
        _stepMoveSyncType = RuPositionSyncType.LookAnyway;
    }

    /// <summary>A running step of the player to its viewers (broadcast) or to itself.</summary>
    private void SendStepReport(VSRoomBase room, bool broadcast)
    {
        room.SendCharStepMoveMsg(OwnerGUID, Owner.EntityID, OwnerPosition, _stepMoveSyncType, RuPositionSyncState.Running, _stepMoveDir, _stepMoveVelocity,
            room.BattleTime, broadcast);
        _stepMoveSyncType = RuPositionSyncType.LookAnyway;
    }
}
