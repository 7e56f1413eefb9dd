namespace Game.Config;

/// <summary>The quality of a partner; a masterpiece also brings a prefix to its name.</summary>
public enum RuPartnerQuality
{
    Common = 0,
    Masterpiece = 1,
}
