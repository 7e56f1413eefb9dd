using System.Numerics;
using Game.Scene.Entities;

namespace Game.Scene.Battle.Movement;

/// <summary>
/// Moves the character this client steers: along the joystick, or along a path to a target. A joystick move wins
/// over a path: while it runs no path is taken.
/// </summary>
public abstract class RuMoveSimulator(RuEntityCharacter owner, float moveSpeed)
{
    private Vector3? _joyDir;
    private Vector3? _pathTarget;

    protected RuEntityCharacter Owner { get; } = owner;

    public float MoveSpeed { get; set; } = moveSpeed;

    public int CurrentMoveID { get; private set; }

    public bool IsJoyMoving => _joyDir is not null;

    public virtual void Update(float deltaTime)
    {
        if (Owner.Trans is not { } trans) return;
        if (_joyDir is { } dir)
        {
            trans.Position += dir * MoveSpeed * deltaTime;
            return;
        }
        if (_pathTarget is not { } target) return;
        var toTarget = new Vector3(target.X - trans.Position.X, 0f, target.Z - trans.Position.Z);
        float step = MoveSpeed * deltaTime;
        if (toTarget.Length() <= step)
        {
            trans.Position = new Vector3(target.X, trans.Position.Y, target.Z);
            _pathTarget = null;
            return;
        }
        trans.Position += Vector3.Normalize(toTarget) * step;
    }

    public void MoveJoy(Vector3 direction)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        _joyDir = flat.LengthSquared() > 0f ? Vector3.Normalize(flat) : Vector3.Zero;
        _pathTarget = null;
    }

    public void StopJoyMove() => _joyDir = null;

    public void ResetJoyMove()
    {
    }

    /// <summary>−1 while the joystick is held; otherwise the id of the new move.</summary>
    public int MoveTo(Vector3 target)
    {
        if (IsJoyMoving) return -1;
        _pathTarget = target;
        return ++CurrentMoveID;
    }

    public void StopPathMove() => _pathTarget = null;

    public bool IsInPathMove() => _pathTarget is not null;
}
