namespace Game.Platform;

/// <summary>How a friend stands to the role, as the channel's role reports name it.</summary>
public enum QihooFriendShip
{
    Unknow = 0,
    Couple = 1,
    Sworn = 2,
    Lovers = 3,
    Shishō = 4,
    Enemy = 5,
    SwornAndEnemy = 6,
    Max = 7,
}
