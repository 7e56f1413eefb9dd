using Game.Framework;
using Game.Scene.Entities;
using Game.Story;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>Plays one event of a scene-event set under an id the caller chose; an operation of the battle module (data type 2).</summary>
    public sealed class OpPlaySceneEvent(int eventSetId, int eventId, int eventGuid) : KaDataOperate
    {
        public int EventSetId = eventSetId;
        public int EventId = eventId;
        public int EventGUID = eventGuid;
    }

    /// <summary>Stops the scene event played under that id.</summary>
    public sealed class OpStopSceneEvent(int eventGuid) : KaDataOperate
    {
        public int EventGUID = eventGuid;
    }

    /// <summary>A scene event has finished; it carries the id it was played under.</summary>
    public sealed class EventOnSceneEventFinish(int eventGuid) : KaDataEvent
    {
        public int EventGUID = eventGuid;
    }

    /// <summary>The player records the battle holds, the hero's first in a local battle.</summary>
    public IReadOnlyList<VirtualServer.VSPlayerData> UserDatas => _userDatas;

    /// <summary>The entities of the battle, in the order they came.</summary>
    public IReadOnlyList<RuEntityObject> Entities => _entityList;

    /// <summary>Hands the scene-event operations to the scene's event manager; false for any other operation.</summary>
    public bool OnSceneEventOperate(KaDataOperate operate)
    {
        switch (operate)
        {
            case OpPlaySceneEvent play:
                RuBhvSceneEventMgr.PlaySceneEvent(play.EventSetId, play.EventId, play.EventGUID);
                return true;
            case OpStopSceneEvent stop:
                RuBhvSceneEventMgr.StopSceneEvent(stop.EventGUID);
                return true;
            default:
                return false;
        }
    }
}
