using Game.Config;
using Game.Framework;

namespace Game.Features.Partner;

/// <summary>The partner data module (data type 27): the hero's partners, who fights and who follows.</summary>
public class RuDataPartner() : KaDataModule(RuDataType.Partner)
{
    /// <summary>One skill slot of a partner: its table row, and whether the partner has gained it.</summary>
    public sealed class PartnerSkillInfo
    {
        public RuCfgPartnerSkillTab? SkillTab;
        public bool IsGot;
    }

    public sealed class PartnerInfo
    {
        /// <summary>Row id in the partner table.</summary>
        public int Id;
        public int Level;
        public int StarLevel;
        public int FightPower;
        public int Realm;
        public int RealmLevel;
        /// <summary>The fight slot, 0 to 2, while <see cref="IsBattle"/>.</summary>
        public int BattleOrder;
        public bool IsBattle;
        public bool IsFollow;
        /// <summary>Something waits to be done for this partner.</summary>
        public bool RedState;
        public bool IsGet;
        /// <summary>The partner's table rows; none for a partner the hero's module does not hold.</summary>
        public PartnerTabInfo? TabInfo;
        public readonly List<PartnerSkillInfo> SkillInfoList = new();
    }

    public Dictionary<int, PartnerInfo> PartnerInfoDic { get; } = new();

    /// <summary>A partner's stars went up.</summary>
    public sealed class EventStarUpSucc(int partnerId, int lastFightPower) : KaDataEvent
    {
        public int PartnerId = partnerId;
        public int LastFightPower = lastFightPower;
    }

    /// <summary>A partner was sent into battle, to rest, to follow or called back.</summary>
    public sealed class EventOperPartner(int partnerId, RuOpPartnerType operType) : KaDataEvent
    {
        public int PartnerId = partnerId;
        public RuOpPartnerType OperType = operType;
    }

    /// <summary>The highest star count of the partner's rows in the star table; 0 without any.</summary>
    public virtual int GetMaxStar(int partnerId)
    {
        var max = 0;
        if (KaGame.Instance.CfgManager?.GetConfig<RuCfgPartnerStar>(RuCfgPartnerStar.Id) is not { } table) return max;
        foreach (var row in table.GetFightData(partnerId, int.MaxValue)) max = Math.Max(max, row.StarLevel);
        return max;
    }

    /// <summary>The partners in the battle team, by fight slot.</summary>
    public List<PartnerInfo> GetInBattlePartnerInfos()
    {
        // A stable order, so of two partners given one slot the first stays first.
        return PartnerInfoDic.Values.Where(info => info.IsBattle).OrderBy(info => info.BattleOrder).ToList();
    }

    /// <summary>The first following partner's id; 0 when none follows.</summary>
    public int GetFollowPartnerID()
    {
        foreach (var info in PartnerInfoDic.Values)
            if (info.IsFollow) return info.Id;
        return 0;
    }

    /// <summary>Whether a partner leads the fight, so it can go up a realm floor; the realm costs come with the partner feature.</summary>
    public virtual bool CanLeaderFloorUpPartner() => GetInBattlePartnerInfos().Count > 0;

    public sealed class EventRedMask : KaDataEvent;

    /// <summary>The partner ids in dictionary order, sorted when <paramref name="sort"/> is 1.</summary>
    public List<int> GetPartnerKeys(int sort)
    {
        var keys = new List<int>(PartnerInfoDic.Keys);
        if (sort == 1) keys.Sort();
        return keys;
    }
}
