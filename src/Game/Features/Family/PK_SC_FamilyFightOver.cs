/*
 * Announces the end of the fight only; it declares no result or score.
 */
namespace Game.Features.Family;

/// <summary>The family fight ended.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyFightOver)]
public sealed class PK_SC_FamilyFightOver : KaNetReply
{
    public PK_SC_FamilyFightOver() : base(RuNetMsgType.SC_FamilyFightOver) { }
}
