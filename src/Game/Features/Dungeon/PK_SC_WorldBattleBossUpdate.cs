namespace Game.Features.Dungeon;

/// <summary>The world boss timer of the current world map, and the hero's world-boss rewards.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldBattleBossUpdate)]
[KaWireRecord]
public sealed partial class PK_SC_WorldBattleBossUpdate() : KaNetReply(RuNetMsgType.SC_WorldBattleBossUpdate)
{
    /// <summary>Seconds until the world boss spawns.</summary>
    public long AppearTime { get; set; }

    public sbyte RewardNum { get; set; }
}
