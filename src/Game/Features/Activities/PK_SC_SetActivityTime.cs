namespace Game.Features.Activities;

/// <summary>Switches the opening-hours check of a dungeon type off (non-zero) or on (0).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SetActivityTime)]
public sealed class PK_SC_SetActivityTime() : KaNetReply(RuNetMsgType.SC_SetActivityTime)
{
    public short DungeonType { get; set; }
    public sbyte TimeState { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        DungeonType = wire.Short(DungeonType);
        TimeState = wire.Sbyte(TimeState);
    }
}
