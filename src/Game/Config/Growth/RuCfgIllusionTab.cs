/*
 * Holds one illusion row, filled by ColumnReaders, and answers how its model is placed in the
 * panel. Position and scale are not columns here: GetUIModulePos and GetUIModuleScale switch on
 * IllusionType and ask the wing or the mount table with this row's own Id. That works only while
 * the illusion and the stage it shows share one id.
 */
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
    /// <summary>
    /// Each attribute is a pair read from two separate columns: the name picks the attribute and
    /// the value beside it is the amount.
    /// </summary>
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

    /// <summary>
    /// A Ride row with id 5 returns the scale of mount stage 5; a type that is neither Wing nor
    /// Ride gives 1.
    /// </summary>
    public float GetUIModuleScale() => IllusionType switch
    {
        RuIllusionType.Wing => RuCfgWingMain.GetUIModuleScale(Id),
        RuIllusionType.Ride => RuCfgMountMain.GetUIModuleScale(Id),
        _ => 1,
    };

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// One static set of readers serves all rows, since each lambda receives its row as t.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgIllusionTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "order", (t, c) => t.Order = Int(c) },
        { "icon", (t, c) => t.IconName = c.ToString() },
        { "type", (t, c) => t.IllusionType = Enum<RuIllusionType>(c) },
        { "openPayMaterial", (t, c) => t.NeedMaterial = RuMaterialWrapper.Parase(c) },
        { "attr1Name", (t, c) => t.Attr1Name = EnumName<RuAddAttrType>(c) },
        { "attr1Value", (t, c) => t.Attr1Value = Int(c) },
        { "attr2Name", (t, c) => t.Attr2Name = EnumName<RuAddAttrType>(c) },
        { "attr2Value", (t, c) => t.Attr2Value = Int(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
    };
}
