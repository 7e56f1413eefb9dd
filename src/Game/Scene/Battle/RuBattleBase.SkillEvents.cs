/*
 * Turns battle server packets about skills, kills, rankings and family battle progress into events
 * for the panels. AddSkillHandlers registers a handler per packet type; it gets the battle and the
 * packet and sends its event through RuDataBattle. Skill starts and ends use the Raise methods,
 * whose event objects are reused, and then go on to the entity itself. The other packets get a new
 * event each time, and the kill and rank handlers copy the packet's rows into new collections.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Battle;

// Skills, kills and rankings the battle server reports, for the skill buttons and the battle HUDs.
public abstract partial class RuBattleBase
{
    public const int FamilyFlagLargeParticle = 401552, FamilyFlagSmallParticle = 401551;
    public const float FamilyFlagParticleLifeTime = 5f;

    private static void AddSkillHandlers(KaMsgRoutes<RuBattleBase> routes)
    {
        // The handlers take the battle as an argument and capture nothing, so the routes
        // registered here are not tied to one battle object.
        void On<T>(Action<RuBattleBase, T> handler) where T : KaNetPacket, new() => routes.On(handler);

        On<PK_BC_SkillStart>((b, m) =>
        {
            // The skill preview shows the hero's skills without driving its buttons.
            if (b.IsMainPlayer(m.EntityId) && b.DungeonType != RuDungeonType.Simulate)
                b.RaisePlayerSkillStart(m.SkillId, m.TotalCD, m.ConsumeValue);
            // Raised for every entity and in the skill preview too, unlike the hero's event above.
            b.RaiseSkillStartOrEnd(isStart: true, m.SkillId, m.EntityId);
            // The events go out first, so listeners hear of the skill even when the entity id is
            // unknown and SendMsgToEntity only logs a warning.
            b.SendMsgToEntity(m.EntityId, m);
        });
        On<PK_BC_SkillEnd>((b, m) =>
        {
            if (b.IsMainPlayer(m.EntityId)) b.RaisePlayerSkillEnd(m.SkillId, m.IsInterrupt);
            b.RaiseSkillStartOrEnd(isStart: false, m.SkillId, m.EntityId);
            b.SendMsgToEntity(m.EntityId, m);
        });
        On<PK_BC_SkillCD>((_, m) => RuDataBattle.SendEvent(new EventCDChangeed(m.SkillId, m.CurCD)));
        On<PK_BC_PlayerChangeSkillPage>((_, m) => RuDataBattle.SendEvent(new EventChangeSkill(m.MainSkills)));
        On<PK_BC_PVPStart>((b, _) =>
        {
            if (b.DungeonType is RuDungeonType.ArenaOnline or RuDungeonType.ArenaOutline) RuDataBattle.SendEvent(new EventShowPvpBattleStart());
        });
        On<PK_BC_PlayerKilled>((_, m) =>
        {
            // Counts of a camp listed twice are added: rows of 3 and 2 give 5. A camp the packet
            // leaves out has no key, so readers must allow for a missing one.
            var kills = new Dictionary<RuCampType, int>();
            foreach (var camp in m.CampKillCounts)
                kills[(RuCampType)camp.CampType] = kills.GetValueOrDefault((RuCampType)camp.CampType) + camp.Count;
            RuDataBattle.SendEvent(new EventPlayerKilled(m.KillerEntityID, m.DeadEntityID, kills));
        });
        On<PK_BC_BattleGroundFamilyRank>((_, m) =>
        {
            var ranks = new List<WorldRankData>();
            // Stops at the smaller of the stated length and the rows present: a length of 5 with 3
            // rows gives 3, and a length of 2 with 3 rows gives 2.
            for (var i = 0; i < m.RankListLength && i < m.RankList.Count; i++)
                ranks.Add(new WorldRankData { PlayerGUID = m.RankList[i].PlayerGUID, DamagePercent = m.RankList[i].DamagePercent });
            RuDataBattle.SendEvent(new EventWorldDamageRank(ranks));
        });
        On<PK_BC_FamilyBattleState>((b, m) =>
        {
            RuDataBattle.SendEvent(new EventFamilyBattleState(m.BrightProgress, m.DarkProgress, m.Increment, m.EntityId));
            // An increment of 10 shows the large particle and 5 the small one; any other, such as
            // 1, gives 0 and shows none, though the event above has still gone out.
            int particle = m.Increment switch { 10 => FamilyFlagLargeParticle, 5 => FamilyFlagSmallParticle, _ => 0 };
            if (particle != 0)
                b.OnDataReceive(new PK_BC_PlayBodyParticle { EntityID = m.EntityId, ParticleResId = particle, LifeTime = FamilyFlagParticleLifeTime });
        });
    }

    /// <summary>
    /// CacheSkillOperateType is read when the event is raised, so it must already hold the
    /// operation behind a special skill by then; other skills give None.
    /// </summary>
    private PlayerSpecialOperateType SkillOperateTypeOf(int skillId) => IsSpecialSkill(skillId) ? CacheSkillOperateType : PlayerSpecialOperateType.None;

    public sealed class EventPlayerSkillStart(int skillId, PlayerSpecialOperateType skillOperateType, float skillCD, float consumeValue) : KaDataEvent
    {
        public int SkillId = skillId;
        public PlayerSpecialOperateType SkillOperateType = skillOperateType;
        public float SkillCD = skillCD;
        public float ConsumeValue = consumeValue;
    }

    public sealed class EventPlayerSkillEnd(int skillId, PlayerSpecialOperateType skillOperateType, bool isInterrupt) : KaDataEvent
    {
        public int SkillId = skillId;
        public PlayerSpecialOperateType SkillOperateType = skillOperateType;
        public bool IsInterrupt = isInterrupt;
    }

    public sealed class EventSkillStartOrEnd(int type, int skillId, int entityId) : KaDataEvent
    {
        public const int Start = 1, End = 2;

        public int Type = type;
        public int SkillId = skillId;
        public int EntityId = entityId;
    }

    public sealed class EventPlayerKilled(int killerEntityID, int deadEntityID, Dictionary<RuCampType, int> killInfo) : KaDataEvent
    {
        public int KillerEntityID = killerEntityID;
        public int DeadEntityID = deadEntityID;
        public Dictionary<RuCampType, int> KillInfo = killInfo;
    }

    /// <summary>One row of a damage ranking.</summary>
    public sealed class WorldRankData
    {
        public long PlayerGUID;
        public float DamagePercent;
    }

    /// <summary>
    /// Rows keep the order of the packet's list; no sorting is done here.
    /// </summary>
    public sealed class EventWorldDamageRank(List<WorldRankData> rankDataList) : KaDataEvent
    {
        public List<WorldRankData> RankDataList = rankDataList;
    }

    public sealed class EventFamilyBattleState(int brightProgress, int darkProgress, int increment, int entityId) : KaDataEvent
    {
        public int BrightProgress = brightProgress;
        public int DarkProgress = darkProgress;
        public int Increment = increment;
        public int EntityId = entityId;
    }
}
