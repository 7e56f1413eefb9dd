using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>A battle against the in-process battle server, whose room it holds.</summary>
public class RuBattleLocal(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    public VSRoomLocal? Room { get; protected set; }
}
