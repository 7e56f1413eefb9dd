namespace Game.Features.Activities;

/// <summary>The experience-back offers, with their prices and whether each was taken (1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ExpBackList)]
[KaWireRecord]
public sealed partial class PK_SC_ExpBackList() : KaNetReply(RuNetMsgType.SC_ExpBackList)
{
    public ExpBackItem[] ExpBackItems { get; set; } = [];

    /// <summary>One offer.</summary>
    [KaWireRecord]
    public sealed partial class ExpBackItem : RuNetBase
    {
        public sbyte ExpBackType { get; set; }
        public long ExpNum { get; set; }
        public long GoldNum { get; set; }
        public long DiamondNum { get; set; }
        public sbyte ExpBackState { get; set; }
    }
}
