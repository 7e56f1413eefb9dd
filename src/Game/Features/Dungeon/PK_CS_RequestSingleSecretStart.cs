namespace Game.Features.Dungeon;

/// <summary>Starts a floor of the single-player secret realm with the entry stone chosen.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RequestSingleSecretStart() : KaNetPacket(RuNetMsgType.CS_RequestSingleSecretStart)
{
    /// <summary>The floor's secret-map row: 100000 + floor.</summary>
    public int SecretID { get; set; }
    public int ItemId { get; set; }

    /// <summary>1 when going on from the fight result, 0 from the realm panel.</summary>
    public sbyte IsContinue { get; set; }
}
