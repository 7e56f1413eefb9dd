namespace Game.Scene.Entities.Messages;

/// <summary>How the current remote battle was entered.</summary>
public enum RuEnterRemoteBattleType
{
    Direct = 0,
    ChangeSubLine = 1,
    WorldToWorld = 2,
    OtherMapToWorld = 3,
    ReConnect = 4,
    FollowNPC = 5,
}
