using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "donationProject": DonateType = Enum<FamilyDonateType>(cell); return true;
            case "icon": Icon = KaStringConvert.StringToString(cell, true); return true;
            case "materialID": MaterialId = Int(cell); return true;
            case "donationExchangeUnit": DonateExchUnit = Int(cell); return true;
            case "goldCoin": ExDragonMoney = Int(cell); return true;
            case "individualContribution": ExAttribution = Int(cell); return true;
            case "familyFunds": ExFamilyMoney = Int(cell); return true;
            default: return false;
        }
    }
}
