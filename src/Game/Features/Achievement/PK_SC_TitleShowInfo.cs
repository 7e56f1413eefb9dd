namespace Game.Features.Achievement;

/// <summary>The title worn after a change; below 1 is none.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TitleShowInfo)]
public sealed class PK_SC_TitleShowInfo() : KaNetReply(RuNetMsgType.SC_TitleShowInfo)
{
    public int TitleShowId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        TitleShowId = wire.Short(TitleShowId);
    }
}
