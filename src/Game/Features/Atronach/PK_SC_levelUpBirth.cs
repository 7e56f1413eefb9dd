/*
 * Tells the level a birth now has; OnLevelUpBirth stores BirthLevel as it comes, not as an
 * increment.
 */
namespace Game.Features.Atronach;

/// <summary>A birth's new level.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_levelUpBirth)]
[KaWireRecord]
public sealed partial class PK_SC_levelUpBirth : KaNetReply
{
    public PK_SC_levelUpBirth() : base(RuNetMsgType.SC_levelUpBirth) { }

    public int AtronachId { get; set; }
    public int BirthId { get; set; }
    public int BirthLevel { get; set; }
}
