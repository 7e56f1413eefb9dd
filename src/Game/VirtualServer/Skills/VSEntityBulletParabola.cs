/*
 * Flies an arc by handing the elapsed flight time to MoveParabola and keeping the value it returns
 * for the next update. ResetFlight sets that time to zero, so a new flight starts its arc afresh.
 */
namespace Game.VirtualServer;

/// <summary>A thrown bullet: it flies along its nose while gravity bends its arc.</summary>
public sealed class VSEntityBulletParabola(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBullet(entityID, owner, configId, fromSkillId)
{
    private float _velocityUp;
    private float _flyTimer;

    public float FlyTime => _flyTimer;

    protected override void ResetFlight() => _flyTimer = 0f;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        _velocityUp = Data!.MovementParams[0];
        return true;
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        if (EntityState == VSEntityState.Live && Trans is { } trans)
            _flyTimer = VSBulletMoveLogic.MoveParabola(trans, _velocityUp, Data!.MoveSpeed, _flyTimer, deltaTime);
    }

    /// <summary>
    /// The last argument is where a tracking bullet sends its target's id.
    /// </summary>
    public override void SyncBulletState(long playerGUID) => Room?.SendSyncBulletStateMsg(playerGUID, EntityID, _flyTimer, 0);
}
