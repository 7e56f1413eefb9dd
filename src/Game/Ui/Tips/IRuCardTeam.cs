namespace Game.Ui.Tips;

/// <summary>What the player card asks the hero's team (the team module): whether to offer an invitation or a request to join, and the asking.</summary>
public interface IRuCardTeam
{
    bool CanInvite(int targetTeamId, bool targetOnLine);

    bool CanJointTargetTeam(int targetTeamId, bool targetOnLine);

    void InvitePlayer(long guid);

    void ApplyJointTargetTeam(int teamId);
}
