using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One donation choice: what it costs and what donor and family receive.</summary>
public sealed class RuCfgFamilyDonationTab : KaCfgTab
{
    public FamilyDonateType DonateType { get; private set; }
    public string? Icon { get; private set; }
    /// <summary>Item donated by a material donation.</summary>
    public int MaterialId { get; private set; }
    /// <summary>Gold, bound diamonds or pieces of the material, by kind.</summary>
    public int DonateExchUnit { get; private set; }
    public int ExDragonMoney { get; private set; }
    public int ExAttribution { get; private set; }
    public int ExFamilyMoney { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgFamilyDonationTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "donationProject", (t, c) => t.DonateType = Enum<FamilyDonateType>(c) },
        { "icon", (t, c) => t.Icon = KaStringConvert.StringToString(c.ToString(), true) },
        { "materialID", (t, c) => t.MaterialId = Int(c) },
        { "donationExchangeUnit", (t, c) => t.DonateExchUnit = Int(c) },
        { "goldCoin", (t, c) => t.ExDragonMoney = Int(c) },
        { "individualContribution", (t, c) => t.ExAttribution = Int(c) },
        { "familyFunds", (t, c) => t.ExFamilyMoney = Int(c) },
    };
}
