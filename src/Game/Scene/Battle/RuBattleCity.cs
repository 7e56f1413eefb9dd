using Game.Level;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>The town, in which the main city's characters live: a local battle with a city room of its own.</summary>
public class RuBattleCity() : RuBattleLocal(RuDungeonType.MainCity)
{
    public const int CityRoomId = 1;

    public override void Init(RuXmlLevel? level)
    {
        base.Init(level);
        // A stale battle-centre type may have made a factory room; the town keeps none of it.
        Room?.Destory();
        Room = new VSRoomCity(CityRoomId, level);
        Room.Init();
    }
}
