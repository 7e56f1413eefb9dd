namespace Game.Features.Activities;

/// <summary>One entry's experience was taken back.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ExpBack)]
public sealed class PK_SC_ExpBack() : KaNetReply(RuNetMsgType.SC_ExpBack)
{
    public sbyte ExpBackType { get; set; }
    public long ExpNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ExpBackType = wire.Sbyte(ExpBackType);
        ExpNum = wire.Long(ExpNum);
    }
}
