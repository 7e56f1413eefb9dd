/*
 * Confirms the level-up without the new level, which PK_SC_FamilyInfo carries as FamilyLevel.
 */
namespace Game.Features.Family;

/// <summary>The family's level raised.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LevelUpFamily)]
public sealed class PK_SC_LevelUpFamily : KaNetReply
{
    public PK_SC_LevelUpFamily() : base(RuNetMsgType.SC_LevelUpFamily) { }
}
