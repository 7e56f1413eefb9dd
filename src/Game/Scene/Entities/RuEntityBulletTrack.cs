using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>
/// A bullet that follows its target. A Track2 bullet starts straight and bends onto its target ever more sharply,
/// homing fully after one second of flight; the other kinds home from the first frame.
/// </summary>
public sealed class RuEntityBulletTrack(int entityId, RuEntityType entityType, int bulletId) : RuEntityBullet(entityId, entityType, bulletId)
{
    /// <summary>Seconds after which a Track2 bullet homes fully.</summary>
    public const float BendTime = 1f;

    private RuEntityCharacter? _target;
    private float _flyTimer;

    protected override void ResetFlight() => (_target, _flyTimer) = (null, 0f);

    protected override void OnBulletData(PK_BC_SyncBulletState msg)
    {
        ChangeTarget(msg.TargetID);
        _flyTimer = msg.FlyTime;
    }

    protected override void OnBulletChangeTarget(PK_BC_BulletChangeTarget msg) => ChangeTarget(msg.TargetID);

    protected override void OnBulletCorrectAngle(PK_BC_BulletCorrectAngle msg)
    {
        if (Trans is null) return;
        var euler = Trans.LocalEulerAngles;
        Trans.LocalEulerAngles = euler with { X = 0f };
    }

    protected override void UpdateBullet(float deltaTime)
    {
        if (Trans is null || Data is null) return;
        // A target that lost its body leaves the bullet flying on along its last heading.
        if (_target?.Trans is not { } target)
        {
            VSBulletMoveLogic.MoveForward(Trans, Data.MoveSpeed, deltaTime);
            return;
        }
        var aim = target.Position;
        if (Data.MovementType != RuMovementType.Track2 || _flyTimer >= BendTime)
        {
            VSBulletMoveLogic.LookRotation(Trans, aim);
            VSBulletMoveLogic.MoveTo(Trans, aim, Data.MoveSpeed, deltaTime);
            return;
        }
        _flyTimer += deltaTime;
        VSBulletMoveLogic.SlerpRotation(Trans, aim, _flyTimer);
        VSBulletMoveLogic.MoveForward(Trans, Data.MoveSpeed, deltaTime);
    }

    private void ChangeTarget(int targetId)
    {
        if (Battle?.GetEntity(targetId) is RuEntityCharacter character) _target = character;
    }
}
