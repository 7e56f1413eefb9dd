using Engine.Mathematics;
using Game.Scene.Behaviours;
using Game.VirtualServer.Movement;

namespace Game.VirtualServer;

/// <summary>
/// The server side of a character's movement: where it stands and faces, path walks, steps of skills, knocks and fear,
/// teleports, and the check of what a player's client reports. Every move is told to the clients through the room.
/// </summary>
public partial class VSCharMoveMgr
{
    public const float TimeNeedSendSyncMsgBroadcast = 0.1f;
    public const float TimeNeedSendSyncMsgToPlayer = 0.05f;
    public const float CosAngle20 = 0.9396926f;
    private const float TurnToleranceDegrees = 1f;
    private const float PathMoveRadius = 0.2f;
    private const float CustomHitDisTuiTui = 20f;
    // Room for the corners of a usual walk (a crowd's walks round its target turn no more), so a mover's first walk
    // grows nothing; a longer one grows the list once.
    private const int PathCornersAtOnce = 4;

    private readonly List<Vector3> _path = new(PathCornersAtOnce);
    private float _targetAngle;
    private Vector3 _lookDir;
    private VSEntityObject? _lookAtTarget;
    private bool _isLookAtTarget;
    private VSPathMoveType _pathMoveType;
    private VSStepMoveType _stepMoveType;
    private float _customHitDis = 2f;

    public VSCharMoveMgr(VSEntityCharacter owner)
    {
        Owner = owner;
        if (owner.Trans is { } trans)
        {
            _lookDir = trans.Forward;
            _targetAngle = trans.EulerAngles.Y;
        }
        SetMoveType();
    }

    public VSEntityCharacter Owner { get; }
    public IReadOnlyList<Vector3> Path => _path;
    public VSPathMoveType PathMoveType => _pathMoveType;
    public VSStepMoveType StepMoveType => _stepMoveType;
    public Vector3 LookDir => _lookDir;
    public bool IsPathMoving => _path.Count > 0;

    private VSRoomBase? Room => Owner.Room;
    private VSCharInfoMgr Info => Owner.InfoMgr;

    private void SetMoveType()
    {
        (_pathMoveType, _stepMoveType) = Owner.EntityType switch
        {
            RuEntityType.Pet or RuEntityType.Partner => (VSPathMoveType.RaycastDown, VSStepMoveType.RaycastDown),
            RuEntityType.Player when Room?.DungeonType == RuDungeonType.MiniGameTuiTui =>
                (VSPathMoveType.RaycastFAD, VSStepMoveType.CustomRaycastDown),
            RuEntityType.Player => (VSPathMoveType.RaycastFAD, VSStepMoveType.RaycastFAD),
            _ when Room?.DungeonType is RuDungeonType.PlaneSpace or RuDungeonType.BattleGround or RuDungeonType.FamilyArea
                or RuDungeonType.ExpGround => (VSPathMoveType.Navmesh, VSStepMoveType.RaycastDown),
            _ => (VSPathMoveType.RaycastDown, VSStepMoveType.RaycastDown),
        };
        if (_stepMoveType == VSStepMoveType.CustomRaycastDown) _customHitDis = CustomHitDisTuiTui;
    }

    public virtual void Update(float deltaTime)
    {
        if (Owner.Trans is null || Owner.EntityType is RuEntityType.God or RuEntityType.BreakableItem) return;
        UpdateRotate(deltaTime);
        UpdatePathMove(deltaTime);
        UpdateStepKinds(deltaTime);
        UpdateTeleport();
        UpdateSyncState(deltaTime);
    }

    private void UpdateRotate(float deltaTime)
    {
        if (!Info.IsCanRotate || Owner.Trans is not { } trans) return;
        if (MathF.Abs(MathEx.DeltaAngle(trans.EulerAngles.Y, _targetAngle)) <= TurnToleranceDegrees) return;
        trans.Rotation = MathEx.Slerp(trans.Rotation, EulerMath.LookRotation(_lookDir, Vector3.UnitY), Info.RotateSpeed * deltaTime);
    }

    /// <summary>Faces along a direction on the ground plane; false for a direction without a horizontal part.</summary>
    public bool SetLookAt(Vector3 direction)
    {
        var flat = Flatten(direction);
        if (flat == Vector3.Zero) return false;
        _lookDir = flat;
        _targetAngle = VSRoomBase.YawOf(flat);
        return true;
    }

    /// <summary>Turns toward a direction; the clients hear of it only past a turn of 20°.</summary>
    public void LookAtDir(Vector3 direction)
    {
        if (!Info.IsCanRotate || Owner.Trans is not { } trans || !SetLookAt(direction)) return;
        if (Vector3.Dot(_lookDir, trans.Forward) < CosAngle20) Room?.SendCharLookAtMsg(Owner.EntityID, _lookDir, false);
    }

