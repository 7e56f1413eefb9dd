/*
 * Turns movement requests into calls on up to two drivers held for one character, a simulator and
 * a synchroniser. Both are fixed in the constructor and both are optional, so a request whose
 * driver is absent does nothing or returns a neutral value such as −1. Update gives the drivers
 * their frame first, then turns the transform towards the yaw LookAt stored, and last compares
 * positions to set IsMoving; Tag decides how much of that runs. Joystick and path moves go to the
 * simulator and also set or clear the synchroniser's path command, so a newer order replaces an
 * older purpose.
 */
using Engine.Mathematics;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Movement;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// Moves and turns a character and tells whether it moved in the last frame. The drivers are chosen once by the
/// battle kind and the entity type: a simulator for the character this client steers, a synchroniser for one the
/// server moves, both for the hero of a remote battle, or none.
/// </summary>
public sealed class RuCharMoveMgr
{
    /// <summary>
    /// Update does nothing for None and Static, runs the drivers and the turn for OnlyCanRotate,
    /// and for CanMove also refreshes IsMoving.
    /// </summary>
    public enum MoveType
    {
        None = 0,
        Static = 1,
        OnlyCanRotate = 2,
        CanMove = 3,
    }

    public enum PathMoveTargetType
    {
        None = 0,
        MoveToMagicGlobeAndClick = 1,
    }

    /// <summary>A position sample of the client battle's position sync.</summary>
    public sealed class MoveState
    {
        public Vector3 Position;
        public float Direction;
        public float Time;
        public float DeltaTime;
        public RuPositionSyncState State;
    }

    /// <summary>A path move with a purpose at its end (for a magic globe, <see cref="Param0"/> is its entity id).</summary>
    public sealed class PathMoveCMD
    {
        public Vector3 Target;
        public float NearDis;
        public PathMoveTargetType TargetType;
        public int Param0;
        public int Param1;
    }

    public const float RotateSpeed = 20f;
    private const float MoveEpsilon = 0.000001f;
    private const float TurnDeadBand = 1f;
    private const float MonsterTurnSmoothTime = 0.2f;

    private readonly RuEntityCharacter _owner;
    private readonly RuMoveSimulator? _simulator;
    private readonly RuMoveSync? _synchronizer;
    /// <summary>
    /// Yaws in degrees. LookAt writes the target; the current one is read from the transform only
    /// in the constructor and at the end of a turn.
    /// </summary>
    private float _targetAngle;
    private float _currentAngle;
    /// <summary>
    /// A flat unit vector, or zero when there is no direction to face.
    /// </summary>
    private Vector3 _lookDir;
    /// <summary>
    /// The angular speed SmoothDampAngle carries from one frame to the next; clearing it between
    /// frames would break the smoothing.
    /// </summary>
    private float _tempRotateSpeed;
    private Vector3 _lastFramePos;

    public RuCharMoveMgr(RuEntityCharacter owner)
    {
        _owner = owner;
        Tag = MoveType.Static;
        // Without a battle, or with dungeon type None, the tag stays Static and no driver exists,
        // so Update returns at once.
        if (owner.Battle is not { } battle || battle.DungeonType == RuDungeonType.None) return;
        // Both angles start at the transform's own yaw, so Turn sees no difference until LookAt
        // asks for one.
        if (owner.Trans is { } trans) _targetAngle = _currentAngle = trans.EulerAngles.Y;
        else KaDebug.LogError("should not get here");
        if (owner is RuEntityNpc npc)
        {
            // NpcDrivers sets Tag itself, so an NPC must return here before the general CanMove
            // below overwrites it.
            _simulator = NpcDrivers(npc);
            return;
        }
        Tag = MoveType.CanMove;
        (_simulator, _synchronizer) = Drivers(battle.IsCityBattle(), battle.IsLocalBattle, owner);
    }

    public MoveType Tag { get; private set; }

    public float MoveSpeed { get; private set; }

    public bool IsMoving { get; private set; }

