namespace Game.Ui.Tips;

/// <summary>The kind of a team question; a second question of a kind already queued replaces the first's record.</summary>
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
