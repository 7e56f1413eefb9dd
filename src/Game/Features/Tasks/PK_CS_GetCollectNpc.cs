namespace Game.Features.Tasks;

/// <summary>The hero collected at an NPC; the model resource id names it, not its NPC id.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetCollectNpc : KaNetPacket
{
    public PK_CS_GetCollectNpc() : base(RuNetMsgType.CS_GetCollectNpc) { }

    public int ModelId { get; set; }
}
