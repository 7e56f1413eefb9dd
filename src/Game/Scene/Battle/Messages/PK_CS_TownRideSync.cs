namespace Game.Scene.Battle.Messages;

/// <summary>Rides (1) or walks (0) in town.</summary>
[KaWireRecord]
public sealed partial class PK_CS_TownRideSync : KaNetPacket
{
    public PK_CS_TownRideSync() : base(RuNetMsgType.CS_TownRideSync) { }

    public sbyte IsShow;
}
