/*
 * Carries the resonance level one player now shows, keyed by PlayerID; both setters are private,
 * so code outside the class can only read the values.
 */
namespace Game.Scene.Battle.Messages;

/// <summary>A player's weapon resonance look changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowWeaponSync)]
[KaWireRecord]
public sealed partial class PK_SC_ShowWeaponSync : KaNetReply
{
    public PK_SC_ShowWeaponSync() : base(RuNetMsgType.SC_ShowWeaponSync) { }

    public long PlayerID { get; private set; }
    public int ResonanceLevel { get; private set; }
}
