namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPrefsInfo)]
public sealed class PK_CB_PlayerPrefsInfo : KaNetPacket
{
    public bool EnableAssistFight;

    public PK_CB_PlayerPrefsInfo() : base(RuNetMsgType.CB_PlayerPrefsInfo) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteBool(EnableAssistFight);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EnableAssistFight = buffer.ReadBool();
    }
}
