namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPlayEmoticon)]
public sealed class PK_CB_PlayerPlayEmoticon : KaNetPacket
{
    public short EmoticonID;

    public PK_CB_PlayerPlayEmoticon() : base(RuNetMsgType.CB_PlayerPlayEmoticon) { }

    public override void Serialize(KaWire wire) => EmoticonID = wire.Short(EmoticonID);
}
