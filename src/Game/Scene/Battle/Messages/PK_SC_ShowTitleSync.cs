namespace Game.Scene.Battle.Messages;

/// <summary>The title a player shows over the head.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowTitleSync)]
[KaWireRecord]
public sealed partial class PK_SC_ShowTitleSync : KaNetReply
{
    public PK_SC_ShowTitleSync() : base(RuNetMsgType.SC_ShowTitleSync) { }

    public long PlayerID { get; set; }
    public int ShowTitleId { get; set; }
}
