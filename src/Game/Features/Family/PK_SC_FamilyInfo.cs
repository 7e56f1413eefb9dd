/*
 * Carries the hero's family record in one reply: the family's own data, the hero's post and state
 * in it, funds, donation values and ranking. Many numbers are ints here but sbyte or short on the
 * wire, so the property type does not show the real range.
 */
namespace Game.Features.Family;

/// <summary>The hero's family information.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyInfo)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyInfo : KaNetReply
{
    public PK_SC_FamilyInfo() : base(RuNetMsgType.SC_FamilyInfo) { }

    [KaWire(As = typeof(sbyte))]
    public int MemberState { get; set; }
    /// <summary>
    /// The text has a fixed wire width of 91, three times as wide and one more than the name's 31.
    /// </summary>
    [KaWire(Width = 91)]
    public string FamilyAnnouncement { get; set; } = "";
    [KaWire(Width = 31)]
    public string FamilyName { get; set; } = "";
    public int FamilyId { get; set; }
    [KaWire(As = typeof(short))]
    public int AutoAgree { get; set; }
    /// <summary>
    /// An sbyte on the wire, which caps the level at 127.
    /// </summary>
    [KaWire(As = typeof(sbyte))]
    public int FamilyLevel { get; set; }
    public long FamilyMoney { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int FamilyPost { get; set; }
    [KaWire(As = typeof(short))]
    public int AbleKickCount { get; set; }
    public long FamilyGold { get; set; }
    public long FamilyContribution { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int GoldDonateTime { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int SyceeDonateTime { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int MateDonateTime { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int FamilyMemberState { get; set; }
    public long SendMailTime { get; set; }
    public int Ranking { get; set; }
    public int RatePercent { get; set; }
}
