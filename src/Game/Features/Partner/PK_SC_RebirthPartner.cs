namespace Game.Features.Partner;

/// <summary>A rebirth done or refused; the result is the whole body.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RebirthPartner)]
public sealed class PK_SC_RebirthPartner : KaNetReply
{
    public PK_SC_RebirthPartner() : base(RuNetMsgType.SC_RebirthPartner) { }
}
