/*
 * Brings the result of a plane space battle together with the items it awarded; the setters are
 * private, so code outside the class can only read them.
 */
namespace Game.Scene.Battle.Messages;

[KaNetMsgPortal(RuNetMsgType.SC_PlaneSpaceSettlement)]
[KaWireRecord]
public sealed partial class PK_SC_PlaneSpaceSettlement : KaNetReply
{
    public PK_SC_PlaneSpaceSettlement() : base(RuNetMsgType.SC_PlaneSpaceSettlement) { }

    public sbyte BattleResult { get; private set; }
    /// <summary>
    /// Bound by name to AwardItemList as its length field; renaming the list must keep this link.
    /// </summary>
    [KaWireLengthOf(nameof(AwardItemList))]
    public int AwardItemListLen { get; private set; }
    public RuNetstItemInfo[] AwardItemList { get; private set; } = [];
}
