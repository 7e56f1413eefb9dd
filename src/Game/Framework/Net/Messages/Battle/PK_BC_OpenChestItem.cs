/*
 * Reports that a chest was opened, naming its entity but not what it held.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_OpenChestItem)]
[KaWireRecord]
public sealed partial class PK_BC_OpenChestItem : KaNetPacket
{
    public int EntityId;

    public PK_BC_OpenChestItem() : base(RuNetMsgType.BC_OpenChestItem) { }
}
