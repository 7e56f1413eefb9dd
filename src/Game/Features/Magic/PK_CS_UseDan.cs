namespace Game.Features.Magic;

/// <summary>Feeds pills of one kind (1 to 3) to a magic kind.</summary>
[KaWireRecord]
public sealed partial class PK_CS_UseDan : KaNetPacket
{
    public PK_CS_UseDan() : base(RuNetMsgType.CS_UseDan) { }

    public int MagicType;
    public int DanType;
    public int DanNum;
}
