namespace Game.Features.Dungeon;

/// <summary>Enters the plane space of a magic globe, by the globe's entity id.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RequestPlaneSpaceMap() : KaNetPacket(RuNetMsgType.CS_RequestPlaneSpaceMap)
{
    public int NpcID { get; set; }
}
