namespace Game.Features.Family;

/// <summary>What a finished defence gave: currencies, family funds and the items put into the bag.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyDefendAward)]
public sealed class PK_SC_FamilyDefendAward : KaNetReply
{
    public PK_SC_FamilyDefendAward() : base(RuNetMsgType.SC_FamilyDefendAward) { }

    public int GoldNum { get; set; }
    public int ExpNum { get; set; }
    public int DiamondNum { get; set; }
    public int FamilyFun { get; set; }
    /// <summary>The family shop's currency.</summary>
    public int FamilyGold { get; set; }
    public int FamilyAttribution { get; set; }
    public int ShowAwardItemListLen { get; set; }
    /// <summary>The items put into the bag: the shared awarded-item record.</summary>
    public RuNetstAwardBagItemVo[] ShowAwardItemList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GoldNum = wire.Int(GoldNum);
        ExpNum = wire.Int(ExpNum);
        DiamondNum = wire.Int(DiamondNum);
        FamilyFun = wire.Int(FamilyFun);
        FamilyGold = wire.Int(FamilyGold);
        FamilyAttribution = wire.Int(FamilyAttribution);
        ShowAwardItemList = wire.List(ShowAwardItemList);
        ShowAwardItemListLen = ShowAwardItemList.Length;
    }
}
