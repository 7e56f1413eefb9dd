namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_AutoFight)]
public sealed class PK_CB_AutoFight : KaNetPacket
{
    public bool AutoFight;

    public PK_CB_AutoFight() : base(RuNetMsgType.CB_AutoFight) { }

    public override void Serialize(KaWire wire) => AutoFight = wire.Bool(AutoFight);
}
