namespace Game.Core.Player;

/// <summary>Every Sanskrit potential the hero owns.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetSankPotentIds)]
public sealed class PK_SC_GetSankPotentIds : KaNetReply
{
    public PK_SC_GetSankPotentIds() : base(RuNetMsgType.SC_GetSankPotentIds) { }

    public sankPotentInfo[] SankPotentIdList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SankPotentIdList = wire.List(SankPotentIdList);
    }

    public sealed class sankPotentInfo : RuNetBase
    {
        public int SankPotentId { get; private set; }

        public override void Serialize(KaWire wire) => SankPotentId = wire.Int(SankPotentId);
    }
}
