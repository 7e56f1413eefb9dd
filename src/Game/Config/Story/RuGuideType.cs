namespace Game.Config;

/// <summary>Guide ids that the guide feature gives behaviour of their own.</summary>
public enum RuGuideType
{
    GTNone = -1,
    GTStoryMap2 = 3,
    GTBag = 4,
    GTStrongWeapon = 5,
    GTFuWen = 7,
    GTFirstCharge = 8,
    GTArena = 14,
    GTLilian = 15,
    GTFulika = 17,
    GTSingleSecret = 18,
    GTMultiSecretOpen = 19,
    GTHeroTest = 23,
    GTVIP = 28,
    GTDiamodCombine = 32,
    GTDiamondInlay = 33,
    GTRide = 34,
    GTAtronach = 35,
    GTTowerMap = 39,
}
