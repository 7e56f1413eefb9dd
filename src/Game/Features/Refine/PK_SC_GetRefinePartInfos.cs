namespace Game.Features.Refine;

/// <summary>The refine row and collected experience of the parts the server names.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetRefinePartInfos)]
[KaWireRecord]
public sealed partial class PK_SC_GetRefinePartInfos() : KaNetReply(RuNetMsgType.SC_GetRefinePartInfos)
{
    public RefineInfo[] RefineInfoList { get; set; } = [];

    [KaWireRecord(Constructor = true)]
    public sealed partial class RefineInfo : RuNetBase
    {
        public RefineInfo() { }

        public int RefineId { get; set; }
        public int CurrentExp { get; set; }
    }
}
