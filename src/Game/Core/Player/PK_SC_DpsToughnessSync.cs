namespace Game.Core.Player;

/// <summary>The logic server took the damage and toughness report.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DpsToughnessSync)]
public sealed class PK_SC_DpsToughnessSync : KaNetReply
{
    public PK_SC_DpsToughnessSync() : base(RuNetMsgType.SC_DpsToughnessSync) { }
}
