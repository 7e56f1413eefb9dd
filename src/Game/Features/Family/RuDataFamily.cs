using Game.Core.Player;

namespace Game.Features.Family;

/// <summary>The family data module (data type 15): the hero's family, its members and the last searched family.</summary>
[KaDataModulePortal(16)]
public partial class RuDataFamily : KaDataModule
{
    /// <summary>Whether the hero joined the family lately.</summary>
    public enum MemberState
    {
        OldMember = 0,
        NewMember = 1,
    }

    public enum MaxMemberType
    {
        MaxCommonMember = 0,
        MaxElder = 1,
    }

    /// <summary>The family boss party ended: whether the battle is left, the family's damage and the rewards.</summary>
    public sealed class EventFamilyFightPartyResult : KaDataEvent
    {
        public bool IsRequestLeave;
        public long Damage;
        public Framework.Net.Records.RuNetstAwardBagItemVo[] AwardItemList = [];
    }

    /// <summary>One family of the family list.</summary>
    public sealed class FamilyInfo
    {
        public int Id;
        public string Name = "";
        public int Level;
        public int MemberCount;
        public int FightPower;
        /// <summary>The hero's family gold, spent in the family shop.</summary>
        public long GoldDragonMoney;
        /// <summary>The hero's contribution, which some family goods require.</summary>
        public long Contribution;
        /// <summary>The hero's post in it.</summary>
        public RuFamilyPos Pos;
        public MemberState currentStateInFamily;
        public int MaxMemberCount;
        public long TotalMoney;
        public int KickedCount;
        public int Ranking;
        public int RatePercent;
        public bool IsAutoApply;
        public int GoldDonatedTime;
        public int MateDonatedTime;
        public int SyceeDonatedTime;
        public RuFamilyMemberState currentFamilyState;
        public DateTime NextSendMailTime;
        public string Announcement = "";
    }

    /// <summary>A member of the hero's family, or an applicant to it.</summary>
    public sealed class MemberInfo
    {
        public long ID;
        public string Name = "";
        public int TeamId;
        /// <summary>Seconds offline; 0 is online.</summary>
        public int OfflineTime;
        public int Level;
        public int VipLevel;
        public int PeakLevel;
        public int FightPower;
        public int Job;
        public RuFamilyPos Post = RuFamilyPos.FamilyPos_Ethnic;
        public long Contribution;
        public long ApplyTime;
    }

    /// <summary>Asks the server for the hero's family information.</summary>
    public sealed class OpGetFamilyInfo : KaDataOperate;

    /// <summary>Sends the application to join that family.</summary>
    public sealed class OpRequestJoinFamily : KaDataOperate
    {
        public int familyId;
    }

    /// <summary>The hero's own family; there is a record, with an id below 1, also without a family.</summary>
    public FamilyInfo FamilyInfor { get; } = new();

    public Dictionary<long, MemberInfo> FamilyMemberInfoDic { get; } = new();

    public FamilyInfo? SearchFamilyInfo { get; set; }

    /// <summary>The family's gold; -1 without a family, and a value written then is dropped.</summary>
    public long GoldDragonMoney
    {
        get => Player?.IsHaveFamily() == true ? FamilyInfor.GoldDragonMoney : -1;
        set
        {
            if (Player?.IsHaveFamily() == true) FamilyInfor.GoldDragonMoney = value;
        }
    }

    /// <summary>The hero's post; an ordinary member when the hero is not in the member table.</summary>
    public RuFamilyPos GetOwnMemberPost()
    {
        var guid = Data<RuDataPlayer>()?.PlayerGUID ?? 0;
        return FamilyMemberInfoDic.TryGetValue(guid, out var member) ? member.Post : RuFamilyPos.FamilyPos_Ethnic;
    }

    /// <summary>Forgets the families listed, the join requests the server took, and the list's refresh wait.</summary>
    public void ClearFamilyList()
    {
        FamilyListInfo.Clear();
        FamilyStateDic.Clear();
        _familyListTimer = 0;
    }

    public sealed class EventRefreshApplyLst : KaDataEvent;
    public sealed class EventRefreshNumber : KaDataEvent;
    public sealed class EventRefreshFamily : KaDataEvent;
    public sealed class EventExitFamily : KaDataEvent;
    public sealed class EventForceExitFamily : KaDataEvent;
    public sealed class EventBossRedTipsChange : KaDataEvent;

    /// <summary>A page of the family window asks the frame's top bar for the currencies it spends (1: family gold, else war gold).</summary>
    public sealed class EventFamilyTopBar(int kind) : KaDataEvent
    {
        public int Kind { get; } = kind;
    }

    /// <summary>Applications to join the hero's family not yet looked at.</summary>
    public int ApplyAddCount { get; set; }
}
