namespace Game.Features.Activities;

/// <summary>The experience-back offers, with their prices and whether each was taken (1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ExpBackList)]
public sealed class PK_SC_ExpBackList() : KaNetReply(RuNetMsgType.SC_ExpBackList)
{
    public ExpBackItem[] ExpBackItems { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ExpBackItems = wire.List(ExpBackItems);
    }

    /// <summary>One offer.</summary>
    public sealed class ExpBackItem : RuNetBase
    {
        public sbyte ExpBackType { get; set; }
        public long ExpNum { get; set; }
        public long GoldNum { get; set; }
        public long DiamondNum { get; set; }
        public sbyte ExpBackState { get; set; }

        public override void Serialize(KaWire wire)
        {
            ExpBackType = wire.Sbyte(ExpBackType);
            ExpNum = wire.Long(ExpNum);
            GoldNum = wire.Long(GoldNum);
            DiamondNum = wire.Long(DiamondNum);
            ExpBackState = wire.Sbyte(ExpBackState);
        }
    }
}
