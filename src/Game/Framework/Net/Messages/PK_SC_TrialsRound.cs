namespace Game.Framework.Net.Messages;

/// <summary>The hero's highest trial round; routed to the battle too.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TrialsRound)]
public sealed class PK_SC_TrialsRound : KaNetPacket
{
    public PK_SC_TrialsRound() : base(RuNetMsgType.SC_TrialsRound) { }

    public int MaxRoundNum { get; private set; }

    public override void Serialize(KaWire wire) => MaxRoundNum = wire.Int(MaxRoundNum);
}
