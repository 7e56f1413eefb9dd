namespace Game.Features.Dungeon;

/// <summary>Enters the plane space of a magic globe, by the globe's entity id.</summary>
public sealed class PK_CS_RequestPlaneSpaceMap() : KaNetPacket(RuNetMsgType.CS_RequestPlaneSpaceMap)
{
    public int NpcID { get; set; }

    public override void Serialize(KaWire wire) => NpcID = wire.Int(NpcID);
}
