namespace Game.Framework.Net.Messages.Battle;

/// <summary>A player's entity plays an emoticon; the others near it see it.</summary>
[KaNetMsgPortal(RuNetMsgType.BC_PlayerPlayEmoticon)]
[KaWireRecord]
public sealed partial class PK_BC_PlayerPlayEmoticon : KaNetPacket
{
    public byte ResultCode;
    public int EntityID;
    public short EmoticonID;

    public PK_BC_PlayerPlayEmoticon() : base(RuNetMsgType.BC_PlayerPlayEmoticon) { }
}
