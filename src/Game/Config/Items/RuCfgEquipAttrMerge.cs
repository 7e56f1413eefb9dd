namespace Game.Config;

/// <summary>Attribute merge types by equipment attribute type.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipAttrMerge : KaAssetConfig<RuCfgEquipAttrMergeTab>
{
    public const int Id = (int)RuConfigType.EquipAttrMerge;
}
