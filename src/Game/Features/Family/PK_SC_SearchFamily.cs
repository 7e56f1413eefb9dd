/*
 * Returns a single family, not a list, with its id, name, level, member count and fight power.
 */
namespace Game.Features.Family;

/// <summary>The family found.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SearchFamily)]
[KaWireRecord]
public sealed partial class PK_SC_SearchFamily : KaNetReply
{
    public PK_SC_SearchFamily() : base(RuNetMsgType.SC_SearchFamily) { }

    public int FamilyId { get; set; }
    /// <summary>
    /// The same width of 31 as the name in the search request and in PK_SC_FamilyInfo.
    /// </summary>
    [KaWire(Width = 31)]
    public string FamilyName { get; set; } = "";
    [KaWire(As = typeof(sbyte))]
    public int FamilyLevel { get; set; }
    [KaWire(As = typeof(short))]
    public int MemberNum { get; set; }
    public int FamilyFightPower { get; set; }
}
