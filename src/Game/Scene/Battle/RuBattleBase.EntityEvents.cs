/*
 * Carries what happens to the battle's entities to the panels as small event objects: joins, hits,
 * deaths, relives, buffs, cooldowns and mode changes. An event with data takes it in its primary
 * constructor and copies it into public fields, so a listener sees the values as they were when
 * the event was built. The fields can be written, so a listener that changes one changes it for
 * whoever else holds the same object. Events without fields only signal, and their listeners look
 * the details up in the battle.
 */
namespace Game.Scene.Battle;

// Events of the battle's entities, for the battle panels.
public abstract partial class RuBattleBase
{
    /// <summary>Kind of a damage number.</summary>
    public enum HurtType
    {
        /// <summary>
        /// The values are written out, so moving members keeps their numbers, and an unset HurtType
        /// reads as None.
        /// </summary>
        None = 0,
        PlayerBeHit = 1,
        PetBeHit = 2,
        PlayerHitOther = 3,
        PetHitOther = 4,
        MagicObjHitOther = 5,
        SuperWeaponHitOther = 6,
    }

    /// <summary>
    /// Holds no id: a listener gets the hero from GetMainPlayer(), which returns null while the
    /// entity list has no RuEntityPlayer.
    /// </summary>
    public sealed class EventMainPlayerJoinBattle : KaDataEvent;

    public sealed class EventPeopleJoinBattle(long playerGUID, int entityID, RuCharJob job, string name, int level, RuCampType campType) : KaDataEvent
    {
        public long PlayerGUID = playerGUID;
        public int EntityID = entityID;
        public RuCharJob Job = job;
        public string Name = name;
        public int Level = level;
        public RuCampType CampType = campType;
    }

    public sealed class EventPlayerPartnerJoin(int partnerEntityId, int partnerConfigId, int partnerStar) : KaDataEvent
    {
        public int PartnerEntityId = partnerEntityId;
        public int PartnerConfigId = partnerConfigId;
        public int PartnerStar = partnerStar;
    }

    /// <summary>
    /// Names no boss. GetFirstBossOrHeroEnemyEntity can look one up, but it returns a player of
    /// another camp when that player was created earlier.
    /// </summary>
    public sealed class EventBossAppear : KaDataEvent;

    /// <summary>The level's actions activated a spawner.</summary>
    public sealed class EventSpawnerActive(int spawnerId) : KaDataEvent
    {
        public int SpawnerId = spawnerId;
    }

    public sealed class EventDestoryItem(int entityId) : KaDataEvent
    {
        public int EntityId = entityId;
    }

    public sealed class EventShowEmoticons(int emoticonsID, int entityID) : KaDataEvent
    {
        public int EmoticonsID = emoticonsID;
        public int EntityID = entityID;
    }

    /// <summary>
    /// Names the partner by config id and star, without the entity id that EventPlayerPartnerJoin
    /// also carries, so a listener matches the two events by PartnerConfigId.
    /// </summary>
    public sealed class EventPartnerStartCD(int partnerConfigId, int partnerStar, float partnerCD) : KaDataEvent
    {
        public int PartnerConfigId = partnerConfigId;
        public int PartnerStar = partnerStar;
        public float PartnerCD = partnerCD;
    }

    public sealed class EventEntityDead(int sourceEntityId, int deadEntityId, bool isPlayer) : KaDataEvent
    {
        public int SourceEntityId = sourceEntityId;
        public int DeadEntityId = deadEntityId;
        public bool IsPlayer = isPlayer;
    }

    public sealed class EventAddDeadMonsterPower(int power) : KaDataEvent
    {
        public int Power = power;
    }

    public sealed class EventTogglePeopleHeadUI(int entityID, bool toggle) : KaDataEvent
    {
        public int EntityID = entityID;
        public bool Toggle = toggle;
    }

    public sealed class EventEntityRelive(int entityId, bool isPlayer) : KaDataEvent
    {
        public int EntityId = entityId;
        public bool IsPlayer = isPlayer;
    }

    /// <summary>
    /// Has no isPlayer flag: a listener that wants only the hero's hits compares EntityId with
    /// GetMainPlayerEntityId(), which is 0 before the hero exists.
    /// </summary>
    public sealed class EventCharHurt(int entityId, Vector3 damageDir, double damage, HurtType type, bool isCrit) : KaDataEvent
    {
        public int EntityId = entityId;
        public Vector3 DamageDir = damageDir;
        public double Damage = damage;
        public HurtType Type = type;
        public bool IsCrit = isCrit;
    }

