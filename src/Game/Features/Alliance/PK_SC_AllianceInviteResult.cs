namespace Game.Features.Alliance;

/// <summary>An invited player answered; the result code is his answer.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceInviteResult)]
public sealed class PK_SC_AllianceInviteResult : KaNetReply
{
    public PK_SC_AllianceInviteResult() : base(RuNetMsgType.SC_AllianceInviteResult) { }

    public long Guid { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Guid = wire.Long(Guid);
    }
}
