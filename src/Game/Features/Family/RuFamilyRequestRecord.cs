/*
 * Describes one join application on the wire: Serialize hands each property to KaWire and stores
 * back what it returns.
 */
namespace Game.Features.Family;

/// <summary>One application to join the hero's family.</summary>
public sealed class RuFamilyRequestRecord : RuNetBase
{
    public long RoleID { get; set; }
    public long ApplyTime { get; set; }
    public int Job { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; }
    public int PeakLevel { get; set; }
    public int FightPower { get; set; }
    public int VipLevel { get; set; }

    public override void Serialize(KaWire wire)
    {
        // The order and width of these calls are the layout, so moving or resizing one shifts what
        // follows.
        RoleID = wire.Long(RoleID);
        ApplyTime = wire.Long(ApplyTime);
        Job = wire.Sbyte(Job);
        Name = wire.String(Name, 31);
        Level = wire.Short(Level);
        PeakLevel = wire.Short(PeakLevel);
        FightPower = wire.Int(FightPower);
        VipLevel = wire.Short(VipLevel);
    }
}
