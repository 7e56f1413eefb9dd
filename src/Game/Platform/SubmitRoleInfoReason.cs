namespace Game.Platform;

/// <summary>The moment at which the role is reported to the channel.</summary>
public enum SubmitRoleInfoReason
{
    EnterGame = 0,
    LevelUp = 1,
    CreateRole = 2,
    ExitGame = 3,
}
