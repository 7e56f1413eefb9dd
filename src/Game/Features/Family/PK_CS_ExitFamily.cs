namespace Game.Features.Family;

/// <summary>Leaves the family.</summary>
public sealed class PK_CS_ExitFamily : KaNetPacket
{
    public PK_CS_ExitFamily() : base(RuNetMsgType.CS_ExitFamily) { }

    public override void Serialize(KaWire wire) { }
}
