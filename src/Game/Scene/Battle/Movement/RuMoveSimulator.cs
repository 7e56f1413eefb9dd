using Engine.Navigation;
using Game.Scene.Behaviours;
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>
/// Moves the character this client steers, along the joystick or along a navigation path, and reports each start,
/// step and stop the way its battle kind expects. A joystick move wins over a path: while it runs no path is taken.
/// </summary>
public abstract class RuMoveSimulator
{
    public const float DefaultTimeToReSend = 0.15f;
    private const float WallRadius = 0.2f;

    private readonly NavMeshPath _navPath = new();
    private readonly List<Vector3> _path = new();
    private bool _isJoy;
    private Vector3 _joyDir = Vector3.UnitZ;
    private double _lastSendJoyTime;

    protected RuMoveSimulator(RuEntityCharacter owner, float moveSpeed, float timeToReSend = DefaultTimeToReSend)
    {
        Owner = owner;
        MoveSpeed = moveSpeed;
        TimeToReSend = timeToReSend;
        Battle = KaGameServices.Data<RuDataBattle>()?.Battle;
    }

    protected RuEntityCharacter Owner { get; }
    protected RuBattleBase? Battle { get; }
    protected Transform? Trans => Owner.Trans;
    protected Vector3 JoyDir => _joyDir;
    protected double LastSendJoyTime => _lastSendJoyTime;
    protected double BattleTime => Battle?.BattleTime ?? 0d;

    /// <summary>Seconds between position reports while the joystick moves the character.</summary>
    public float TimeToReSend { get; }

    public float MoveSpeed { get; set; }

    public int CurrentMoveID { get; private set; }

    public bool IsJoyMoving => _isJoy;

    public abstract void Update(float deltaTime);

    protected virtual void SendPlayerMoveTo(Vector3 dest) { }

    protected virtual void SendPlayerStopPathMove() { }

    protected virtual void SendPlayerPositionSync(RuPositionSyncState state) { }

    /// <summary>Marks the report just made, so the next running one waits its interval.</summary>
    protected void MarkSent() => _lastSendJoyTime = BattleTime;

    public void MoveJoy(Vector3 direction)
    {
        if (!_isJoy) SendPlayerPositionSync(RuPositionSyncState.Begin);
        var flat = new Vector3(direction.X, 0f, direction.Z);
        _joyDir = flat.LengthSquared() > 0f ? Vector3.Normalize(flat) : Vector3.Zero;
        _isJoy = true;
        _path.Clear();
    }

    public void StopJoyMove()
    {
        if (_isJoy) SendPlayerPositionSync(RuPositionSyncState.End);
        _isJoy = false;
    }

    /// <summary>The next joystick step reports at once, as after one of the hero's skills.</summary>
    public void ResetJoyMove() => _lastSendJoyTime = 0d;

    protected void UpdateJoy(float deltaTime)
    {
        if (!_isJoy || Trans is not { } trans) return;
        Owner.MoveMgr?.LookAt(_joyDir);
        var dir = _joyDir.LengthSquared() > 0f ? Vector3.Normalize(_joyDir) : Vector3.Zero;
        _joyDir = dir * MoveSpeed * deltaTime;
        KaRaycastMove.RaycastFADMove(trans, _joyDir, Battle?.AllDynamicObstacle, WallRadius);
        if (_lastSendJoyTime + TimeToReSend < BattleTime) SendPlayerPositionSync(RuPositionSyncState.Running);
    }

    /// <summary>−1 while the joystick is held or without a path; otherwise the id of the new move.</summary>
    public int MoveTo(Vector3 target)
    {
        if (_isJoy || Trans is not { } trans) return -1;
        if (!NavMesh.CalculatePath(trans.Position, target, NavMesh.AllAreas, _navPath) || _navPath.CornerCount < 1) return -1;
        _path.Clear();
        _navPath.AddCornersTo(_path, first: 1);
        SendPlayerMoveTo(target);
        return ++CurrentMoveID;
    }

    public void StopPathMove()
    {
        _path.Clear();
        SendPlayerStopPathMove();
    }

    public bool IsInPathMove() => _path.Count > 0;

    protected void UpdatePathMove(float deltaTime)
    {
        if (_path.Count > 0 && Trans is { } trans) RuPathWalk.Step(_path, trans, MoveSpeed * deltaTime, Owner.MoveMgr);
    }

    protected static float YawOf(Transform trans) => trans.EulerAngles.Y;

    /// <summary>The yaw, in degrees, of a rotation looking along the direction; 0 for none.</summary>
    protected static float YawOf(Vector3 dir) =>
        dir.LengthSquared() > 0f ? EulerMath.ToEuler(EulerMath.LookRotation(dir, Vector3.UnitY)).Y : 0f;
}
