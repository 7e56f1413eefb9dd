using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One VIP level (the row id): the total charge that reaches it and what it grants.</summary>
public sealed class RuCfgVipTab : KaCfgTab
{
    public bool SweepPayBox { get; private set; }
    /// <summary>Bag slots added to the initial bag size.</summary>
    public int AddBagNum { get; private set; }
    /// <summary>Total charge that reaches the level, in the unit of the player's charge count.</summary>
    public int RechargeRMB { get; private set; }
    public int FamilyGoldDonateTime { get; private set; }
    public int FamilySyceeDonateTime { get; private set; }
    public int FamilyMaterialDonateTime { get; private set; }
    public int ConsignmentNum { get; private set; }
    public int ArenaNum { get; private set; }
    public int ExpGroundBuyTime { get; private set; }
    public int PlaneSpaceTimes { get; private set; }
    public int ReliveBuffID { get; private set; }
    /// <summary>1 lets the family loop tasks be done automatically.</summary>
    public int FamilyAutoDo { get; private set; }
    public int AddSP { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "sweepPayBox": SweepPayBox = Flag(cell); return true;
            case "addBagNum": AddBagNum = Int(cell); return true;
            case "rechargeRMB": RechargeRMB = Int(cell); return true;
            case "familyGoldDonation": FamilyGoldDonateTime = Int(cell); return true;
            case "familyIngotDonation": FamilySyceeDonateTime = Int(cell); return true;
            case "familyMaterialDonation": FamilyMaterialDonateTime = Int(cell); return true;
            case "consignmentNum": ConsignmentNum = Int(cell); return true;
            case "arenaNum": ArenaNum = Int(cell); return true;
            case "tenfoldNum": ExpGroundBuyTime = Int(cell); return true;
            case "planeSpaceTimes": PlaneSpaceTimes = Int(cell); return true;
            case "reliveBuffID": ReliveBuffID = Int(cell); return true;
            case "autoTask": FamilyAutoDo = Int(cell); return true;
            case "addSP": AddSP = Int(cell); return true;
            default: return false;
        }
    }
}
