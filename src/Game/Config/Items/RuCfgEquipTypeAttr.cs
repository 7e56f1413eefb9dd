namespace Game.Config;

/// <summary>Equipment kinds and their attribute types.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipTypeAttr : KaAssetConfig<RuCfgEquipTypeAttrTab>
{
    public const int Id = (int)RuConfigType.EquipTypeAttr;
}
