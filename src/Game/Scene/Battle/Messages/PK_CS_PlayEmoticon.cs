namespace Game.Scene.Battle.Messages;

/// <summary>Shows an emoticon to the town.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PlayEmoticon() : KaNetPacket(RuNetMsgType.CS_PlayEmoticon)
{
    public short EmoticonID;
}
