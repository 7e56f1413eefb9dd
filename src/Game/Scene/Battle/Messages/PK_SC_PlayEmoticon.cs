namespace Game.Scene.Battle.Messages;

/// <summary>An emoticon another player in town plays.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayEmoticon)]
[KaWireRecord]
public sealed partial class PK_SC_PlayEmoticon : KaNetReply
{
    public PK_SC_PlayEmoticon() : base(RuNetMsgType.SC_PlayEmoticon) { }

    public long RoleID { get; set; }
    public short EmoticonID { get; set; }
}
