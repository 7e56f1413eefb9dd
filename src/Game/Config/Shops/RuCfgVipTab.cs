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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgVipTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "sweepPayBox", (t, c) => t.SweepPayBox = Flag(c) },
        { "addBagNum", (t, c) => t.AddBagNum = NonNegative<int>(c) },
        { "rechargeRMB", (t, c) => t.RechargeRMB = Int(c) },
        { "familyGoldDonation", (t, c) => t.FamilyGoldDonateTime = Int(c) },
        { "familyIngotDonation", (t, c) => t.FamilySyceeDonateTime = Int(c) },
        { "familyMaterialDonation", (t, c) => t.FamilyMaterialDonateTime = Int(c) },
        { "consignmentNum", (t, c) => t.ConsignmentNum = Int(c) },
        { "arenaNum", (t, c) => t.ArenaNum = Int(c) },
        { "tenfoldNum", (t, c) => t.ExpGroundBuyTime = Int(c) },
        { "planeSpaceTimes", (t, c) => t.PlaneSpaceTimes = Int(c) },
        { "reliveBuffID", (t, c) => t.ReliveBuffID = Int(c) },
        { "autoTask", (t, c) => t.FamilyAutoDo = Int(c) },
        { "addSP", (t, c) => t.AddSP = Int(c) },
    };
}
