/*
 * Syncs room-wide information, at present the total monster power as one integer.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SyncRoomInfo)]
[KaWireRecord]
public sealed partial class PK_BC_SyncRoomInfo : KaNetPacket
{
    public int TotalMonsterPower;

    public PK_BC_SyncRoomInfo() : base(RuNetMsgType.BC_SyncRoomInfo) { }
}
