/*
 * Carries three signed-byte pairs of Type and Num in an array whose length is the constant
 * CountKinds.
 */
namespace Game.Features.Dungeon;

/// <summary>The PvP counts: joined (type 0), kills (1) and wins (2).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpJionInfo)]
[KaWireRecord]
public sealed partial class PK_SC_PvpJionInfo() : KaNetReply(RuNetMsgType.SC_PvpJionInfo)
{
    public const int CountKinds = 3;

    [KaWireRecord(Constructor = true)]
    public sealed partial class pvpJionInfo : RuNetBase
    {
        public pvpJionInfo() { }

        public sbyte Type { get; set; }
        public sbyte Num { get; set; }
    }

    /// <summary>
    /// The length is fixed by the constant, so no length property is declared beside the array.
    /// </summary>
    [KaWireCount(nameof(CountKinds))]
    public pvpJionInfo[] PvpJionInfoList { get; set; } = [];
}