    public RuMoveSimulator? Simulator => _simulator;

    public RuMoveSync? Synchronizer => _synchronizer;

    private static (RuMoveSimulator?, RuMoveSync?) Drivers(bool isTown, bool isLocal, RuEntityCharacter owner)
    {
        float speed = owner.MoveSpeed;
        var type = owner.EntityType;
        if (isTown)
            return type switch
            {
                RuEntityType.Player => (new RuTownPlayerMoveSimulator(owner, speed), null),
                RuEntityType.People => (null, new RuTownPeopleMoveSync(owner, speed)),
                RuEntityType.Partner => (new RuLocalEntityMoveSimulator(owner, speed), null),
                _ => (null, null),
            };
        if (isLocal) return type == RuEntityType.Player ? (new RuLocalPlayerMoveSimulator(owner, speed), null) : (null, null);
        var sync = new RuBattleCharacterMoveSync(owner, speed);
        return type == RuEntityType.Player ? (new RuRemotePlayerMoveSimulator(owner, speed), sync) : (null, sync);
    }

    private RuMoveSimulator? NpcDrivers(RuEntityNpc npc)
    {
        if (KaGameServices.Table<RuCfgNpc>()?.TryGetTab(npc.NpcId) is not { } row) return null;
        if (row.NPCType == RuNpcType.Normal && row.IsFaceToFace) Tag = MoveType.OnlyCanRotate;
        // An NPC that need not walk keeps the tag it has by now: OnlyCanRotate for a normal
        // face-to-face one, otherwise Static. For a walking one CanMove replaces either.
        if (!npc.IsNeedMoveOnTheWay) return null;
        Tag = MoveType.CanMove;
        return new RuLocalEntityMoveSimulator(npc, npc.MoveSpeed);
    }

    public void Update(float deltaTime)
    {
        if (Tag is MoveType.None or MoveType.Static) return;
        if (_owner.Trans is not { } trans || _owner.EntityState != RuEntityObject.RuEntityState.Life) return;
        // The drivers run before Turn and CheckMoving, so both see whatever the drivers change in
        // this frame.
        _simulator?.Update(deltaTime);
        _synchronizer?.Update(deltaTime);
        Turn(trans, deltaTime);
        if (Tag == MoveType.CanMove) CheckMoving(trans);
    }

    public void LookAt(Vector3 dir)
    {
        // Height is dropped, so (3, 5, 4) becomes (0.6, 0, 0.8). A direction with no flat part
        // sets the target yaw to 0: Turn then brings a monster round to 0 degrees, while other
        // characters keep their rotation.
        var flat = new Vector3(dir.X, 0f, dir.Z);
        _lookDir = flat.LengthSquared() > 0f ? Vector3.Normalize(flat) : Vector3.Zero;
        _targetAngle = _lookDir == Vector3.Zero ? 0f : YawOf(_lookDir);
    }

    public void SetPosition(Vector3 pos, bool isForced) => _synchronizer?.SetPos(pos, isForced);

    public void SetRotate(Vector3 dir, bool isForced) => _synchronizer?.LookAtDir(dir, isForced);

    public void SetLookAt(Transform? target) => _synchronizer?.LookAtTarget(target);

    public void ClearPathMove() => _synchronizer?.ClearPathMove();

    public void ClearMove() => _synchronizer?.ClearMove();

    public void ChangeMoveSpeed(float speed)
    {
        // Zero or negative speeds are ignored, so the drivers keep their last speed, at first the
        // one the owner had at construction.
        if (speed <= 0f) return;
        MoveSpeed = speed;
        if (_simulator is not null) _simulator.MoveSpeed = speed;
        if (_synchronizer is not null) _synchronizer.MoveSpeed = speed;
    }

    public void SimulationJoyMove(Vector3 dir)
    {
        _simulator?.MoveJoy(dir);
        _synchronizer?.SetPathMoveCMD(null);
    }

    public void StopJoyMove() => _simulator?.StopJoyMove();