    public sealed class EventCharChangeMp(int entityId, float curMp, float maxMp, bool isPlayer) : KaDataEvent
    {
        public int EntityId = entityId;
        public float CurMp = curMp;
        public float MaxMp = maxMp;
        public bool IsPlayer = isPlayer;
    }

    /// <summary>SP keeps the 64 bits it travels in.</summary>
    public sealed class EventCharChangeSp(int entityId, long curSp, long maxSp, bool isPlayer) : KaDataEvent
    {
        public int EntityId = entityId;
        /// <summary>
        /// Both SP values are integers, so a bar must convert before dividing: 50 / 100 as longs
        /// gives 0, not 0.5. The MP event carries floats and divides directly.
        /// </summary>
        public long CurSp = curSp;
        public long MaxSp = maxSp;
        public bool IsPlayer = isPlayer;
    }

    public sealed class EventSlaughterNum(int entityId, short slaughterNum) : KaDataEvent
    {
        public int EntityId = entityId;
        public short SlaughterNum = slaughterNum;
    }

    public sealed class EventPlayerChangeAttackMode(int resultCode, int attackMode, int entityId) : KaDataEvent
    {
        public int ResultCode = resultCode;
        public int AttackMode = attackMode;
        public int EntityId = entityId;
    }

    public sealed class EventBuffStart(int entityId, int buffId, int overlayCount, bool isPlayer) : KaDataEvent
    {
        /// <summary>
        /// In a field initializer the name on the right means the constructor parameter, though the
        /// field is spelled the same. In a method body added here it would mean the field.
        /// </summary>
        public int entityId = entityId;
        public int buffId = buffId;
        public int overlayCount = overlayCount;
        public bool isPlayer = isPlayer;
    }

    /// <summary>
    /// Carries no overlay count, unlike the start event: the entity id and buff id together say
    /// which buff ended.
    /// </summary>
    public sealed class EventBuffEnd(int entityId, int buffId, bool isPlayer) : KaDataEvent
    {
        public int entityId = entityId;
        public int buffId = buffId;
        public bool isPlayer = isPlayer;
    }

    public sealed class EventAttackResult(int entityId, RuAttackResult attackResult) : KaDataEvent
    {
        public int EntityId = entityId;
        public RuAttackResult AttackResult = attackResult;
    }

    public sealed class EventAutoFight(bool isAuto) : KaDataEvent
    {
        public bool IsAuto = isAuto;
    }

    public sealed class EventCombo(int comboCount) : KaDataEvent
    {
        public int ComboCount = comboCount;
    }

    /// <summary>
    /// Sent for refused potions as well as accepted ones, so a listener must check ResCode before
    /// it shows a potion as used.
    /// </summary>
    public sealed class EventUsePotion(int resCode) : KaDataEvent
    {
        public int ResCode = resCode;
    }

    /// <summary>
    /// Listeners should take the state from here: IsInFightState() answers false in a battle that
    /// does not override it.
    /// </summary>
    public sealed class EventChangeFightState(bool fightState) : KaDataEvent
    {
        public bool FightState = fightState;
    }

    public sealed class EventChangeSafeState(bool safeState) : KaDataEvent
    {
        public bool SafeState = safeState;
    }

    public sealed class EventChangeSkill(RuNetstMainSkill?[] mainSkills) : KaDataEvent
    {
        /// <summary>
        /// The array is kept by reference, not copied, so later writes by the sender show up here.
        /// Its entries may be null and need a check.
        /// </summary>
        public RuNetstMainSkill?[] MainSkills = mainSkills;
    }

    public sealed class EventConfirmTarget(int targetEntityID) : KaDataEvent
    {
        public int TargetEntityID = targetEntityID;
    }

    public sealed class EventCDChangeed(int skillId, float curSkillCD) : KaDataEvent
    {
        public int SkillId = skillId;
        public float CurSkillCD = curSkillCD;
    }

    public sealed class EventSyncRoomInfo(int monsterTotalPower) : KaDataEvent
    {
        public int MonsterTotalPower = monsterTotalPower;
    }

    public sealed class EventMiniGamePushPlayerDead(int deadEntityId) : KaDataEvent
    {
        public int DeadEntityId = deadEntityId;
    }

    public sealed class EventShowPvpBattleStart : KaDataEvent;
}
