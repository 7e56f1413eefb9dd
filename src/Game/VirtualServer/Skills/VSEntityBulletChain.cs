namespace Game.VirtualServer;

/// <summary>A bullet that jumps from each enemy it hits to another one near it, up to its count of links.</summary>
public sealed class VSEntityBulletChain(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBulletTrackBase(entityID, owner, configId, fromSkillId)
{
    private float _chainDist;
    private int _maxChainCount;
    private int _curChainCount;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        (_chainDist, _maxChainCount) = (Data!.MovementParams[0], (int)Data.MovementParams[1]);
        return true;
    }

    protected override void ResetFlight()
    {
        base.ResetFlight();
        _curChainCount = 0;
    }

    protected override void FindTarget() =>
        SetTrackTarget(Trans is { } trans ? Room?.FindRandomEnemy(Owner, trans.Position, _chainDist, 0) : null);

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        if (EntityState == VSEntityState.Live && _curChainCount >= _maxChainCount) EntityState = VSEntityState.Destroy;
    }

    /// <summary>The enemy just hit may be hit again later, once another link lies between.</summary>
    public override void OnAttackTarget(int entityId)
    {
        _curChainCount++;
        var next = Trans is { } trans ? Room?.FindRandomEnemy(Owner, trans.Position, _chainDist, entityId) : null;
        SetTrackTarget(next);
        if (next is not null) RemoveTrigger(entityId);
        else EntityState = VSEntityState.Destroy;
    }
}
