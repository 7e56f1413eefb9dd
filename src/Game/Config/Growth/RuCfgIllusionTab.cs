using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One illusion: the unlock material and what it grants while active.</summary>
public sealed class RuCfgIllusionTab : KaCfgTab
{
    public string? Name { get; private set; }
    /// <summary>Sorts the list after the equipped, can-activate and active marks.</summary>
    public int Order { get; private set; }
    public string? IconName { get; private set; }
    public RuIllusionType IllusionType { get; private set; }
    /// <summary>None for an empty cell.</summary>
    public RuMaterialWrapper? NeedMaterial;
    public RuAddAttrType Attr1Name { get; private set; }
    public int Attr1Value { get; private set; }
    public RuAddAttrType Attr2Name { get; private set; }
    public int Attr2Value { get; private set; }
    public int PowerUp { get; private set; }

    /// <summary>The panel placement of the stage whose model the illusion shows.</summary>
    public IReadOnlyList<float> GetUIModulePos() => IllusionType switch
    {
        RuIllusionType.Wing => RuCfgWingMain.GetUIModulePos(Id),
        RuIllusionType.Ride => RuCfgMountMain.GetUIModulePos(Id),
        _ => [],
    };

    public float GetUIModuleScale() => IllusionType switch
    {
        RuIllusionType.Wing => RuCfgWingMain.GetUIModuleScale(Id),
        RuIllusionType.Ride => RuCfgMountMain.GetUIModuleScale(Id),
        _ => 1,
    };

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "order": Order = Int(cell); return true;
            case "icon": IconName = cell; return true;
            case "type": IllusionType = Enum<RuIllusionType>(cell); return true;
            case "openPayMaterial": NeedMaterial = RuMaterialWrapper.Parase(cell); return true;
            case "attr1Name": Attr1Name = EnumName<RuAddAttrType>(cell); return true;
            case "attr1Value": Attr1Value = Int(cell); return true;
            case "attr2Name": Attr2Name = EnumName<RuAddAttrType>(cell); return true;
            case "attr2Value": Attr2Value = Int(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            default: return false;
        }
    }
}
