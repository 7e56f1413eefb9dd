namespace Game.Framework.Net.Messages.Battle;

/// <summary>One pass condition of a story dungeon changed. Read only: the in-process room hands it over unencoded.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_BattleDataOfPass)]
public sealed class PK_BC_BattleDataOfPass : KaNetPacket, IKaReadOnlyPacket
{
    /// <summary>BossDead 0, AllMonsterDead 1, NpcSurvive 2, GetArea 3.</summary>
    public byte CondType;
    /// <summary>Processing 0, Finish 1, Fail 2.</summary>
    public byte CondRes;

    public PK_BC_BattleDataOfPass() : base(RuNetMsgType.BC_BattleDataOfPass) { }

    /// <summary>Only read: writing one gives an empty body.</summary>
    public override void Serialize(KaWire wire)
    {
        if (!wire.IsReading) return;
        CondType = wire.Byte(CondType);
        CondRes = wire.Byte(CondRes);
    }
}
