/*
 * Carries one player's family id and name, keyed by PlayerID so that the receiver can find whose
 * figure to change.
 */
namespace Game.Scene.Battle.Messages;

/// <summary>A player's new family, for the scene.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyInfoSync)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyInfoSync : KaNetReply
{
    /// <summary>
    /// Counts bytes, not characters, so a name in a multi-byte encoding fits fewer than 31 letters.
    /// </summary>
    public const int FamilyNameBytes = 31;

    public PK_SC_FamilyInfoSync() : base(RuNetMsgType.SC_FamilyInfoSync) { }

    public long PlayerID { get; set; }
    [KaWire(Width = FamilyNameBytes)]
    public string FamilyName { get; set; } = "";
    public int FamilyId { get; set; }
}
