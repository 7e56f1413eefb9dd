using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;

namespace Game.VirtualServer;

/// <summary>
/// A prop that fights back only by being hit: when broken it drops its content and leaves its dead skill behind;
/// a destroyable one is removed five seconds later, the others stay broken in the room.
/// </summary>
public sealed class VSEntityBreakableItem(int entityId, RuEntityType entityType, RuCampType campType, int configId, int simulateId)
    : VSEntityCharacter(entityId, entityType, campType)
{
    // A prop thinks nothing, but like every character it has a brain that death resets and stops.
    private const float ThinkInterval = 1f;

    public int ConfigId { get; } = configId;
    public RuCfgBreakableItemTab? Data { get; private set; }
    public int SimulateId { get; } = simulateId;
    public bool HasDropItem { get; private set; }

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        Data = VSConfig.Row<RuCfgBreakableItemTab>(RuCfgBreakableItem.Id, ConfigId);
        if (Data is null) return false;
        if (Data.IsDestroy) InitDestroyTimer();
        InfoMgr.CharJob = RuCharJob.Monk;
        InfoMgr.CharLevel = 1;
        InfoMgr.BodyRadius = Data.Radius;
        InfoMgr.BodyHeight = 1f;
        InfoMgr.BodyCollider = Data.BodyCollider;
        if (Trans is not null) AABB = new KaAABB(Trans, new Vector3(0f, Data.BodyCollider.Y * 0.5f, 0f), Data.BodyCollider);
        CharAI = VSCharAI.CreateAI(VSCharAIType.CharAIType3, this, ThinkInterval);
        return true;
    }

    public override void OnDead(int killerEntityId)
    {
        base.OnDead(killerEntityId);
        if (Room is null || Trans is null || Data is null) return;
        HasDropItem = Room.OnDeadDropItem(killerEntityId, EntityID, SimulateId, Trans.Position);
        ProcessDeadSkill(Data.DeadSkillType, Data.DeadSkillParam ?? "");
    }

    protected override void SendCreateMsg(long sendPlayerGUID) =>
        Room?.SendCreateSceneItemMsg(sendPlayerGUID, new PK_BC_CreateBreakableItem
        {
            EntityId = EntityID, ConfigId = ConfigId, Pos = Trans?.Position ?? BornPosition, Rot = Trans?.EulerAngles ?? BornRotation,
        });
}
