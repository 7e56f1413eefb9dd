namespace Game.Config;

/// <summary>The kind of condition that opens a fashion.</summary>
public enum RuGetFashionCon
{
    VIP = 0,
    RoleLevel = 1,
    PassDungeon = 2,
    FightPower = 3,
}
