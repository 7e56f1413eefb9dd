using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One level of one birth point, from 0: the cost of the next level (of activation for level 0) and what the point
/// gives each profession at this level. A row's level is its place among its point's rows in file order.
/// </summary>
public sealed class RuCfgAtronachBirthNumberTab : KaCfgTab
{
    /// <summary>None when the cell is empty.</summary>
    public RuMaterialWrapper? LevelUpMaterial;
    public Dictionary<RuCharJob, AtronachAttrWrapper> AtronachAttrDic = new();

    public int OwnBirthID { get; private set; }
    public int BirthLevel { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>Row of the next level; 0 at the top.</summary>
    public int NextId { get; private set; }

    public void ParseAATValue(string str, bool isAAT) => AtronachAttrWrapper.MergeInto(AtronachAttrDic, str, isAAT);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAtronachBirthNumberTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "birth", (t, c) => t.OwnBirthID = Int(c) },
        { "sequence", (t, c) => t.BirthLevel = Int(c) },
        { "material", (t, c) => t.LevelUpMaterial = RuMaterialWrapper.Parase(c) },
        { "upgradeAttribute", (t, c) => t.ParseAATValue(c.ToString(), true) },
        { "upgradeValue", (t, c) => t.ParseAATValue(c.ToString(), false) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "nextId", (t, c) => t.NextId = Int(c) },
    };
}
