/*
 * Brings back the bought potential's id as SankTalentId, the counterpart of SankPotentId in
 * PK_CS_BuySankPotent.
 */
namespace Game.Core.Player;

/// <summary>The Sanskrit potential bought.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuySankPotent)]
[KaWireRecord]
public sealed partial class PK_SC_BuySankPotent : KaNetReply
{
    public PK_SC_BuySankPotent() : base(RuNetMsgType.SC_BuySankPotent) { }

    public int SankTalentId { get; private set; }
}
