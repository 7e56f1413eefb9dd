namespace Game.Core.Bag;

/// <summary>A forge ended; the index is the forge reward panel's command.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Casting)]
[KaWireRecord]
public sealed partial class PK_SC_Casting() : KaNetReply(RuNetMsgType.SC_Casting)
{
    public short Index { get; set; }
}
