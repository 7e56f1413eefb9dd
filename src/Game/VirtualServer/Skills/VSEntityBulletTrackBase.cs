
namespace Game.VirtualServer;

/// <summary>
/// A bullet that looks for a target on its first step and homes in on it; with a target it can hit nobody else.
/// Without one it flies straight on.
/// </summary>
public abstract class VSEntityBulletTrackBase(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBullet(entityID, owner, configId, fromSkillId)
{
    private bool _findSwitch;
    private float _flyTimer;

    public float FlyTime => _flyTimer;

    protected override bool IsTracking => true;

    /// <summary>Whether the nose first turns towards the target for <see cref="VSBulletMoveLogic.SlerpTime"/>.</summary>
    protected virtual bool TurnsFirst => false;

    protected abstract void FindTarget();

    protected override void ResetFlight() => (_findSwitch, _flyTimer) = (false, 0f);

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        if (EntityState != VSEntityState.Live || Trans is not { } trans) return;
        if (!_findSwitch)
        {
            _findSwitch = true;
            FindTarget();
        }
        if (GetTrackTarget() is { Trans: { } targetTrans } target)
        {
            var info = target.InfoMgr;
            if (info.IsDead || info.IsGod || info.IsDisappear)
            {
                EntityState = VSEntityState.Destroy;
                return;
            }
            if (TurnsFirst && _flyTimer < VSBulletMoveLogic.SlerpTime)
            {
                _flyTimer += deltaTime;
                VSBulletMoveLogic.SlerpRotation(trans, targetTrans.Position, _flyTimer);
                VSBulletMoveLogic.MoveForward(trans, Data!.MoveSpeed, deltaTime);
                return;
            }
            VSBulletMoveLogic.LookRotation(trans, targetTrans.Position);
            VSBulletMoveLogic.MoveTo(trans, targetTrans.Position, Data!.MoveSpeed, deltaTime);
            return;
        }
        VSBulletMoveLogic.MoveForward(trans, Data!.MoveSpeed, deltaTime);
    }

    /// <summary>Tracks the owner's target when it stands in the search area, else a random enemy there; with none, levels the bullet.</summary>
    protected void TrackInArea(VSSkillShape? area)
    {
        var found = area is not null ? Room?.SkillFindChar(Owner, Game.Config.RuTargetSelectRule.Enemy, 1, area, true, false) : null;
        if (found is [var target, ..]) SetTrackTarget(target);
        else CorrectAngle();
        Room?.ReleaseTargets(found);
    }

    /// <summary>Levels the bullet, keeping its heading.</summary>
    public void CorrectAngle()
    {
        if (Trans is not { } trans) return;
        var angles = trans.LocalEulerAngles;
        trans.LocalEulerAngles = angles with { X = 0f };
        Room?.SendBulletCorrectAngle(EntityID);
    }

    public override void SyncBulletState(long playerGUID) =>
        Room?.SendSyncBulletStateMsg(playerGUID, EntityID, _flyTimer, GetTrackTarget()?.EntityID ?? 0);
}
