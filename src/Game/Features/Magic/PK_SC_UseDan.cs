namespace Game.Features.Magic;

/// <summary>The new total of one pill kind fed to a magic kind.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UseDan)]
[KaWireRecord]
public sealed partial class PK_SC_UseDan : KaNetReply
{
    public PK_SC_UseDan() : base(RuNetMsgType.SC_UseDan) { }

    public int MagicType { get; set; }
    public int DanType { get; set; }
    public int DanCnt { get; set; }
}
