namespace Game.Core.Bag;

/// <summary>A forge ended; the index is the forge reward panel's command.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Casting)]
public sealed class PK_SC_Casting() : KaNetReply(RuNetMsgType.SC_Casting)
{
    public short Index { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Index = wire.Short(Index);
    }
}
