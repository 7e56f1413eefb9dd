namespace Game.Framework.Net.Messages.Battle;

/// <summary>One rating condition of a story dungeon changed. Read only: the in-process room hands it over unencoded.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_BattleDataOfRate)]
public sealed class PK_BC_BattleDataOfRate : KaNetPacket, IKaReadOnlyPacket
{
    /// <summary>KillTarget 0, KillNum 1, Time 2, DeadCount 3.</summary>
    public byte CondType;
    /// <summary>Processing 0, Finish 1, Fail 2.</summary>
    public byte CondRes;
    public int Value;

    public PK_BC_BattleDataOfRate() : base(RuNetMsgType.BC_BattleDataOfRate) { }

    /// <summary>Only read: writing one gives an empty body.</summary>
    public override void Serialize(KaWire wire)
    {
        if (!wire.IsReading) return;
        CondType = wire.Byte(CondType);
        CondRes = wire.Byte(CondRes);
        Value = wire.Int(Value);
    }
}
