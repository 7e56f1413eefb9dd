namespace Game.Features.Atronach;

/// <summary>Achieves a birth (level 0 to 1) or raises it one level.</summary>
public sealed class PK_CS_levelUpBirth : KaNetPacket
{
    public PK_CS_levelUpBirth() : base(RuNetMsgType.CS_levelUpBirth) { }

    public int AtronachId;
    public int BirthId;

    public override void Serialize(KaWire wire)
    {
        AtronachId = wire.Int(AtronachId);
        BirthId = wire.Int(BirthId);
    }
}
