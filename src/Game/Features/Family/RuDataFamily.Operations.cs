/*
 * Turns the panels' operations into network requests. HandleOperations registers a handler for
 * each operation, wrapped in up to two guards: HandleForHero drops the operation while the hero is
 * unknown, and HandleOutsideFight adds the family fight check on top. Few handlers change state
 * here; the results come back as replies, which the reply handlers store. The exceptions are notes
 * that a later reply needs, such as the announcement's text and whether the family was full.
 */
using Game.Core.Player;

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

    /// <summary>
    /// Called once from the constructor. Pick the wrapper for a new operation by whether it needs a
    /// hero and whether it must wait during a family fight.
    /// </summary>
    private void HandleOperations()
    {
        Handle<OpCreateFamily>(op => CreateFamily(op.FamilyName));
        Handle<OpSearchFamily>(op => Send(new PK_CS_SearchFamily { FamilyId = op.familyId, FamilyName = op.familyName }));
        Handle<OpRefreshFamilyList>(_ => Send(new PK_CS_FamilyListInfo()));
        Handle<OpRequestJoinFamily>(op => RequestJoin(op.familyId));
        HandleForHero<OpGetFamilyInfo>(_ => Send(new PK_CS_FamilyInfo()));
        HandleForHero<OpApplyLst>(_ => Send(new PK_CS_RequestJoinFamilyList()));
        HandleOutsideFight<OpFamilyMember>(op => Send(new PK_CS_OperateFamilyMember { OperateType = (int)op.operType, PlayerID = op.TargetGuid }));
        HandleOutsideFight<OpApplyFamilyMemberLst>(OperateApplicants);
        HandleOutsideFight<OpAutoFamilyApply>(op => Send(new PK_CS_FamilyAutoAgree { AutoAgree = op.IsAuto ? 1 : 0 }));
        HandleForHero<OpLevelUpFamily>(_ => Send(new PK_CS_LevelUpFamily()));
        HandleOutsideFight<OpDissolveFamily>(_ => Send(new PK_CS_OperateDissolveFamily()));
        HandleForHero<OpRecallFamily>(_ => Send(new PK_CS_RecallFamily()));
        HandleForHero<OpRecallFamilyVote>(_ => Send(new PK_CS_RecallFamilyVote()));
        HandleOutsideFight<OpExitFamily>(_ => Send(new PK_CS_ExitFamily()));
        HandleForHero<OpSendFamilyAnnounce>(op =>
        {
            // Kept before sending, because OnAnnouncement publishes this text and not one from the
            // reply.
            _content = op.SendContent;
            Send(new PK_CS_FamilyAnnouncement { Content = op.SendContent });
        });
        HandleForHero<OpGetVoteInfo>(_ => Send(new PK_CS_GetVoteInfo()));
        HandleForHero<OpFamilyDonate>(op => Send(new PK_CS_FamilyDonate { DonateId = op.DonateID }));
        HandleForHero<OpSendFamilyMail>(SendFamilyMail);
        HandleForHero<OpRequestEnterFamilyArea>(_ => EnterFamilyArea());
        HandleForHero<OpRefreshFamilyBossList>(_ => Send(new PK_CS_FamilyBossInfos()));
        HandleForHero<OpFamilyBossRank>(_ => Send(new PK_CS_FamilyBossKillRank()));
        HandleForHero<OpGetFamilyBossBox>(op => Send(new PK_CS_GetFamilyBossBox { BossTableId = op.BossTableId }));
        HandleForHero<OpEnterFamilyBoss>(_ => Send(new PK_CS_RequestFamilyBossStart()));
        HandleForHero<OpReqFamilyFightPartyInfos>(_ => Send(new PK_CS_ReqFamilyFightPartyInfos()));
    }

    // An unknown hero (id 0 before the role arrives) has no family to manage.
    private void HandleForHero<TOperate>(Action<TOperate> handler) where TOperate : KaDataOperate =>
        Handle<TOperate>(op =>
        {
            // Missing hero data counts as id 0, so the operation is dropped without a hint.
            if ((Player?.PlayerGUID ?? 0) > 0) handler(op);
        });

    /// <summary>
    /// Built on HandleForHero, so the hero check comes first and an unknown hero never sees the
    /// fight hint.
    /// </summary>
    private void HandleOutsideFight<TOperate>(Action<TOperate> handler) where TOperate : KaDataOperate =>
        HandleForHero<TOperate>(op =>
        {
            if (!InFamilyBattlePeriod()) handler(op);
        });

    /// <summary>
    /// Checks fullness against what is held locally, in the family list and in the last search, to
    /// spare a request bound to fail. With a cap of 50, a family of 50 is refused and one of 49 is
    /// asked. A family found in neither place is asked without a check.
    /// </summary>
    private void RequestJoin(int familyId)
    {
        bool full = false;
        if (FamilyListInfo.Find(f => f.FamilyId == familyId) is { } listed)
            full |= ShowFullWhen(listed.MemberNum >= GetMaxMemberByFamilyLevel(listed.FamilyLevel, MaxMemberType.MaxCommonMember));
        if (SearchFamilyInfo is { } found && found.Id == familyId)
            full |= ShowFullWhen(found.MemberCount >= GetMaxMemberByFamilyLevel(found.Level, MaxMemberType.MaxCommonMember));
        if (!full) Send(new PK_CS_RequestJoinFamily { FamilyId = familyId });
    }

    /// <summary>
    /// Returns its argument, so the caller can show the hint and gather the result in one
    /// expression.
    /// </summary>
    private static bool ShowFullWhen(bool full)
    {
        if (full) RuUITools.ShowHintTipsByKey("UIFamilyMemberFull");
        return full;
    }

    private void OperateApplicants(OpApplyFamilyMemberLst apply)
    {
        // Only accepting everyone can overfill the family: 48 members and 5 applicants make 53,
        // over a cap of 50. Exactly 50 still fits. The request is sent either way, and the flag
        // only decides whether the reply shows the full hint.
        _isFull = apply.operType == RuFamilyOperApply.MultiplePass
            && FamilyInfor.MemberCount + Applicants.Count > GetMaxMemberByFamilyLevel(FamilyInfor.Level, MaxMemberType.MaxCommonMember);
        Send(new PK_CS_OperateReqFamilyMember { PlayerID = apply.TargetGuid, Type = (int)apply.operType });
    }

    /// <summary>Membership changes, dissolving, leaving and automatic agreement wait while a family fight is fought.</summary>
    private static bool InFamilyBattlePeriod()
    {
        // When the fight data is absent the answer is false, so the operation goes ahead. The
        // check also shows the hint, so call it only when an operation is really being tried.
        if (Data<RuDataFamilyFight>()?.IsInFamilyBattlePeriod() != true) return false;
        RuUITools.ShowHintTipsByKey("UIFamily_BattleDissTips");
        return true;
    }

    /// <summary>A level without a Family row holds nobody, so a family of that level counts as full.</summary>
    public int GetMaxMemberByFamilyLevel(int familyLevel, MaxMemberType type)
    {
        // The 0 makes the join check treat the family as full, since any member count is at least
        // 0.
        if (Table<RuCfgFamily>()?.TryGetTab(familyLevel) is not { } row) return 0;
        return type == MaxMemberType.MaxElder ? row.MemberOfElders : row.MaxMember;
    }

    /// <summary>
    /// Goes through the operation, so the hero guard applies here too: with no known hero nothing
    /// is sent.
    /// </summary>
    private void Refetch() => OnOperate(new OpGetFamilyInfo());

    /// <summary>
    /// Looked up on each use and may be null, so callers have to allow for a missing hero.
    /// </summary>
    private static RuDataPlayer? Player => Data<RuDataPlayer>();


}
