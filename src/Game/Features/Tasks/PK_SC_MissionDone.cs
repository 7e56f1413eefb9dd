namespace Game.Features.Tasks;

/// <summary>A finished task, confirmed; also one the server completed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_MissionDone)]
[KaWireRecord]
public sealed partial class PK_SC_MissionDone : KaNetReply
{
    public PK_SC_MissionDone() : base(RuNetMsgType.SC_MissionDone) { }

    public sbyte MissionType { get; set; }
    public int MissionId { get; set; }
}
