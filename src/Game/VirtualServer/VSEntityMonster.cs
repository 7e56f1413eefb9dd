using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;

namespace Game.VirtualServer;

/// <summary>A monster of a room, or the base of a pet; it fights by its monster row and leaves drops behind.</summary>
public class VSEntityMonster(int entityID, RuEntityType entityType, RuCampType campType, int monsterId)
    : VSEntityCharacter(entityID, entityType, campType)
{
    private const float MonsterThinkInterval = 0.25f;
    private const float BornProbeHeight = 0.5f;
    private const float BornProbeDistance = 1f;
    private const float BornLift = 0.1f;

    private readonly List<int> _damageSourceList = new();

    public int MonsterID { get; } = monsterId;
    public int SimulateId { get; set; }

    /// <summary>The level way the monster arrives by; 0 for none.</summary>
    public int SimulatePathId { get; init; }

    /// <summary>The level definition that drives the client's entrance: 0 its own, a repeating spawner's source above, -1 none.</summary>
    public int SimulateBornId { get; init; } = -1;
    public RuCfgMonsterTab? MonsterTab { get; private set; }

    /// <summary>The characters that hurt this monster, each once, in the botting ground only.</summary>
    public IReadOnlyList<int> DamageSourceList => _damageSourceList;

    /// <summary>The death gave drops.</summary>
    public bool HasDeadDropItem { get; private set; }

    /// <summary>How many per-hit drops the monster gave.</summary>
    public int BeHitTotalCountOnDropItem { get; private set; }

    /// <summary>Every monster above the common and champion kinds counts as elite.</summary>
    public bool IsElite => MonsterTab is { Type: not (RuMonsterType.General or RuMonsterType.Champion) };

    /// <summary>Only monsters of the in-process rooms block others, and only when their row asks for it.</summary>
    public bool IsNeedDynamicObstacle =>
        Room?.DungeonType is RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower or RuDungeonType.MainCity
            or RuDungeonType.Simulate && MonsterTab is { EnableCollision: true };

    public void SetSimulateId(int simulateId) => SimulateId = simulateId;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        MonsterTab = KaGameServices.Table<RuCfgMonster>()?.GetTab(MonsterID) as RuCfgMonsterTab;
        if (MonsterTab is not { } row) return false;
        if (row.IsDestroyEntity) InitDestroyTimer();
        CharAI = VSCharAI.CreateAI(row.AIType, this, MonsterThinkInterval);
        CharAI.Enable = true;
        if (IsNeedDynamicObstacle) Room?.AddDynamicObstacle(Trans, row.BodyRadius);
        ApplyBody(row, row.Job, row.Level);
        InfoMgr.BaseProperty.MakeMonsterBaseProperty(MonsterID);
        ApplySecretFloor(row);
        foreach (int skillId in row.Skills)
            if (skillId > 0) SkillMgr.AddSkill(skillId, 0);
        foreach (int skillId in row.TriggerSkills)
            if (skillId > 0) SkillMgr.AddSkill(skillId, 0);
        FreezeTriggerSkills();
        return true;
    }

    protected override void OnPrepared()
    {
        base.OnPrepared();
        if (EntityType == RuEntityType.Monster) Room?.OnMonsterStood();
    }

    /// <summary>Deeper floors of a secret realm make its monsters stronger and, by steps, of a higher level.</summary>
    private void ApplySecretFloor(RuCfgMonsterTab row)
    {
        if (Room is not { DungeonType: RuDungeonType.SingleSecret, SecretFloor: >= 1 } room) return;
        int n = room.SecretFloor - row.SecretFloorSection * 10 + 9;
        InfoMgr.EquipProperty.MaxHP += (int)(n * row.OneFloorMaxHPAdd);
        InfoMgr.EquipProperty.Damage += (int)(n * row.OneFloorDamageAdd);
        InfoMgr.CharLevel += row.FloorLevelAdd(room.SecretFloor);
    }

    /// <summary>Trigger skills fire once each time their trigger comes, then wait again.</summary>
    private void FreezeTriggerSkills()
    {
        if (MonsterTab is null) return;
        foreach (int skillId in MonsterTab.TriggerSkills)
            if (skillId > 0 && SkillMgr.GetSkill(skillId) is { } skill) (skill.OnlyOnce, skill.IsFrozen) = (true, true);
    }

    public override void OnDead(int killerEntityID)
    {
        base.OnDead(killerEntityID);
        if (MonsterTab is not { } row) return;
        ProcessDeadSkill(row.DeadSkillType, row.DeadSkillParam);
        if (!IsRelive && Room is { } room)
            HasDeadDropItem = room.OnDeadDropItem(killerEntityID, EntityID, SimulateId, Trans?.Position ?? BornPosition);
        if (CampType == RuCampType.Dark && EntityType == RuEntityType.Monster && Room is { } owner)
        {
            owner.TotalMonsterPower += row.KillPower;
            if (owner.DungeonType == RuDungeonType.TuiTu) owner.OnRecordDeadMonster(EntityID, MonsterID);
        }
        if (IsNeedDynamicObstacle) Room?.RemoveDynamicObstacle(Trans);
    }

    /// <summary>Each hit may drop an item, up to as many as the monster has maximum HP.</summary>
    public override void OnBeHit(int sourceEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        base.OnBeHit(sourceEntityId, hurtReason, configId, param);
        if (MonsterTab?.BehitDropItem is not { ItemId: > 0, DropNum: > 0 } drop || IsRelive) return;
        double maxHp = InfoMgr.MaxHP;
        if (maxHp <= 0 || BeHitTotalCountOnDropItem >= (int)maxHp) return;
        BeHitTotalCountOnDropItem++;
        Room?.SendLocalPlayerDropItem(EntityID, drop.ItemId, drop.DropNum, Trans?.Position ?? BornPosition);
    }

    public override void OnBeHurt(int sourceEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        base.OnBeHurt(sourceEntityId, hurtReason, configId, param);
        if (Room?.DungeonType == RuDungeonType.BottingGround && !_damageSourceList.Contains(sourceEntityId))
            _damageSourceList.Add(sourceEntityId);
    }

    /// <summary>A monster that gave up returns whole to where it was born, its trigger skills waiting again.</summary>
    public override void OnResetMonster()
    {
        _damageSourceList.Clear();
        CharAI?.Reset(true);
        InfoMgr.Reset(false);
        InfoMgr.ClearAllAura();
        InfoMgr.ClearAllBuff();
        MoveMgr.ForceSetPosition(BornPosition);
        KillAllPets();
        FreezeTriggerSkills();
    }

    /// <summary>Tells the viewers that the monster's simulated birth begins.</summary>
    public void BeginSimulateBorn() => Room?.SendCharSimulateMsg(EntityID);

    /// <summary>Stands the monster a little above the ground at the end of its simulated birth; a reset returns it there.</summary>
    public void EndSimulateBorn(Vector3 realBornPos, Vector3 realBornRot)
    {
        var (isHit, ground) = KaRaycastMove.RaycastTerrain(realBornPos + Vector3.UnitY * BornProbeHeight, BornProbeDistance);
        var position = (isHit ? ground : realBornPos) + Vector3.UnitY * BornLift;
        if (Trans is not null)
        {
            Trans.Position = position;
            Trans.EulerAngles = realBornRot;
        }
        BornPosition = position;
        BornRotation = realBornRot;
    }

    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        if (EntityType != RuEntityType.Monster) return;
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreateMonster
        {
            SimulateId = SimulateId, ConfigId = MonsterID, SimulatePathId = SimulatePathId, SimulateBornId = SimulateBornId,
        }));
    }
}
