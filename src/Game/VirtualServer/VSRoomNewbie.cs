using Game.Level;

namespace Game.VirtualServer;

/// <summary>The in-process room of the scripted newbie battle: it is won when the level's last boss falls, and only then.</summary>
public class VSRoomNewbie(int roomId, RuXmlLevel? levelConfig) : VSRoomLocal(RuDungeonType.Newbie, roomId, levelConfig)
{
    /// <summary>The level's simulate id of the boss whose death ends the battle.</summary>
    public const int BossSimulateId = 10;

    private const float CheckPeriod = 0.5f;

    private readonly KaRepeatTimer _repeatTimer = new(0f, CheckPeriod);

    // The hero fights as the fixed newbie record, before any role of his own.
    protected override long SenderId => RuDefine.NewbiePlayerGUID;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver || !_repeatTimer.Update(deltaTime)) return;
        if (CheckSimulateMonsterIsDead(BossSimulateId)) SetBattleResult(RuBattleResult.PlayerWin);
    }
}
