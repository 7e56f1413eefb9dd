namespace Game.Scene.Battle.Messages;

/// <summary>The trial map's current and highest round.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TrialsRound)]
[KaWireRecord]
public sealed partial class PK_SC_TrialsRound() : KaNetReply(RuNetMsgType.SC_TrialsRound)
{
    public int RoundNum { get; private set; }
    public int MaxRoundNum { get; private set; }
}
