using Game.Config;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>A battle against the in-process battle server, whose room it holds.</summary>
public class RuBattleLocal(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    public VSRoomLocal? Room { get; protected set; }

    // The in-process room answers a pause request with the pause message at once.
    public override void OnOperate(Framework.KaDataOperate operate)
    {
        if (operate is OpPauseGame pause) OnDataReceive(new Framework.Net.Messages.Battle.PK_BC_BattlePause { IsPause = pause.IsPause });
    }
}
