/*
 * Models a server reply as an array of one-id records, empty rather than null until it is filled.
 */
namespace Game.Core.Player;

/// <summary>Every Sanskrit potential the hero owns.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetSankPotentIds)]
[KaWireRecord]
public sealed partial class PK_SC_GetSankPotentIds : KaNetReply
{
    public PK_SC_GetSankPotentIds() : base(RuNetMsgType.SC_GetSankPotentIds) { }

    public sankPotentInfo[] SankPotentIdList { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class sankPotentInfo : RuNetBase
    {
        /// <summary>
        /// Must be declared, because the constructor with an argument suppresses the implicit
        /// parameterless one.
        /// </summary>
        public sankPotentInfo() { }

        public sankPotentInfo(int sankPotentId) => SankPotentId = sankPotentId;

        public int SankPotentId { get; private set; }
    }
}
