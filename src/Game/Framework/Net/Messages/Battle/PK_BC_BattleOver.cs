namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattleOver)]
public sealed class PK_BC_BattleOver : KaNetPacket
{
    public byte BattleResult;

    public PK_BC_BattleOver() : base(RuNetMsgType.BC_BattleOver) { }

    public override void Serialize(KaWire wire) => BattleResult = wire.Byte(BattleResult);
}
