namespace Game.Features.Family;

/// <summary>Takes the reward box of a killed family boss.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetFamilyBossBox() : KaNetPacket(RuNetMsgType.CS_GetFamilyBossBox)
{
    public int BossTableId { get; set; }
}
