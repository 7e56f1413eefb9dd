namespace Game.Config;

/// <summary>One atronach's rows of the atronach tables, gathered once after loading.</summary>
public sealed class AtronachTabInfo
{
    public RuCfgAtronachTab MainTab = new();
    /// <summary>By birth point id.</summary>
    public Dictionary<int, RuCfgAtronachBirthTab> BirthTabDic = new();
    /// <summary>By birth point id: its level rows, the position in the list being the level. Shared by every atronach naming the point.</summary>
    public Dictionary<int, IReadOnlyList<RuCfgAtronachBirthNumberTab>> BirthNumTabDic = new();
    /// <summary>By kismet point id.</summary>
    public Dictionary<int, RuCfgAtronachKismetTab> KismetTabDic = new();
}
