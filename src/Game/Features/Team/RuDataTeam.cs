using Game.Framework;

namespace Game.Features.Team;

/// <summary>The team data module (data type 30): the hero's team, matching, and the questions it asks.</summary>
public class RuDataTeam() : KaDataModule(RuDataType.Team)
{
    /// <summary>The players of the hero's team, by id.</summary>
    public HashSet<long> MemberGuids { get; } = new();

    public bool IsTeammate(long playerGuid) => MemberGuids.Contains(playerGuid);

    /// <summary>The team leader's player id; 0 outside a team.</summary>
    public long TeamLeaderGuid { get; set; }

    public enum TeamTipsType
    {
        None = 0,
        LeaderGather = 1,
        TargetLineFull = 2,
        StartActivity = 3,
        OpenActivityTeam = 4,
        EnterSingleActivity = 5,
        EnterSingleActivity_InMatching = 6,
        EnterPlaneSpace = 7,
        KickOutTeam = 8,
        ChangeTeamGoal = 9,
        CacelTeamGoal = 10,
        StartProfTestActivity = 11,
        CreateTeamInMatching = 12,
    }

    /// <summary>A team question for the tips panel; <see cref="MaxTime"/> −1 means no countdown.</summary>
    public sealed class TeamTipsData
    {
        public TeamTipsType TipsType;
        public Action? CancelBtn;
        public Action? SureBtn;
        public KaRepeatTimer Timer = new(0f, 1f);
        public string Content = "";
        public string CancelBtnLbl = "";
        public string SureBtnLbl = "";
        public float MaxTime = -1f;
    }

    /// <summary>Below 0 when the hero is in no team.</summary>
    public int TeamID { get; set; } = -1;

    public bool IsMatching { get; set; }

    /// <summary>Whether the hero leads the team it is in; the team's news sets it.</summary>
    public bool IsSelfLeader { get; set; }

    /// <summary>The hero has a team and leads it.</summary>
    public bool IsLeader => TeamID >= 0 && IsSelfLeader;

    public virtual bool CanBegionMatch => !IsMatching && TeamID < 0;

    public virtual void PauseSendMatch()
    {
    }

    public virtual void KeepOnSendMatch()
    {
    }

    public virtual void CancelSendMatch() => IsMatching = false;

    public virtual bool CanInvite(int targetTeamId, bool targetOnLine) => false;

    public virtual bool CanJointTargetTeam(int targetTeamId, bool targetOnLine) => false;

    public virtual void InvitePlayer(long guid)
    {
    }

    public virtual void ApplyJointTargetTeam(int teamId)
    {
    }
}
