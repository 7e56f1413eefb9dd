namespace Game.Core.Bag;

/// <summary>A reel was learned: the reel used (0 for none) and the reel id now learned.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LearnReel)]
[KaWireRecord]
public sealed partial class PK_SC_LearnReel() : KaNetReply(RuNetMsgType.SC_LearnReel)
{
    public int Reel { get; set; }
    public int ReelLevelUp { get; set; }
}
