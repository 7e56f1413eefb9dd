namespace Game.Config;

/// <summary>Equipment-set activities by activity id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipSetActivity : KaAssetConfig<RuCfgEquipSetActivityTab>
{
    public const int Id = (int)RuConfigType.EquipSetActivity;
}
