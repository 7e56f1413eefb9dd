namespace Game.Config;

/// <summary>The items of the profession-test battle, by hero-level range.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgProfTest : KaAssetConfig<RuCfgProfTestTab>
{
    public const int Id = (int)RuConfigType.ProfTest;

    /// <summary>The first row in file order whose range holds the level (ranges may overlap), or none.</summary>
    public RuCfgProfTestTab? GetTabByLevel(int level)
    {
        foreach (var key in _keys)
        {
            var tab = (RuCfgProfTestTab)_tabs[key];
            if (tab.Holds(level)) return tab;
        }
        return null;
    }
}
