/*
 * Pairs an air wall's id with a signed-byte open state; swapping the fields changes the wire
 * layout.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AirWallEvent)]
[KaWireRecord]
public sealed partial class PK_BC_AirWallEvent : KaNetPacket
{
    public int AirWallId;
    public sbyte IsOpen;

    public PK_BC_AirWallEvent() : base(RuNetMsgType.BC_AirWallEvent) { }
}
