namespace Game.Config;

/// <summary>The entries of the equipment try-on panel, shown in file order.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquippedMap : KaAssetConfig<RuCfgEquippedMapTab>
{
    public const int Id = (int)RuConfigType.EquippedMap;
}
