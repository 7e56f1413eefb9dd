namespace Game.Features.Dungeon;

/// <summary>Calls the profession-test monster of a profession.</summary>
public sealed class PK_CS_TriggerProfTestMonster() : KaNetPacket(RuNetMsgType.CS_TriggerProfTestMonster)
{
    public RuCharJob Prof { get; set; }

    public override void Serialize(KaWire wire) => Prof = (RuCharJob)wire.Sbyte((int)Prof);
}
