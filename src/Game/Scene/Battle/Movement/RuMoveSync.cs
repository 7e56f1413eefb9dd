using Engine.Navigation;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Follows the moves a server reports for a character; forced placements and turns apply at once.</summary>
public abstract class RuMoveSync(RuEntityCharacter owner, float moveSpeed)
{
    private readonly NavMeshPath _navPath = new();
    private Vector3? _lookDir;
    private Transform? _lookTarget;

    /// <summary>The points still to walk.</summary>
    protected List<Vector3> Path { get; } = new();

    protected RuEntityCharacter Owner { get; } = owner;

    private float _moveSpeed = moveSpeed;
    private float _tempMoveSpeed;

    /// <summary>The catch-up speed while one is set, else the character's own; a new own speed scales the catch-up one.</summary>
    public float MoveSpeed
    {
        get => _tempMoveSpeed > 0f ? _tempMoveSpeed : _moveSpeed;
        set
        {
            if (_tempMoveSpeed > 0f && _moveSpeed > 0f) _tempMoveSpeed *= value / _moveSpeed;
            _moveSpeed = value;
        }
    }

    public void ResetMoveSpeed() => _tempMoveSpeed = -1f;

    public void SetTempMoveSpeed(float speed) => _tempMoveSpeed = speed;

    /// <summary>The navigation corners from one point to another, without the first; false when there is no path.</summary>
    protected bool AppendPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        if (!NavMesh.CalculatePath(from, to, NavMesh.AllAreas, _navPath)) return false;
        _navPath.AddCornersTo(into, first: 1);
        return true;
    }

    public RuCharMoveMgr.PathMoveCMD? PathMoveCMD { get; private set; }

    public virtual void Update(float deltaTime)
    {
        if (_lookTarget.IsAlive() && Owner.Trans is { } trans) Owner.MoveMgr.LookAt(_lookTarget.Position - trans.Position);
        else if (_lookDir is { } dir && Path.Count == 0)
        {
            Owner.MoveMgr.LookAt(dir);
            _lookDir = null;
        }
        if (Path.Count > 0) UpdatePathMove(deltaTime);
    }

    public virtual bool IsMoving() => Path.Count > 0;

    public virtual void ClearMove() => Path.Clear();

    /// <summary>Walks to the point along the navigation surface; without a path the old walk stays.</summary>
    protected bool WalkTo(Vector3 point)
    {
        if (Owner.Trans is not { } trans || !NavMesh.CalculatePath(trans.Position, point, NavMesh.AllAreas, _navPath)) return false;
        Path.Clear();
        _navPath.AddCornersTo(Path, first: 1);
        return true;
    }

    private void UpdatePathMove(float deltaTime)
    {
        if (Owner.Trans is not { } trans) return;
        float step = MoveSpeed * deltaTime;
        if (PathMoveCMD is { } cmd && Path.Count == 1 && EndsWithinReach(trans, step, cmd.NearDis)) return;
        if (RuPathWalk.Step(Path, trans, step, Owner.MoveMgr)) OnPathMoveFinish();
    }

    // A walk with a purpose ends once its last point is within reach: short of the point it stops where this step
    // leaves it and the hero's path move is stopped too.
    private bool EndsWithinReach(Transform trans, float step, float nearDis)
    {
        var point = Path[0];
        var offset = new Vector3(point.X - trans.Position.X, 0f, point.Z - trans.Position.Z);
        float distance = offset.Length();
        if (distance >= step + nearDis) return false;
        Path.Clear();
        if (step > distance || distance <= 0f)
        {
            trans.Position = new Vector3(point.X, trans.Position.Y, point.Z);
            OnPathMoveFinish();
            return true;
        }
        KaRaycastMove.RaycastDownMove(trans, offset / distance * step);
        OnPathMoveFinish();
        Owner.MoveMgr?.StopPathMove();
        return true;
    }

    /// <summary>The walk's purpose is spent when it ends, whether or not it was met.</summary>
    protected virtual void OnPathMoveFinish() => PathMoveCMD = null;

    public virtual void OnOutAOIArea()
    {
    }

    public virtual void OnSyncMoveMsg(PK_BC_CharStepMove msg)
    {
    }

    public virtual void OnSyncMoveMsg(PK_BC_CharPathMove msg)
    {
    }

    public void SetPos(Vector3 position, bool isForced)
    {
        if (isForced && Owner.Trans is { } trans) trans.Position = position;
    }

    public void LookAtDir(Vector3 direction, bool isForced)
    {
        if (!isForced)
        {
            _lookDir = direction;
            return;
        }
        _lookDir = null;
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (Owner.Trans is { } trans && flat.LengthSquared() > 0f) trans.LookAt(trans.Position + flat);
        Owner.MoveMgr.LookAt(direction);
    }

    public void LookAtTarget(Transform? target)
    {
        _lookTarget = target;
        _lookDir = null;
    }

    public void ClearPathMove() => Path.Clear();

    public void SetPathMoveCMD(RuCharMoveMgr.PathMoveCMD? cmd) => PathMoveCMD = cmd;
}
