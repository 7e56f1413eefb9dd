/*
 * Returns the id of the founded family, under the message type named in both attribute and
 * constructor.
 */
namespace Game.Features.Family;

/// <summary>The family founded.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CreateFamily)]
[KaWireRecord]
public sealed partial class PK_SC_CreateFamily : KaNetReply
{
    public PK_SC_CreateFamily() : base(RuNetMsgType.SC_CreateFamily) { }

    public int FamilyId { get; set; }
}
