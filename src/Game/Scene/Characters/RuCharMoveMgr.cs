using System.Numerics;
using Engine;
using Game.Framework.Net.Messages.Battle;

using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// Moves and turns a character and tells whether it moved in the last frame. Forced placements and turns apply at
/// once; the synchronised step and path moves are followed by the battle kind's movement drivers.
/// </summary>
public sealed class RuCharMoveMgr
{
    private const float MoveEpsilon = 0.000001f;

    private readonly RuEntityCharacter _owner;
    private Vector3 _lastFramePos;

    public RuCharMoveMgr(RuEntityCharacter owner)
    {
        _owner = owner;
        if (owner.Trans is not null) _lastFramePos = owner.Trans.Position;
    }

    public float MoveSpeed { get; private set; }

    public bool IsMoving { get; private set; }

    public void ChangeMoveSpeed(float speed)
    {
        if (speed > 0f) MoveSpeed = speed;
    }

    public void OnAOIState(bool visible)
    {
    }

    public void OnSyncMoveMsg(PK_BC_CharStepMove msg)
    {
    }

    public void OnSyncMoveMsg(PK_BC_CharPathMove msg)
    {
    }

    public void ClearMove()
    {
    }

    public void ClearPathMove()
    {
    }

    public void ResetJoyMove()
    {
    }

    public void SetPosition(Vector3 pos, bool isForced)
    {
        if (isForced && _owner.Trans is not null) _owner.Trans.Position = pos;
    }

    public void SetRotate(Vector3 dir, bool isForced)
    {
        if (!isForced || _owner.Trans is null) return;
        var flat = new Vector3(dir.X, 0f, dir.Z);
        if (flat.LengthSquared() > 0f) _owner.Trans.LookAt(_owner.Trans.Position + flat);
    }

    public void SetLookAt(Transform? target)
    {
    }

    /// <summary>A change in height alone is no move.</summary>
    public void Update(float deltaTime)
    {
        var trans = _owner.Trans;
        if (trans is null) return;
        var pos = trans.Position;
        IsMoving = MathF.Abs(pos.X - _lastFramePos.X) > MoveEpsilon || MathF.Abs(pos.Z - _lastFramePos.Z) > MoveEpsilon;
        _lastFramePos = pos;
    }
}
