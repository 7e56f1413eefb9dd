namespace Game.Features.Family;

/// <summary>What a finished defence gave: currencies, family funds and the items put into the bag.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyDefendAward)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyDefendAward : KaNetReply
{
    public PK_SC_FamilyDefendAward() : base(RuNetMsgType.SC_FamilyDefendAward) { }

    public int GoldNum { get; set; }
    public int ExpNum { get; set; }
    public int DiamondNum { get; set; }
    public int FamilyFun { get; set; }
    /// <summary>The family shop's currency.</summary>
    public int FamilyGold { get; set; }
    public int FamilyAttribution { get; set; }
    [KaWireLengthOf(nameof(ShowAwardItemList))]
    public int ShowAwardItemListLen { get; set; }
    /// <summary>The items put into the bag: the shared awarded-item record.</summary>
    public RuNetstAwardBagItemVo[] ShowAwardItemList { get; set; } = [];
}
