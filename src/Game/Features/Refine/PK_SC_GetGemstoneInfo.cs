namespace Game.Features.Refine;

/// <summary>The gems inlaid in the parts the server names.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetGemstoneInfo)]
public sealed class PK_SC_GetGemstoneInfo() : KaNetReply(RuNetMsgType.SC_GetGemstoneInfo)
{
    public RuNetstGemstoneInfo[] GemstoneInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GemstoneInfoList = wire.List(GemstoneInfoList);
    }
}
