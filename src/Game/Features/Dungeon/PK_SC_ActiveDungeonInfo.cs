/*
 * Carries the used entries and sweeps of the trials as one list, where position alone tells which
 * trial a record belongs to.
 */
namespace Game.Features.Dungeon;

/// <summary>The trial counters; entry i is trial kind i.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActiveDungeonInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ActiveDungeonInfo() : KaNetReply(RuNetMsgType.SC_ActiveDungeonInfo)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class ActiveDungeonVo : RuNetBase
    {
        public ActiveDungeonVo() { }

        /// <summary>Entries used.</summary>
        public short Times { get; set; }

        /// <summary>Sweeps used.</summary>
        public short SweepTimes { get; set; }
    }

    [KaWireLengthOf(nameof(ActiveDungeonList))]
    public int ActiveDungeonListLen { get; private set; }
    /// <summary>
    /// Starts empty rather than null; check the length before indexing by trial kind.
    /// </summary>
    public ActiveDungeonVo[] ActiveDungeonList { get; set; } = [];
}
