using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A rune potential: one feature the hero buys once with a material.</summary>
public sealed class RuCfgSanskritPotentialTab : KaCfgTab
{
    public string? IconName { get; set; }
    public RuFeatureWrapper? Features { get; set; }
    public int FightPower { get; set; }
    /// <summary>What buying costs; none, or an item id below 1, makes the potential free.</summary>
    public RuMaterialWrapper? PayMaterial { get; set; }
    public string? Name { get; set; }
    public string? Des { get; set; }

    /// <summary>Whether buying the potential costs nothing.</summary>
    public bool IsFree => PayMaterial == null || PayMaterial.ItemId < 1;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSanskritPotentialTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "icon", (t, c) => t.IconName = c.ToString() },
        { "features", (t, c) => t.Features = RuFeatureWrapper.Parase(c) },
        { "powerUp", (t, c) => t.FightPower = Int(c) },
        { "consume", (t, c) => t.PayMaterial = RuMaterialWrapper.Parase(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "des", (t, c) => t.Des = c.ToString() },
    };
}
