namespace Game.Features.Dungeon;

/// <summary>Calls the profession-test monster of a profession.</summary>
[KaWireRecord]
public sealed partial class PK_CS_TriggerProfTestMonster() : KaNetPacket(RuNetMsgType.CS_TriggerProfTestMonster)
{
    [KaWire(As = typeof(sbyte))]
    public RuCharJob Prof { get; set; }
}
