namespace Game.Features.Magic;

/// <summary>A magic object shown or hidden; decoded and read by no module.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MagicObjectShow)]
[KaWireRecord]
public sealed partial class PK_SC_MagicObjectShow : KaNetReply
{
    public PK_SC_MagicObjectShow() : base(RuNetMsgType.SC_MagicObjectShow) { }

    public sbyte ShowOrHide { get; set; }
    public sbyte GroupId { get; set; }
    public int ObjType { get; set; }
}
