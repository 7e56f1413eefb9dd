/*
 * Battle packet that asks to play one emoticon, identified by a short id.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPlayEmoticon)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerPlayEmoticon : KaNetPacket
{
    public short EmoticonID;

    public PK_CB_PlayerPlayEmoticon() : base(RuNetMsgType.CB_PlayerPlayEmoticon) { }
}
