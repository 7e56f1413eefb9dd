namespace Game.Features.Family;

/// <summary>The player's result of the family dungeon: damage, whether the time ran full, and the items gained.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightPartyResult)]
[KaWireRecord]
public sealed partial class PK_SC_ReqFamilyFightPartyResult : KaNetReply
{
    public PK_SC_ReqFamilyFightPartyResult() : base(RuNetMsgType.SC_ReqFamilyFightPartyResult) { }

    public long Damage { get; set; }
    public int IsFullTime { get; set; }
    [KaWireLengthOf(nameof(AwardItemList))]
    public int AwardItemListLen { get; set; }
    public RuNetstAwardBagItemVo[] AwardItemList { get; set; } = [];
}
