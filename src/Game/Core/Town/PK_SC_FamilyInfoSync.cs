/*
 * Carries a player's family id and name, laid out after the base reply's own fields in the order
 * Serialize visits them.
 */
namespace Game.Core.Town;

/// <summary>A player's new family, for the scene.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyInfoSync)]
public sealed class PK_SC_FamilyInfoSync : KaNetReply
{
    public const int FamilyNameBytes = 31;

    public PK_SC_FamilyInfoSync() : base(RuNetMsgType.SC_FamilyInfoSync) { }

    public long PlayerID { get; set; }
    public string FamilyName { get; set; } = "";
    public int FamilyId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        // The wire call is given a limit of 31, counted in bytes, not characters.
        FamilyName = wire.String(FamilyName, FamilyNameBytes);
        FamilyId = wire.Int(FamilyId);
    }
}
