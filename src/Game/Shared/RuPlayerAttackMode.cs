namespace Game.Shared;

/// <summary>Whom a player may harm in the botting ground.</summary>
public enum RuPlayerAttackMode
{
    None = 0,
    Peace = 1,
    Family = 2,
    Slaughter = 3,
}
