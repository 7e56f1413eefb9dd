/*
 * Holds one family list row and its wire layout; each field is handed to the wire and replaced by
 * what comes back.
 */
namespace Game.Features.Family;

/// <summary>One family of the family list.</summary>
public sealed class RuFamilyListRecord : RuNetBase
{
    public int FamilyId { get; set; }
    public string FamilyName { get; set; } = "";
    public int FamilyLevel { get; set; }
    public int MemberNum { get; set; }
    public int FamilyFightPower { get; set; }

    public override void Serialize(KaWire wire)
    {
        // The order of these calls is the layout, so it must match the server's.
        FamilyId = wire.Int(FamilyId);
        FamilyName = wire.String(FamilyName, 31);
        FamilyLevel = wire.Sbyte(FamilyLevel);
        MemberNum = wire.Short(MemberNum);
        FamilyFightPower = wire.Int(FamilyFightPower);
    }
}
