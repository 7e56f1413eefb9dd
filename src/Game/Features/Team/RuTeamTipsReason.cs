namespace Game.Features.Team;

/// <summary>The team module's red-mark bits; None stays set.</summary>
[Flags]
public enum RuTeamTipsReason
{
    None = 1,
    MemberChange = 2,
    BeInvitedChange = 4,
    AppyChange = 8,
}
