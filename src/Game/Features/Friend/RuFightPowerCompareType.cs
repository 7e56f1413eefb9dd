namespace Game.Features.Friend;

/// <summary>The fight-power types two players are compared by; each name is also the language key of its row's title.</summary>
public enum RuFightPowerCompareType
{
    FPC_All = -1,
    FPC_Level = 0,
    FPC_Equip = 1,
    FPC_Strenth = 2,
    FPC_Sanskrit = 3,
    FPC_Fashion = 4,
    FPC_Partner = 5,
    FPC_Ride = 6,
    FPC_Wing = 7,
    FPC_Practice = 8,
    FPC_MagicObject = 9,
    FPC_Weapon = 10,
    FPC_Remedy = 11,
    FPC_Illusion = 12,
    FPC_Atronach = 13,
    FPC_Title = 14,
    FPC_Tujian = 15,
    FPC_Max = 16,
}
