/*
 * Brings a trial map's result, with the old maximum round, the round number and the maximum round
 * as ints. Serialize handles both directions, so reordering its lines changes the wire format.
 */
namespace Game.Framework.Net.Messages;

/// <summary>The result of a trial map with its rounds.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TrialsMapSettlement)]
public sealed class PK_SC_TrialsMapSettlement() : KaNetReply(RuNetMsgType.SC_TrialsMapSettlement)
{
    public sbyte BattleResult;
    public int OldMaxRoundNum;
    public int RoundNum;
    public int MaxRoundNum;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        OldMaxRoundNum = wire.Int(OldMaxRoundNum);
        RoundNum = wire.Int(RoundNum);
        MaxRoundNum = wire.Int(MaxRoundNum);
    }
}
