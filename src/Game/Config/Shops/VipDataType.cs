namespace Game.Config;

/// <summary>The VIP privilege a lookup asks for; BuyEnergyTime has no column.</summary>
public enum VipDataType
{
    None = -1,
    RechargeRMB = 0,
    BuyEnergyTime = 1,
    AddBagNum = 2,
    ExpGroundBuyTimes = 13,
    PlaneSpaceTimes = 14,
    ReliveBuffID = 15,
    FamilyAutoDo = 16,
    AddSP = 17,
}
