using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One title: its tab, kind, name, picture, how it is gained and the three attributes it adds.</summary>
public sealed class RuCfgTitleTab : KaCfgTab
{
    public enum Titletype
    {
        perpetual = 0,
        TimeLimit = 1,
    }

    /// <summary>Tab of the title panel: 0 growth, 1 ranking, 2 battle, 3 faction, 4 designation.</summary>
    public int TitleKinds { get; private set; }
    public Titletype TitleTypes { get; private set; }
    public string? TitleName { get; private set; }
    public string? IconName { get; private set; }
    public string? ConditionStub { get; private set; }
    /// <summary>Its count is the progress at which the title is gained.</summary>
    public RuMaterialWrapper? ItemShow { get; private set; }
    /// <summary>Sprite of the title's picture, in the atlas <see cref="ResId"/>.</summary>
    public string? TitleShow { get; private set; }
    public RuAddAttrType TitleAttrOne { get; private set; }
    public int AttrOneValue { get; private set; }
    public RuAddAttrType TitleAttrTwo { get; private set; }
    public int AttrTwoValue { get; private set; }
    public RuAddAttrType TitleAttrThree { get; private set; }
    public int AttrThreeValue { get; private set; }
    public int FightPower { get; private set; }
    public int ResId { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgTitleTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "kinds", (t, c) => t.TitleKinds = Int(c) },
        { "type", (t, c) => t.TitleTypes = Enum<Titletype>(c) },
        { "name", (t, c) => t.TitleName = c.ToString() },
        { "icon", (t, c) => t.IconName = c.ToString() },
        { "conditionStub", (t, c) => t.ConditionStub = c.ToString() },
        { "activateItem", (t, c) => t.ItemShow = RuMaterialWrapper.Parase(c) },
        { "titleShow", (t, c) => t.TitleShow = c.ToString() },
        { "attr1Name", (t, c) => t.TitleAttrOne = EnumName<RuAddAttrType>(c) },
        { "attr1Value", (t, c) => t.AttrOneValue = Int(c) },
        { "attr2Name", (t, c) => t.TitleAttrTwo = EnumName<RuAddAttrType>(c) },
        { "attr2Value", (t, c) => t.AttrTwoValue = Int(c) },
        { "attr3Name", (t, c) => t.TitleAttrThree = EnumName<RuAddAttrType>(c) },
        { "attr3Value", (t, c) => t.AttrThreeValue = Int(c) },
        { "fightpower", (t, c) => t.FightPower = Int(c) },
        { "resId", (t, c) => t.ResId = Int(c) },
    };
}
