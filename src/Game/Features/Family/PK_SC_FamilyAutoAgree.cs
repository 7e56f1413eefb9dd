/*
 * Reports the automatic-agreement setting back as a number instead of a bool.
 */
namespace Game.Features.Family;

/// <summary>The automatic agreement set.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyAutoAgree)]
[KaWireRecord]
public sealed partial class PK_SC_FamilyAutoAgree : KaNetReply
{
    public PK_SC_FamilyAutoAgree() : base(RuNetMsgType.SC_FamilyAutoAgree) { }

    /// <summary>
    /// Same short wire type as AutoAgree in PK_SC_FamilyInfo; keep the two alike.
    /// </summary>
    [KaWire(As = typeof(short))]
    public int AutoAgree { get; set; }
}
