namespace Game.Scene.Battle.Messages;

/// <summary>Takes the free experience-ground time (0) or buys time (1).</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetExpGroundTime() : KaNetPacket(RuNetMsgType.CS_GetExpGroundTime)
{
    public sbyte GetTimeType;
}
