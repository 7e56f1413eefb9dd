namespace Game.Config;

/// <summary>The stages of the whole collection; the first in file order whose range holds the total applies.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipBookCollect : KaAssetConfig<RuCfgEquipBookCollectTab>
{
    public const int Id = (int)RuConfigType.EquipBookCollect;

    public RuCfgEquipBookCollectTab? GetAdjustTab(int totalValue)
    {
        foreach (int key in _keys)
        {
            var tab = (RuCfgEquipBookCollectTab)_tabs[key];
            if (tab.Holds(totalValue)) return tab;
        }
        return null;
    }
}
