namespace Game.Features.Pvp;

/// <summary>Pushed when the challenges left or bought change.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaUpdatePkTime)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaUpdatePkTime() : KaNetReply(RuNetMsgType.SC_ArenaUpdatePkTime)
{
    public sbyte LeftPkTime { get; set; }
    public sbyte BuyPkTime { get; set; }
}
