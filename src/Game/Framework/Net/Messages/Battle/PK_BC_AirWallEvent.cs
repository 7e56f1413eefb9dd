namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AirWallEvent)]
public sealed class PK_BC_AirWallEvent : KaNetPacket
{
    public int AirWallId;
    public sbyte IsOpen;

    public PK_BC_AirWallEvent() : base(RuNetMsgType.BC_AirWallEvent) { }

    public override void Serialize(KaWire wire)
    {
        AirWallId = wire.Int(AirWallId);
        IsOpen = wire.Sbyte(IsOpen);
    }
}
