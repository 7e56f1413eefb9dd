/*
 * Delivers families as an array of shared list records, which starts empty and not null.
 */
namespace Game.Features.Family;

/// <summary>The list of families.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyListInfo)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyListInfo : KaNetReply
{
    public PK_SC_FamilyListInfo() : base(RuNetMsgType.SC_FamilyListInfo) { }

    public RuFamilyListRecord[] FamilyListInfoVo { get; set; } = [];
}
