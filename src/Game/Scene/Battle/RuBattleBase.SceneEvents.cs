using Game.Framework;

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

    /// <summary>A scene event has finished; it carries the id it was played under.</summary>
    public sealed class EventOnSceneEventFinish(int eventGuid) : KaDataEvent
    {
        public int EventGUID = eventGuid;
    }
}
