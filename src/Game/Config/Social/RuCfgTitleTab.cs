using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "kinds": TitleKinds = Int(cell); return true;
            case "type": TitleTypes = Enum<Titletype>(cell); return true;
            case "name": TitleName = cell; return true;
            case "icon": IconName = cell; return true;
            case "conditionStub": ConditionStub = cell; return true;
            case "activateItem": ItemShow = RuMaterialWrapper.Parase(cell); return true;
            case "titleShow": TitleShow = cell; return true;
            case "attr1Name": TitleAttrOne = EnumName<RuAddAttrType>(cell); return true;
            case "attr1Value": AttrOneValue = Int(cell); return true;
            case "attr2Name": TitleAttrTwo = EnumName<RuAddAttrType>(cell); return true;
            case "attr2Value": AttrTwoValue = Int(cell); return true;
            case "attr3Name": TitleAttrThree = EnumName<RuAddAttrType>(cell); return true;
            case "attr3Value": AttrThreeValue = Int(cell); return true;
            case "fightpower": FightPower = Int(cell); return true;
            case "resId": ResId = Int(cell); return true;
            default: return false;
        }
    }
}
