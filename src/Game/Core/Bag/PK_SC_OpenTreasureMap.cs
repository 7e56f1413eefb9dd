namespace Game.Core.Bag;

/// <summary>A treasure map was opened; event types 2 and 3 have hint texts.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenTreasureMap)]
public sealed class PK_SC_OpenTreasureMap() : KaNetReply(RuNetMsgType.SC_OpenTreasureMap)
{
    public int TreasureMapId;
    public sbyte EventType;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        TreasureMapId = wire.Int(TreasureMapId);
        EventType = wire.Sbyte(EventType);
    }
}
