/*
 * Battle request to quit the ride; it adds no fields.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerQuitRide)]
public sealed class PK_CB_PlayerQuitRide : KaNetPacket
{
    public PK_CB_PlayerQuitRide() : base(RuNetMsgType.CB_PlayerQuitRide) { }
}
