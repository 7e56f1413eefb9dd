namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerChangeAttackMode)]
public sealed class PK_CB_PlayerChangeAttackMode : KaNetPacket
{
    public short AttackMode;

    public PK_CB_PlayerChangeAttackMode() : base(RuNetMsgType.CB_PlayerChangeAttackMode) { }

    public override void Serialize(KaWire wire) => AttackMode = wire.Short(AttackMode);
}
