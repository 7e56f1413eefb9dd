namespace Game.Config;

/// <summary>The realm (quality step) of a partner.</summary>
public enum RuPartnerRealm
{
    White = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
    Max = 5,
}