    public void ResetJoyMove() => _simulator?.ResetJoyMove();

    /// <summary>−1 without a simulator or while the joystick is held; otherwise the new move id.</summary>
    public int SimulationPathMove(Vector3 target)
    {
        if (_simulator is null) return -1;
        int moveId = _simulator.MoveTo(target);
        // An id below 1 means the move was not taken, and then the earlier path command stays in
        // force.
        if (moveId >= 1) _synchronizer?.SetPathMoveCMD(null);
        return moveId;
    }

    /// <summary>Only the controlled hero walks with a purpose; the synchroniser acts on it at the path's end.</summary>
    public int SimulationPathMove(PathMoveCMD cmd)
    {
        if (_owner.EntityType != RuEntityType.Player || _simulator is null) return -1;
        int moveId = _simulator.MoveTo(cmd.Target);
        if (moveId >= 1) _synchronizer?.SetPathMoveCMD(cmd);
        return moveId;
    }

    public void StopPathMove()
    {
        _simulator?.StopPathMove();
        _synchronizer?.SetPathMoveCMD(null);
    }

    public bool IsInPathMove() => _simulator?.IsInPathMove() ?? false;

    public int GetCurrentMoveID() => _simulator?.CurrentMoveID ?? -1;

    public void OnAOIState(bool visible)
    {
        if (!visible) _synchronizer?.OnOutAOIArea();
    }

    public void OnSyncMoveMsg(PK_BC_CharStepMove msg) => _synchronizer?.OnSyncMoveMsg(msg);

    public void OnSyncMoveMsg(PK_BC_CharPathMove msg) => _synchronizer?.OnSyncMoveMsg(msg);

    /// <summary>
    /// Each axis is compared by itself and height not at all: a step of 0.000002 along X is already
    /// a difference.
    /// </summary>
    public static bool IsVecEqual(Vector3 l, Vector3 r) => MathF.Abs(l.X - r.X) <= MoveEpsilon && MathF.Abs(l.Z - r.Z) <= MoveEpsilon;

    private static float YawOf(Vector3 dir) => EulerMath.ToEuler(EulerMath.LookRotation(dir, Vector3.UnitY)).Y;

    // The dead band compares the wrapped difference, so 359.5 and 0.3 degrees face the same way.
    private void Turn(Transform trans, float deltaTime)
    {
        // From 350 to 20 degrees the wrapped difference is 30, so the turn goes on; at 1 degree or
        // less it stops and the small rest remains.
        if (MathF.Abs(MathEx.DeltaAngle(_currentAngle, _targetAngle)) <= TurnDeadBand) return;
        if (_owner.EntityType == RuEntityType.Monster)
        {
            float yaw = MathEx.SmoothDampAngle(trans.EulerAngles.Y, _targetAngle, ref _tempRotateSpeed, MonsterTurnSmoothTime, deltaTime);
            trans.Rotation = MathEx.AngleAxis(yaw, Vector3.UnitY);
        }
        else if (_lookDir != Vector3.Zero)
        {
            // The factor is a share of the remaining turn: a frame of 0.02 s covers 0.4 of it, and
            // at 0.05 s the factor reaches 1.
            trans.Rotation = MathEx.Slerp(trans.Rotation, EulerMath.LookRotation(_lookDir, Vector3.UnitY), deltaTime * RotateSpeed);
        }
        // Read back after either branch, so the next dead-band test uses the yaw really reached,
        // not the one aimed at.
        _currentAngle = trans.EulerAngles.Y;
    }

    /// <summary>A change in height alone is no move.</summary>
    private void CheckMoving(Transform trans)
    {
        // The synchroniser's word comes first. _lastFramePos is not refreshed on this path, so the
        // next comparison starts from the position stored before the synchronised move.
        if (_synchronizer is not null && _synchronizer.IsMoving())
        {
            IsMoving = true;
            return;
        }
        var pos = trans.Position;
        IsMoving = !IsVecEqual(pos, _lastFramePos);
        _lastFramePos = pos;
    }
}
