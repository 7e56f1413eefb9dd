namespace Game.Platform;

/// <summary>The moment of a role report to the channel.</summary>
public enum SubmitRoleInfoReason
{
    EnterGame = 0,
    LevelUp = 1,
    CreateRole = 2,
    ExitGame = 3,
}
