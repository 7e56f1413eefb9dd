namespace Game.Features.Family;

/// <summary>Raises the family's level.</summary>
public sealed class PK_CS_LevelUpFamily : KaNetPacket
{
    public PK_CS_LevelUpFamily() : base(RuNetMsgType.CS_LevelUpFamily) { }

    public override void Serialize(KaWire wire) { }
}
