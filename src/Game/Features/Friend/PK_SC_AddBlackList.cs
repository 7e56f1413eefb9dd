namespace Game.Features.Friend;

/// <summary>The player just put on the black list, in the black list's own record.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AddBlackList)]
[KaWireRecord]
public sealed partial class PK_SC_AddBlackList : KaNetReply
{
    public PK_SC_AddBlackList() : base(RuNetMsgType.SC_AddBlackList) { }

    public PK_SC_BlackList.BlackListVo Player { get; set; } = new();
    public long Guid => Player.Guid;
    public string Name => Player.Name;
}
