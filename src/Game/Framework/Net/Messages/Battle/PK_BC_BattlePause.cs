namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BattlePause)]
public sealed class PK_BC_BattlePause : KaNetPacket
{
    public bool IsPause;

    public PK_BC_BattlePause() : base(RuNetMsgType.BC_BattlePause) { }

    public override void Serialize(KaWire wire) => IsPause = wire.Bool(IsPause);
}
