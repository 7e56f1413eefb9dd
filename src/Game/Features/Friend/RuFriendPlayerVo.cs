namespace Game.Features.Friend;

/// <summary>
/// Another player as the friend messages describe him: id, name, levels and fight power, then the profession. The
/// friend record puts its intimacy before the profession, so it writes the head and its own order after it.
/// </summary>
public class RuFriendPlayerVo : RuNetBase
{
    public long Guid { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; }
    /// <summary>0 when the player has none.</summary>
    public int PeakLevel { get; set; }
    public sbyte VipLevel { get; set; }
    /// <summary>Fight power.</summary>
    public int Power { get; set; }
    public RuCharJob Prof { get; set; }

    public override void Serialize(KaWire wire)
    {
        SerializeHead(wire);
        Prof = (RuCharJob)wire.Sbyte((int)Prof);
    }

    /// <summary>The fields before the profession.</summary>
    protected void SerializeHead(KaWire wire)
    {
        Guid = wire.Long(Guid);
        Name = wire.String(Name, FriendWire.NameBytes);
        Level = wire.Int(Level);
        PeakLevel = wire.Int(PeakLevel);
        VipLevel = wire.Sbyte(VipLevel);
        Power = wire.Int(Power);
    }

    /// <summary>Copies the shared fields into a record of another kind.</summary>
    public T CopyTo<T>(T record) where T : RuFriendPlayerVo
    {
        record.Guid = Guid;
        record.Name = Name;
        record.Level = Level;
        record.PeakLevel = PeakLevel;
        record.VipLevel = VipLevel;
        record.Power = Power;
        record.Prof = Prof;
        return record;
    }
}
