namespace Game.Scene.Battle.Messages;

/// <summary>A player's team changed; routed to the battle, which hands it to that player's entity.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TeamIdInfoSync)]
[KaWireRecord]
public sealed partial class PK_SC_TeamIdInfoSync : KaNetReply
{
    public PK_SC_TeamIdInfoSync() : base(RuNetMsgType.SC_TeamIdInfoSync) { }

    public long PlayerID { get; set; }
    public int TeamId { get; set; }
}
