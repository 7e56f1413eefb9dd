using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Ui;

namespace Game.Features.Family;

// The panels' membership and management requests. Those after the join request need a known hero; the guarded ones
// are refused while a family fight is being fought.
public partial class RuDataFamily
{
    public sealed class OpSearchFamily : KaDataOperate
    {
        public int familyId;
        public string familyName = "";
    }

    public sealed class OpRefreshFamilyList : KaDataOperate;
    public sealed class OpApplyLst : KaDataOperate;

    public sealed class OpFamilyMember : KaDataOperate
    {
        public long TargetGuid;
        public RuFamilyOperMember operType;
    }

    public sealed class OpApplyFamilyMemberLst : KaDataOperate
    {
        public long TargetGuid;
        public RuFamilyOperApply operType;
    }

    public sealed class OpAutoFamilyApply : KaDataOperate
    {
        public bool IsAuto;
    }

    public sealed class OpLevelUpFamily : KaDataOperate;
    public sealed class OpDissolveFamily : KaDataOperate;
    public sealed class OpRecallFamily : KaDataOperate;
    public sealed class OpRecallFamilyVote : KaDataOperate;
    public sealed class OpExitFamily : KaDataOperate;

    public sealed class OpSendFamilyAnnounce : KaDataOperate
    {
        public string SendContent = "";
    }

    public sealed class OpGetVoteInfo : KaDataOperate;

    public sealed class OpFamilyDonate : KaDataOperate
    {
        public int DonateID;
    }

    public override void OnOperate(KaDataOperate operate)
    {
        switch (operate)
        {
            case OpCreateFamily create: CreateFamily(create.FamilyName); return;
            case OpSearchFamily search: Send(new PK_CS_SearchFamily { FamilyId = search.familyId, FamilyName = search.familyName }); return;
            case OpRefreshFamilyList: Send(new PK_CS_FamilyListInfo()); return;
            case OpRequestJoinFamily join: RequestJoin(join.familyId); return;
        }
        // An unknown hero (id 0 before the role arrives) has no family to manage.
        if ((Player?.PlayerGUID ?? 0) <= 0) return;
        switch (operate)
        {
            case OpGetFamilyInfo: Send(new PK_CS_FamilyInfo()); break;
            case OpApplyLst: Send(new PK_CS_RequestJoinFamilyList()); break;
            case OpFamilyMember member when !InFamilyBattlePeriod():
                Send(new PK_CS_OperateFamilyMember { OperateType = (int)member.operType, PlayerID = member.TargetGuid });
                break;
            case OpApplyFamilyMemberLst apply when !InFamilyBattlePeriod(): OperateApplicants(apply); break;
            case OpAutoFamilyApply auto when !InFamilyBattlePeriod(): Send(new PK_CS_FamilyAutoAgree { AutoAgree = auto.IsAuto ? 1 : 0 }); break;
            case OpLevelUpFamily: Send(new PK_CS_LevelUpFamily()); break;
            case OpDissolveFamily when !InFamilyBattlePeriod(): Send(new PK_CS_OperateDissolveFamily()); break;
            case OpRecallFamily: Send(new PK_CS_RecallFamily()); break;
            case OpRecallFamilyVote: Send(new PK_CS_RecallFamilyVote()); break;
            case OpExitFamily when !InFamilyBattlePeriod(): Send(new PK_CS_ExitFamily()); break;
            case OpSendFamilyAnnounce announce:
                _content = announce.SendContent;
                Send(new PK_CS_FamilyAnnouncement { Content = announce.SendContent });
                break;
            case OpGetVoteInfo: Send(new PK_CS_GetVoteInfo()); break;
            case OpFamilyDonate donate: Send(new PK_CS_FamilyDonate { DonateId = donate.DonateID }); break;
            case OpSendFamilyMail mail: SendFamilyMail(mail); break;
            case OpRequestEnterFamilyArea: EnterFamilyArea(); break;
            case OpRefreshFamilyBossList: Send(new PK_CS_FamilyBossInfos()); break;
            case OpFamilyBossRank: Send(new PK_CS_FamilyBossKillRank()); break;
            case OpGetFamilyBossBox box: Send(new PK_CS_GetFamilyBossBox { BossTableId = box.BossTableId }); break;
            case OpEnterFamilyBoss: Send(new PK_CS_RequestFamilyBossStart()); break;
            case OpReqFamilyFightPartyInfos: Send(new PK_CS_ReqFamilyFightPartyInfos()); break;
        }
    }

    private void RequestJoin(int familyId)
    {
        bool full = false;
        if (FamilyListInfo.Find(f => f.FamilyId == familyId) is { } listed)
            full |= ShowFullWhen(listed.MemberNum >= GetMaxMemberByFamilyLevel(listed.FamilyLevel, MaxMemberType.MaxCommonMember));
        if (SearchFamilyInfo is { } found && found.Id == familyId)
            full |= ShowFullWhen(found.MemberCount >= GetMaxMemberByFamilyLevel(found.Level, MaxMemberType.MaxCommonMember));
        if (!full) Send(new PK_CS_RequestJoinFamily { FamilyId = familyId });
    }

    private static bool ShowFullWhen(bool full)
    {
        if (full) RuUITools.ShowHintTipsByKey("UIFamilyMemberFull");
        return full;
    }

    private void OperateApplicants(OpApplyFamilyMemberLst apply)
    {
        _isFull = apply.operType == RuFamilyOperApply.MultiplePass
            && FamilyInfor.MemberCount + ApplyIdsLst.Count > GetMaxMemberByFamilyLevel(FamilyInfor.Level, MaxMemberType.MaxCommonMember);
        Send(new PK_CS_OperateReqFamilyMember { PlayerID = apply.TargetGuid, Type = (int)apply.operType });
    }

    /// <summary>Membership changes, dissolving, leaving and automatic agreement wait while a family fight is fought.</summary>
    private static bool InFamilyBattlePeriod()
    {
        if (Data<RuDataFamilyFight>(RuDataType.FamilyFight)?.IsInFamilyBattlePeriod() != true) return false;
        RuUITools.ShowHintTipsByKey("UIFamily_BattleDissTips");
        return true;
    }

    /// <summary>A level without a Family row holds nobody, so a family of that level counts as full.</summary>
    public int GetMaxMemberByFamilyLevel(int familyLevel, MaxMemberType type)
    {
        if (RuUITools.Config<RuCfgFamily>(RuCfgFamily.Id)?.TryGetTab(familyLevel) is not { } row) return 0;
        return type == MaxMemberType.MaxElder ? row.MemberOfElders : row.MaxMember;
    }

    private void Refetch() => Operate(new OpGetFamilyInfo());

    private static void Operate(KaDataOperate operate) => KaGame.Instance.DataManager?.Operate<RuDataFamily>(operate);

    private static RuDataPlayer? Player => Data<RuDataPlayer>(RuDataType.Player);

    private static T? Data<T>(RuDataType type) where T : KaDataBase => KaGame.Instance.DataManager?.TryGetData<T>((int)type);

    private static void Send(KaNetPacket msg) => KaGame.Instance.NetManager?.SendMsg(msg);
}
