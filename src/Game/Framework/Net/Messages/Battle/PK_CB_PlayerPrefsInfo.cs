namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPrefsInfo)]
public sealed class PK_CB_PlayerPrefsInfo : KaNetPacket
{
    public bool EnableAssistFight;

    public PK_CB_PlayerPrefsInfo() : base(RuNetMsgType.CB_PlayerPrefsInfo) { }

    public override void Serialize(KaWire wire) => EnableAssistFight = wire.Bool(EnableAssistFight);
}
