/*
 * Confirms entry without saying which ground; a reader must know that from elsewhere.
 */
namespace Game.Features.Family;

/// <summary>The ground entered.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnterFamilyFightGround)]
public sealed class PK_SC_EnterFamilyFightGround : KaNetReply
{
    public PK_SC_EnterFamilyFightGround() : base(RuNetMsgType.SC_EnterFamilyFightGround) { }
}
