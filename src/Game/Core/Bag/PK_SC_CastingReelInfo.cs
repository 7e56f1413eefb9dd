/*
 * Carries the hero's learned reels as an array of one-number records, empty until filled.
 */
namespace Game.Core.Bag;

/// <summary>The reels the hero has learned.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CastingReelInfo)]
[KaWireRecord]
public sealed partial class PK_SC_CastingReelInfo() : KaNetReply(RuNetMsgType.SC_CastingReelInfo)
{
    public CastingReelInfoVo[] CastingReelInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class CastingReelInfoVo : RuNetBase
    {
        /// <summary>
        /// Declaring the constructor below removes the implicit parameterless one, so it is written
        /// out.
        /// </summary>
        public CastingReelInfoVo() { }

        public CastingReelInfoVo(int reelId) => ReelID = reelId;

        public int ReelID { get; set; }
    }
}
