namespace Game.Features.Magic;

/// <summary>Raises a kind one step.</summary>
[KaWireRecord]
public sealed partial class PK_CS_UpMagic : KaNetPacket
{
    public PK_CS_UpMagic() : base(RuNetMsgType.CS_UpMagic) { }

    public int MagicType;
}
