namespace Game.Features.Tasks;

/// <summary>Hands in a bag stack for a task; the bag type is not sent.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SubmitGoods : KaNetPacket
{
    public PK_CS_SubmitGoods() : base(RuNetMsgType.CS_SubmitGoods) { }

    public int MissionId { get; set; }
    public sbyte MissionType { get; set; }
    public short Bagindex { get; set; }
    public int Num { get; set; }
    public int Tableid { get; set; }
}
