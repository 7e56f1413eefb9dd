/*
 * Adds nothing to the base reply and does not name the applicant.
 */
namespace Game.Features.Team;

/// <summary>An applicant was accepted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AgreePlayerIn)]
public sealed class PK_SC_AgreePlayerIn : KaNetReply
{
    public PK_SC_AgreePlayerIn() : base(RuNetMsgType.SC_AgreePlayerIn) { }
}
