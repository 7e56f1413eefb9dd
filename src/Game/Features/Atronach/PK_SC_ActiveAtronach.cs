/*
 * Names the atronach just activated; OnActiveAtronach marks it active and sorts the keys again.
 */
namespace Game.Features.Atronach;

[KaNetMsgPortal(RuNetMsgType.SC_ActiveAtronach)]
[KaWireRecord]
public sealed partial class PK_SC_ActiveAtronach : KaNetReply
{
    public PK_SC_ActiveAtronach() : base(RuNetMsgType.SC_ActiveAtronach) { }

    public int AtronachId { get; set; }
}
