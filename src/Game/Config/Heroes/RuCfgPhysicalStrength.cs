namespace Game.Config;

/// <summary>The daily windows in which stamina can be claimed: the first row is the morning, the second the afternoon.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPhysicalStrength : KaAssetConfig<RuCfgPhysicalStrengthTab>
{
    public const int Id = (int)RuConfigType.PhysicalStrength;
}
