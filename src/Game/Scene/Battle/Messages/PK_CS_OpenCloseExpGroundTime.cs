namespace Game.Scene.Battle.Messages;

/// <summary>Starts (1) or stops (0) the experience ground's time.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OpenCloseExpGroundTime() : KaNetPacket(RuNetMsgType.CS_OpenCloseExpGroundTime)
{
    public sbyte IsOpen;
}
