/*
 * Drops an item into the scene, giving its entity id, item id, amount and the position it
 * originates from.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_DropItem)]
[KaWireRecord]
public sealed partial class PK_BC_DropItem : KaNetPacket
{
    public int DropItemEntityID;
    public int ItemId;
    public int DropNum;
    public Vector3 OriginPos;

    public PK_BC_DropItem() : base(RuNetMsgType.BC_DropItem) { }
}
