/*
 * Carries a player's weapon resonance level. The setters are private, so code outside the class
 * reads the values and Serialize alone assigns them.
 */
namespace Game.Core.Town;

/// <summary>A player's weapon resonance look changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowWeaponSync)]
public sealed class PK_SC_ShowWeaponSync : KaNetReply
{
    public PK_SC_ShowWeaponSync() : base(RuNetMsgType.SC_ShowWeaponSync) { }

    public long PlayerID { get; private set; }
    public int ResonanceLevel { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PlayerID = wire.Long(PlayerID);
        ResonanceLevel = wire.Int(ResonanceLevel);
    }
}
