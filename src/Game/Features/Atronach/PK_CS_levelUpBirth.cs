namespace Game.Features.Atronach;

/// <summary>Achieves a birth (level 0 to 1) or raises it one level.</summary>
[KaWireRecord]
public sealed partial class PK_CS_levelUpBirth : KaNetPacket
{
    public PK_CS_levelUpBirth() : base(RuNetMsgType.CS_levelUpBirth) { }

    public int AtronachId;
    public int BirthId;
}
