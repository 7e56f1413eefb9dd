using Game.Scene.Entities;

namespace Game.Scene.Battle;

public abstract partial class RuBattleBase
{
    /// <summary>A scene event has finished; it carries the id it was played under.</summary>
    public sealed class EventOnSceneEventFinish(int eventGuid) : KaDataEvent
    {
        public int EventGUID = eventGuid;
    }

    /// <summary>The player records the battle holds, the hero's first in a local battle.</summary>
    public IReadOnlyList<VirtualServer.VSPlayerData> UserDatas => _userDatas;

    /// <summary>The entities of the battle, in the order they came.</summary>
    public IReadOnlyList<RuEntityObject> Entities => _entityList;
}
