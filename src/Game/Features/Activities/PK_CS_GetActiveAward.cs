namespace Game.Features.Activities;

/// <summary>Claims an activity-point box (1 to 5).</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetActiveAward() : KaNetPacket(RuNetMsgType.CS_GetActiveAward)
{
    public int Id { get; set; }
}
