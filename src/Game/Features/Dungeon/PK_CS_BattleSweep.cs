namespace Game.Features.Dungeon;

/// <summary>Sweeps a story dungeon of a chapter, or a trial (chapter 0).</summary>
public sealed class PK_CS_BattleSweep() : KaNetPacket(RuNetMsgType.CS_BattleSweep)
{
    public int MapID { get; set; }
    public int StoryMapID { get; set; }

    public override void Serialize(KaWire wire)
    {
        MapID = wire.Int(MapID);
        StoryMapID = wire.Int(StoryMapID);
    }
}
