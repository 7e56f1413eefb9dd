namespace Game.Features.Magic;

/// <summary>The new total of one pill kind fed to a magic kind.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UseDan)]
public sealed class PK_SC_UseDan : KaNetReply
{
    public PK_SC_UseDan() : base(RuNetMsgType.SC_UseDan) { }

    public int MagicType { get; set; }
    public int DanType { get; set; }
    public int DanCnt { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MagicType = wire.Int(MagicType);
        DanType = wire.Int(DanType);
        DanCnt = wire.Int(DanCnt);
    }
}
