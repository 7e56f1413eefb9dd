/*
 * Carries a list of pairs, each a secret realm's id and its player count, with the list's length
 * in a property of its own.
 */
namespace Game.Features.Dungeon;

/// <summary>The player count of each multi-player secret realm.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SecretPlayerNum)]
[KaWireRecord]
public sealed partial class PK_SC_SecretPlayerNum() : KaNetReply(RuNetMsgType.SC_SecretPlayerNum)
{
    [KaWireRecord(Constructor = true)]
    public sealed partial class PlayerNumVo : RuNetBase
    {
        public PlayerNumVo() { }

        /// <summary>The realm's row: 200000 + its number.</summary>
        public int SecretID { get; set; }
        public int Num { get; set; }
    }

    /// <summary>
    /// Tied to PlayerNumList by name; the private setter keeps other classes from setting a
    /// differing length.
    /// </summary>
    [KaWireLengthOf(nameof(PlayerNumList))]
    public int PlayerNumListLen { get; private set; }
    public PlayerNumVo[] PlayerNumList { get; set; } = [];
}
