namespace Game.Core.Player;

/// <summary>Whether the direct charge was made.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_VipCharge)]
public sealed class PK_SC_VipCharge : KaNetReply
{
    public PK_SC_VipCharge() : base(RuNetMsgType.SC_VipCharge) { }
}
