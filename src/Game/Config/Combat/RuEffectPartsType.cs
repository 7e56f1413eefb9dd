namespace Game.Config;

/// <summary>Hook points on a body; 5 to 10 are no members.</summary>
public enum RuEffectPartsType
{
    Head = 0,
    Body = 1,
    Foot = 2,
    LeftHand = 3,
    RightHand = 4,
    Custom1 = 11,
    Custom2 = 12,
    Custom3 = 13,
    Custom4 = 14,
    Custom5 = 15,
    Custom6 = 16,
    Custom7 = 17,
    Custom8 = 18,
    Custom9 = 19,
    Custom10 = 20,
}
