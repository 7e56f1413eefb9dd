namespace Game.Config;

/// <summary>Equipment sets by set id, the series id of their pieces.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipSet : KaAssetConfig<RuCfgEquipSetTab>
{
    public const int Id = (int)RuConfigType.EquipSet;
}
