/*
 * Holds one family member as sent over the wire. Serialize passes each property to the wire and
 * stores what it returns, so a property left out there would keep its default after reading.
 */
namespace Game.Features.Family;

/// <summary>One member of the hero's family; an OfflineTime of 0 is online.</summary>
public sealed class RuFamilyMemberRecord : RuNetBase
{
    public long PlayerID { get; set; }
    public string MemberName { get; set; } = "";
    public int VipLevel { get; set; }
    public int Level { get; set; }
    public int PeakLevel { get; set; }
    public int FightPower { get; set; }
    public int Job { get; set; }
    public int Post { get; set; }
    public long Contribution { get; set; }
    public int OfflineTime { get; set; }
    public int TeamID { get; set; }

    public override void Serialize(KaWire wire)
    {
        // Order and widths form the packet layout: moving or resizing one field shifts those after
        // it. Post travels as a plain number, not as RuFamilyPos.
        PlayerID = wire.Long(PlayerID);
        MemberName = wire.String(MemberName, 25);
        VipLevel = wire.Short(VipLevel);
        Level = wire.Short(Level);
        PeakLevel = wire.Short(PeakLevel);
        FightPower = wire.Int(FightPower);
        Job = wire.Sbyte(Job);
        Post = wire.Sbyte(Post);
        Contribution = wire.Long(Contribution);
        OfflineTime = wire.Int(OfflineTime);
        TeamID = wire.Int(TeamID);
    }
}
