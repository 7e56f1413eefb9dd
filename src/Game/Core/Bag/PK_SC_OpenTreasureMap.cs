namespace Game.Core.Bag;

/// <summary>A treasure map was opened; event types 2 and 3 have hint texts.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenTreasureMap)]
[KaWireRecord]
public sealed partial class PK_SC_OpenTreasureMap() : KaNetReply(RuNetMsgType.SC_OpenTreasureMap)
{
    public int TreasureMapId;
    public sbyte EventType;
}
