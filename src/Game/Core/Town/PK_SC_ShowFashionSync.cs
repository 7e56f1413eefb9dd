/*
 * Carries the two fashion ids a player shows, clothes before weapon, after the base reply's
 * fields.
 */
namespace Game.Core.Town;

/// <summary>The fashion clothes and weapon a player shows; below 1 for none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowFashionSync)]
public sealed class PK_SC_ShowFashionSync : KaNetReply
{
    public PK_SC_ShowFashionSync() : base(RuNetMsgType.SC_ShowFashionSync) { }

    public long PlayerID { get; set; }
    public int ShowFashionCloth { get; set; }
    public int ShowFashionWeapon { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        // Both ids are plain ints in a row, so swapping these two lines would exchange clothes and
        // weapon without any error.
        ShowFashionCloth = wire.Int(ShowFashionCloth);
        ShowFashionWeapon = wire.Int(ShowFashionWeapon);
    }
}
