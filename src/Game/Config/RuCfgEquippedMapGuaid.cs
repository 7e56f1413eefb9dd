using Game.Framework.Config;

namespace Game.Config;

/// <summary>What an equipment not yet made shows, by hero level and quality.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquippedMapGuaid : KaAssetConfig<RuCfgEquippedMapGuaidTab>
{
    public const int Id = 110021;

    /// <summary>The lowest level, attribute group and power of the first row of that quality whose level range holds the level; all 0 when none does.</summary>
    public void GetNotBuildEquipAttInfo(int playerLevel, RuItemQuality quality, out int minLevel, out int equipattrLevel, out int promotePower)
    {
        foreach (int key in GetTabKeys())
        {
            if (TryGetTab(key) is not { } tab || tab.Quality != quality || tab.Level.Count < 2) continue;
            if (playerLevel < tab.Level[0] || playerLevel > tab.Level[1]) continue;
            minLevel = tab.Level[0];
            equipattrLevel = tab.EquipattId;
            promotePower = tab.PromotePower;
            return;
        }
        minLevel = equipattrLevel = promotePower = 0;
    }
}
