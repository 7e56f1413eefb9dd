namespace Game.Scene.Battle.Messages;

/// <summary>Shows an emoticon to the town.</summary>
public sealed class PK_CS_PlayEmoticon() : KaNetPacket(RuNetMsgType.CS_PlayEmoticon)
{
    public short EmoticonID;

    public override void Serialize(KaWire wire) => EmoticonID = wire.Short(EmoticonID);
}
