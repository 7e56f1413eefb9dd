namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleStart)]
public sealed class PK_BC_BattleStart : KaNetPacket
{
    public int ErrCode;

    public PK_BC_BattleStart() : base(RuNetMsgType.BC_BattleStart) { }

    public override void Serialize(KaWire wire) => ErrCode = wire.Int(ErrCode);
}
