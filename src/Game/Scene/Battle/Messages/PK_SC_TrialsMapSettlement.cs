namespace Game.Scene.Battle.Messages;

/// <summary>The end of a trials fight: the result and the rounds reached.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TrialsMapSettlement)]
[KaWireRecord]
public sealed partial class PK_SC_TrialsMapSettlement : KaNetReply
{
    public PK_SC_TrialsMapSettlement() : base(RuNetMsgType.SC_TrialsMapSettlement) { }

    public sbyte BattleResult { get; private set; }
    public int OldMaxRoundNum { get; private set; }
    public int RoundNum { get; private set; }
    public int MaxRoundNum { get; private set; }
}
