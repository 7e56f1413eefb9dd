namespace Game.Features.Alliance;

/// <summary>An invited player answered; the result code is his answer.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceInviteResult)]
[KaWireRecord]
public sealed partial class PK_SC_AllianceInviteResult : KaNetReply
{
    public PK_SC_AllianceInviteResult() : base(RuNetMsgType.SC_AllianceInviteResult) { }

    public long Guid { get; set; }
}
