namespace Game.Core.Player;

/// <summary>The diamonds the rebate gave.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetChargeReturn)]
public sealed class PK_SC_GetChargeReturn : KaNetReply
{
    public PK_SC_GetChargeReturn() : base(RuNetMsgType.SC_GetChargeReturn) { }

    public long GetDimondNum { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GetDimondNum = wire.Long(GetDimondNum);
    }
}
