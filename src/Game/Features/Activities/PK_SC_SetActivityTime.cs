namespace Game.Features.Activities;

/// <summary>Switches the opening-hours check of a dungeon type off (non-zero) or on (0).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SetActivityTime)]
[KaWireRecord]
public sealed partial class PK_SC_SetActivityTime() : KaNetReply(RuNetMsgType.SC_SetActivityTime)
{
    public short DungeonType { get; set; }
    public sbyte TimeState { get; set; }
}
