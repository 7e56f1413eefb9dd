namespace Game.Config;

/// <summary>The donation choices, numbered from 1 without gaps.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFamilyDonate : KaAssetConfig<RuCfgFamilyDonationTab>
{
    public const int Id = (int)RuConfigType.FamilyDonation;
}
