namespace Game.Features.Dungeon;

/// <summary>Sweeps a story dungeon of a chapter, or a trial (chapter 0).</summary>
[KaWireRecord]
public sealed partial class PK_CS_BattleSweep() : KaNetPacket(RuNetMsgType.CS_BattleSweep)
{
    public int MapID { get; set; }
    public int StoryMapID { get; set; }
}
