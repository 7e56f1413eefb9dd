namespace Game.Scene.Battle.Messages;

/// <summary>Starts (1) or stops (0) the experience ground's time.</summary>
public sealed class PK_CS_OpenCloseExpGroundTime() : KaNetPacket(RuNetMsgType.CS_OpenCloseExpGroundTime)
{
    public sbyte IsOpen;

    public override void Serialize(KaWire wire) => IsOpen = wire.Sbyte(IsOpen);
}