    public virtual void ForceSetRotate(Vector3 direction)
    {
        if (Owner.Trans is not { } trans || !SetLookAt(direction)) return;
        trans.Rotation = EulerMath.LookRotation(_lookDir, Vector3.UnitY);
        Room?.SendCharLookAtMsg(Owner.EntityID, _lookDir, true);
    }

    /// <summary>Faces another entity; a target must be renewed before every update or it is dropped.</summary>
    public void LookAtTarget(VSEntityObject? entity)
    {
        if (entity?.Trans is not { } other || Owner.Trans is not { } trans || !Info.IsCanRotate) return;
        if (!SetLookAt(other.Position - trans.Position)) return;
        if (!ReferenceEquals(entity, _lookAtTarget)) Room?.SendCharLookOtherMsg(Owner.EntityID, entity.EntityID);
        _lookAtTarget = entity;
        _isLookAtTarget = true;
    }

    public void ForceSetPosition(Vector3 position)
    {
        if (Owner.Trans is not { } trans) return;
        trans.Position = position;
        Room?.SendForceSetPosition(Owner.EntityID, position);
    }

    private void UpdatePathMove(float deltaTime)
    {
        if (_path.Count == 0 || !Info.IsCanMove || Owner.Trans is not { } trans) return;
        var point = _path[0];
        var offset = point - trans.Position;
        offset.Y = 0f;
        float step = Info.MoveSpeed * deltaTime;
        bool reached = offset.Length() < step;
        Vector3 movement;
        if (reached)
        {
            _path.RemoveAt(0);
            movement = offset;
        }
        else
        {
            SetLookAt(offset);
            movement = Vector3.Normalize(offset) * step;
        }
        switch (_pathMoveType)
        {
            case VSPathMoveType.RaycastFAD:
                KaRaycastMove.RaycastFADMove(trans, movement, null, PathMoveRadius);
                break;
            case VSPathMoveType.RaycastDown:
                KaRaycastMove.RaycastDownMove(trans, movement);
                break;
            default:
                // The navigation surface keeps the character at its own height.
                trans.Position = reached ? new Vector3(point.X, trans.Position.Y, point.Z) : trans.Position + movement;
                break;
        }
    }

    /// <summary>Walks to a destination over the room's navigation; false when moving is not allowed or there is no path.</summary>
    public bool MoveTo(Vector3 destination)
    {
        if (!Info.IsCanMove || _isPosSync || Room is not { } room || Owner.Trans is not { } trans) return false;
        if (!room.CalculatePath(trans.Position, destination, _path, true)) return false;
        room.SendCharPathMoveMsg(Owner.EntityID, _path, Info.MoveSpeed, trans.Position);
        return true;
    }

    /// <summary>Walks through the destinations in order, skipping those it cannot reach.</summary>
    public bool MoveTo(IReadOnlyList<Vector3> destinations)
    {
        if (!Info.IsCanMove || _isPosSync || Room is not { } room || Owner.Trans is not { } trans) return false;
        ClearMove();
        var start = trans.Position;
        for (int i = 0; i < destinations.Count; i++)
            if (room.CalculatePath(start, destinations[i], _path, false)) start = _path[^1];
        if (_path.Count == 0) return false;
        room.SendCharPathMoveMsg(Owner.EntityID, _path, Info.MoveSpeed, trans.Position);
        return true;
    }

    /// <summary>Resends the current path move to one player.</summary>
    public virtual void SyncPathMove(long playerGUID)
    {
        if (_path.Count == 0 || Room is not { } room || Owner.Trans is not { } trans) return;
        room.SyncCharPathMoveState(playerGUID, Owner.EntityID, _path, Info.MoveSpeed, trans.Position);
    }

    public virtual void ClearMove()
    {
        if (_path.Count > 0)
        {
            _path.Clear();
            Room?.SendCharClearMoveMsg(Owner.EntityID);
        }
        _isPosSync = false;
    }

    /// <summary>The direction on the ground plane, normalised; zero when it has no horizontal part.</summary>
    public static Vector3 Flatten(Vector3 direction)
    {
        direction.Y = 0f;
        return direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.Zero;
    }

    private long OwnerGUID => Owner is VSEntityPlayer player ? player.PlayerGUID : 0;
    private float OwnerYaw => Owner.Trans?.EulerAngles.Y ?? 0f;
    private Vector3 OwnerPosition => Owner.Trans?.Position ?? Vector3.Zero;
}
