using Game.Ui.Player;

namespace Game.Features.Partner;

public partial class RuDataPartner
{
    // Requests of one kind may be in flight for several partners; replies come back in the order they were sent.
    private readonly Queue<RuPartnerEvents.EventOperPartner> _opers = new();
    private readonly Queue<int> _starUps = new();
    private readonly Queue<LevelUpInfo> _levelUps = new();
    private readonly Queue<SkillLevelUpInfo> _skillUps = new();
    private readonly Queue<RealmUpInfo> _realmUps = new();
    private readonly Queue<int> _rebirths = new();

    private sealed record LevelUpInfo(int LevelUpPartnerId, int CurrentFightPower, bool IsSendFPChange);

    private sealed record SkillLevelUpInfo(int Index, int CurrentFightPower);

    private sealed record RealmUpInfo(int LevelUpPartnerId, int CurrentFightPower);

    public sealed class OpGetPartnerInfo : KaDataOperate;

    public sealed class OperPartner : KaDataOperate
    {
        public int PartnerId;
        public RuOpPartnerType OperType;
    }

    public sealed class OperStarUp : KaDataOperate
    {
        public int PartnerId;
    }

    public sealed class OperLevelUp : KaDataOperate
    {
        public int PartnerId;
        public int ItemId;
        public int ItemNum;
        /// <summary>Show the rise of fight power the level-up brings.</summary>
        public bool IsShowPW;
    }

    public sealed class OperSkillLevelUp : KaDataOperate
    {
        public int Index;
        /// <summary>The slot's current skill row; it names the partner.</summary>
        public RuCfgPartnerSkillTab? SkillTab;
    }

    public sealed class OperSkillInfos : KaDataOperate
    {
        public int PartnerID;
    }

    public sealed class OperRealmUp : KaDataOperate
    {
        public int PartnerId;
        public int FightPower;
    }

    public sealed class OperRebirthPartner : KaDataOperate
    {
        public int ParnterID;
        public bool IsFree;
    }

    /// <summary>Growth state changed; red points are to be computed again.</summary>
    public sealed class EventRedMask : KaDataEvent;

    /// <summary>These partners changed; with <see cref="NeedRefresh"/> list views redraw them and the battle slots.</summary>
    public sealed class EventRefreshItem : KaDataEvent
    {
        public List<PartnerInfo> Infos = new();
        public bool NeedRefresh;
    }

    public sealed class EventLevelUpSucc(int partnerId) : KaDataEvent
    {
        public int PartnerId = partnerId;
    }

    /// <summary>A level-up was refused; the partner is as it was, and the level-up view frees its buttons.</summary>
    public sealed class EventLevelUpFailed(int partnerId) : KaDataEvent
    {
        public int PartnerId = partnerId;
    }

    public sealed class EventRealmLevelUpSucc : KaDataEvent
    {
        public int PartnerId;
        /// <summary>The new floor opens a skill, <see cref="OpendSkillId"/>.</summary>
        public bool IsUpNewRealm;
        public int OpendSkillId;
    }

    public sealed class EventSkillUp(int index) : KaDataEvent
    {
        public int Index = index;
    }

    public sealed class EventRefreshSkillInfos : KaDataEvent;

    public sealed class EventParnterFPChange(int oldPower, int newPower, bool isInBattle) : KaDataEvent
    {
        public int OldPower = oldPower;
        public int NewPower = newPower;
        public bool IsInBattle = isInBattle;
    }

    public sealed class EventRebirth : KaDataEvent;

    /// <summary>The bring-up panel's arrows moved to the partner next in list order, now the selected one.</summary>
    public sealed class EventBringUpSwitched(PartnerInfo info) : KaDataEvent
    {
        public PartnerInfo Info = info;
    }

    /// <summary>The partner's experience was reset.</summary>
    public sealed class EventGetPartnerExp(int partnerId) : KaDataEvent
    {
        public int PartnerId = partnerId;
    }

    public sealed class AttrInfo
    {
        public int BaseHp;
        /// <summary>The damage value.</summary>
        public int BaseFightPower;
        public int BaseARM;
    }

    public sealed class MaterialData(int itemId, int num)
    {
        public int ItemId = itemId;
        public int Num = num;
    }

    /// <summary>What the partner tips panel shows: a star rise with the power before it, or a realm rise with the skill it opens.</summary>
    public sealed class TipsInfo(PartnerInfo targetInfo, int targetValue, RuPartnerTips targetTips, string des)
    {
        public PartnerInfo TargetInfo { get; } = targetInfo;
        public int TargetValue { get; } = targetValue;
        public RuPartnerTips TargetTips { get; } = targetTips;
        public string Des { get; } = des;
    }
}
