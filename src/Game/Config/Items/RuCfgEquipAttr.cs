namespace Game.Config;

/// <summary>Equipment attribute groups by group id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipAttr : KaAssetConfig<RuCfgEquipAttrTab>
{
    public const int Id = (int)RuConfigType.EquipAttr;
}
