namespace Game.Features.Magic;

/// <summary>Activates a passive of a kind.</summary>
public sealed class PK_CS_ActivePassive : KaNetPacket
{
    public PK_CS_ActivePassive() : base(RuNetMsgType.CS_ActivePassive) { }

    public int MagicType;
    public int PassiveId;

    public override void Serialize(KaWire wire)
    {
        MagicType = wire.Int(MagicType);
        PassiveId = wire.Int(PassiveId);
    }
}
