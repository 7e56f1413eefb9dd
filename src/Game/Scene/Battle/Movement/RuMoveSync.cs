using System.Numerics;
using Engine;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>Follows the moves a server reports for a character; forced placements and turns apply at once.</summary>
public abstract class RuMoveSync(RuEntityCharacter owner, float moveSpeed)
{
    private Vector3? _lookDir;
    private Transform? _lookTarget;
    private bool _hasPath;

    protected RuEntityCharacter Owner { get; } = owner;

    public float MoveSpeed { get; set; } = moveSpeed;

    public RuCharMoveMgr.PathMoveCMD? PathMoveCMD { get; private set; }

    public virtual void Update(float deltaTime)
    {
        if (_lookTarget.IsAlive() && Owner.Trans is { } trans) Owner.MoveMgr.LookAt(_lookTarget.Position - trans.Position);
        else if (_lookDir is { } dir) Owner.MoveMgr.LookAt(dir);
    }

    public virtual bool IsMoving() => _hasPath;

    public virtual void ClearMove() => _hasPath = false;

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

    public void ClearPathMove() => _hasPath = false;

    public void SetPathMoveCMD(RuCharMoveMgr.PathMoveCMD? cmd) => PathMoveCMD = cmd;
}
