using Game.Framework.Net.Messages.Battle;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The offline arena: after the countdown the player and the robot copy of the opponent fight by themselves, and the
/// first death decides; the player's own death counts first, and a time-out is a loss.
/// </summary>
public class VSRoomArenaOutline(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomArena(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public override void Init()
    {
        base.Init();
        if (InitPvpMap(RuBattleResult.PlayerLost)) SetStartDelay(RuCfgConst.GetConstValue(RuConstsType.ArenaBeginCountNum));
    }

    protected override void OnStart()
    {
        SetBattlePause(false);
        SendPVPStartMsg();
        TriggerAllAirWall();
        SetPlayerAutoFight();
    }

    protected override void OnTimeOut() => EndBattle(RuBattleResult.PlayerLost);

    protected override void UpdateFight(float deltaTime)
    {
        var result = RuBattleResult.None;
        foreach (var robot in GetRobots())
            if (robot.EntityState == VSEntityState.Dead) result = RuBattleResult.PlayerWin;
        foreach (var player in GetPlayers())
            if (player.EntityState == VSEntityState.Dead) result = RuBattleResult.PlayerLost;
        // As in the live arena, the first death ends the fight with its finishing actions at once.
        if (result != RuBattleResult.None) EndBattle(result);
    }

    private void SetPlayerAutoFight()
    {
        foreach (var data in RealPlayers)
            if (data.EntityPlayer is { } player) SendMsgToSingleEntity(player.EntityID, new PK_CB_AutoFight { AutoFight = true });
    }
}
