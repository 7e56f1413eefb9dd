/*
 * Carries the server's notice that a task is gone, naming the task by its type and its id
 * together.
 */
namespace Game.Features.Tasks;

/// <summary>The server removed a task.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DeleteMission)]
[KaWireRecord]
public sealed partial class PK_SC_DeleteMission : KaNetReply
{
    public PK_SC_DeleteMission() : base(RuNetMsgType.SC_DeleteMission) { }

    public sbyte MissionType { get; set; }
    public int MissionId { get; set; }
}
