namespace Game.Scene.Battle.Messages;

/// <summary>The trial map's current and highest round.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TrialsRound)]
public sealed class PK_SC_TrialsRound() : KaNetReply(RuNetMsgType.SC_TrialsRound)
{
    public int RoundNum { get; private set; }
    public int MaxRoundNum { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoundNum = wire.Int(RoundNum);
        MaxRoundNum = wire.Int(MaxRoundNum);
    }
}
