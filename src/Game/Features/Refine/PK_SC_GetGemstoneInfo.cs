namespace Game.Features.Refine;

/// <summary>The gems inlaid in the parts the server names.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetGemstoneInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GetGemstoneInfo() : KaNetReply(RuNetMsgType.SC_GetGemstoneInfo)
{
    public RuNetstGemstoneInfo[] GemstoneInfoList { get; set; } = [];
}
