namespace Game.Features.Dungeon;

/// <summary>A request about one world map, naming it by id.</summary>
[KaWireRecord]
public abstract partial class PK_CS_WorldMapRequest(RuNetMsgType msgType) : KaNetPacket(msgType)
{
    public int Id { get; set; }
}
