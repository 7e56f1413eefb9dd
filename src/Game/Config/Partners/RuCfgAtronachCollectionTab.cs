using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One collection stage: reached when the active atronachs of its type hold enough birth levels together.</summary>
public sealed class RuCfgAtronachCollectionTab : KaCfgTab
{
    public RuAtronachType Type;
    /// <summary>Sum of the birth levels of the type's active atronachs that reaches the stage.</summary>
    public int BirthLimite;
    public Dictionary<RuCharJob, AtronachAttrWrapper> AtronachAttrDic = new();

    public int PowerUp { get; private set; }

    public void ParseAATValue(string str, bool isAAT) => AtronachAttrWrapper.MergeInto(AtronachAttrDic, str, isAAT);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAtronachCollectionTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "condition", (t, c) => t.BirthLimite = Int(c) },
        { "type", (t, c) => t.Type = Enum<RuAtronachType>(c) },
        { "upgradeAttribute", (t, c) => t.ParseAATValue(c.ToString(), true) },
        { "upgradeValue", (t, c) => t.ParseAATValue(c.ToString(), false) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
    };
}
