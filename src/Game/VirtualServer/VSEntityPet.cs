/*
 * Prepares a summoned monster on top of the ordinary monster setup and ends it when its time runs
 * out. OnPrepare adds the master's property sets and pet features once the base has built the
 * monster's own, and starts the life timer. OnUpdate runs that timer down and then has the pet
 * kill itself; a revival restarts it.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>A monster summoned by a character: it lives for a while, with its master's attributes added to its own.</summary>
public class VSEntityPet(int entityID, RuCampType campType, int monsterId, float lifeTime, float maxHpRate, VSEntityCharacter master,
    long sourceGUID = 0) : VSEntityMonster(entityID, RuEntityType.Pet, campType, monsterId)
{
    private KaOnceTimer? _onceTimer;

    public float LifeTime { get; } = lifeTime;
    public float MaxHpRate { get; } = maxHpRate;

    /// <summary>Above 0 for a pet of another source (a treasure map's); clients see it as the master.</summary>
    public long SourceGUID { get; } = sourceGUID;

    public float RemainingTime => _onceTimer?.RemainingTime ?? 0f;

    public override bool OnPrepare()
    {
        Master = master;
        if (!base.OnPrepare()) return false;
        _onceTimer = new KaOnceTimer(LifeTime);
        var info = InfoMgr;
        info.MAX_HP_RATE = MaxHpRate;
        // Must follow the base call, where MakeMonsterBaseProperty fills the values these are
        // added to.
        info.BaseProperty.Add(master.InfoMgr.BaseProperty);
        info.EquipProperty.Add(master.InfoMgr.EquipProperty);
        info.AdditionProperty.Add(master.InfoMgr.AdditionProperty);
        // Assigned, not added: the master's level replaces whatever the base set, secret floor
        // levels included.
        info.CharLevel = master.InfoMgr.CharLevel;
        foreach (var feature in master.PassiveMgr.GetPetExtraFeatures())
            info.AdditionProperty.AddFeature(feature.Type, feature.Value);
        if (CharAI is VSCharAIRobot robot) robot.Brain.FollowTarget = master;
        return true;
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        // Update calls OnUpdate only in the Live state, so the life time stands still while the
        // pet is dead.
        if (_onceTimer?.Update(deltaTime) == true) InfoMgr.KillSelf();
    }

    public override void OnRelive()
    {
        base.OnRelive();
        _onceTimer?.Reset();
    }

    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        bool isTreasureMapPet = SourceGUID > 0;
        // Without a source of its own the pet is shown under its master's PlayerGUID, or 0 when
        // the master is not a player.
        long masterGUID = isTreasureMapPet ? SourceGUID : (Master as VSEntityPlayer)?.PlayerGUID ?? 0;
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePet
        {
            ConfigId = MonsterID, MasterGUID = masterGUID, IsTreasureMapPet = isTreasureMapPet, RemainingTime = RemainingTime,
        }));
    }
}
