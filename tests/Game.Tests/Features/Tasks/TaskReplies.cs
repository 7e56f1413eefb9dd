using Game.Features.Tasks;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Tasks;

/// <summary>Task replies as the client reads them off the wire.</summary>
public static class TaskReplies
{
    public static PK_SC_RefreshMission Refresh(int missionId, int newMissionId, short refreshTime, short code = 10001) =>
        Read<PK_SC_RefreshMission>(Body(b =>
        {
            b.WriteShort(code);
            b.WriteInt(missionId);
            b.WriteInt(newMissionId);
            b.WriteShort(refreshTime);
        }));
}
