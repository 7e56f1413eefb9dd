namespace Game.Features.Magic;

/// <summary>Raises a kind one step.</summary>
public sealed class PK_CS_UpMagic : KaNetPacket
{
    public PK_CS_UpMagic() : base(RuNetMsgType.CS_UpMagic) { }

    public int MagicType;

    public override void Serialize(KaWire wire)
    {
        MagicType = wire.Int(MagicType);
    }
}
