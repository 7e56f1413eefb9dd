using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>A bullet thrown in an arc: ahead at its row's speed, up at its initial speed, pulled down by gravity.</summary>
public sealed class RuEntityBulletParabola(int entityId, RuEntityType entityType, int bulletId) : RuEntityBullet(entityId, entityType, bulletId)
{
    private float _velocityUp;
    private float _flyTimer;

    protected override bool OnPrepareData()
    {
        if (!base.OnPrepareData()) return false;
        _velocityUp = Data!.MovementParams[0];
        return true;
    }

    protected override void ResetFlight() => (_velocityUp, _flyTimer) = (0f, 0f);

    protected override void OnBulletData(PK_BC_SyncBulletState msg) => _flyTimer = msg.FlyTime;

    protected override void UpdateBullet(float deltaTime)
    {
        if (Trans is not null && Data is not null)
            _flyTimer = VSBulletMoveLogic.MoveParabola(Trans, _velocityUp, Data.MoveSpeed, _flyTimer, deltaTime);
    }
}
