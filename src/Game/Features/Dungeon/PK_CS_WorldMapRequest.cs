namespace Game.Features.Dungeon;

/// <summary>A request about one world map, naming it by id.</summary>
public abstract class PK_CS_WorldMapRequest(RuNetMsgType msgType) : KaNetPacket(msgType)
{
    public int Id { get; set; }

    public override void Serialize(KaWire wire) => Id = wire.Int(Id);
}
