namespace Game.Features.Dungeon;

/// <summary>Starts a local battle: a story dungeon of a chapter, a trial or a tower floor.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BattleStart() : KaNetPacket(RuNetMsgType.CS_BattleStart)
{
    public int BattleType { get; set; }

    /// <summary>The chapter of a story dungeon; 0 for trials and the tower.</summary>
    public int MapID { get; set; }

    public int SubMapID { get; set; }
}
