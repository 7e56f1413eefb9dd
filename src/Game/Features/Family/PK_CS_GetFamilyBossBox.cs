namespace Game.Features.Family;

/// <summary>Takes the reward box of a killed family boss.</summary>
public sealed class PK_CS_GetFamilyBossBox() : KaNetPacket(RuNetMsgType.CS_GetFamilyBossBox)
{
    public int BossTableId { get; set; }

    public override void Serialize(KaWire wire) => BossTableId = wire.Int(BossTableId);
}
