namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PVPStart)]
public sealed class PK_BC_PVPStart : KaNetPacket
{
    public byte BattleResult;

    public PK_BC_PVPStart() : base(RuNetMsgType.BC_PVPStart) { }

    public override void Serialize(KaWire wire) => BattleResult = wire.Byte(BattleResult);
}
