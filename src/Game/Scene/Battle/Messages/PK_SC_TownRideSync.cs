namespace Game.Scene.Battle.Messages;

/// <summary>A player in town mounted (non-zero) or dismounted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownRideSync)]
[KaWireRecord]
public sealed partial class PK_SC_TownRideSync : KaNetReply
{
    public PK_SC_TownRideSync() : base(RuNetMsgType.SC_TownRideSync) { }

    public long PlayerID { get; set; }
    public sbyte IsShow { get; set; }
}
