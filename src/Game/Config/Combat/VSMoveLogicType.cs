namespace Game.Config;

/// <summary>How an active trap moves.</summary>
public enum VSMoveLogicType
{
    None = 0,
    Forward = 1,
    Wander = 2,
    Follow = 3,
}
