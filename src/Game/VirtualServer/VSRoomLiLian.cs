using Game.Framework.Net.Messages.Battle;
using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The in-process room of a trial map: gold and experience maps last their game time, pet maps are cleared within
/// it, and in gem maps the monsters that reach the door wear down its hit points. A win claims the drops.
/// </summary>
public class VSRoomLiLian : VSRoomLocalStage
{
    // Closer than 3 units to the door counts as reaching it.
    private const float DoorReachSqr = 9f;

    private RuCfgActiveMapTab? _mapTab;

    public VSRoomLiLian(int roomId, RuXmlLevel? levelConfig, int mapId) : base(RuDungeonType.LiLian, roomId, levelConfig, mapId) =>
        _mapTab = MapRow<RuCfgActiveMapTab>(RuCfgActiveMap.Id, mapId);

    /// <summary>The monsters that reached the door of a gem map.</summary>
    public int LostCount { get; private set; }

    public override RuBattleResult CheckBattleResult()
    {
        if (_mapTab is not { } tab) return RuBattleResult.None;
        bool isTimeOver = BattleTime > tab.GameTime;
        switch (tab.Type)
        {
            case RuActiveMapType.Gold:
                return isTimeOver ? RuBattleResult.PlayerWin : RuBattleResult.None;
            case RuActiveMapType.Exp:
                return SurvivalResult(isTimeOver);
            case RuActiveMapType.Gem:
                return LostCount >= tab.DoorHp ? RuBattleResult.PlayerLost : SurvivalResult(isTimeOver);
            case RuActiveMapType.Pet:
                if (isTimeOver) return RuBattleResult.PlayerLost;
                return CheckSimulateMonsterIsAllDead() ? RuBattleResult.PlayerWin : RuBattleResult.None;
            default:
                KaDebug.LogError("Should never get here. {0}", tab.Type);
                return RuBattleResult.None;
        }
    }

    /// <summary>Past the game time the hero wins if it still stands; without a hero nothing is decided.</summary>
    private RuBattleResult SurvivalResult(bool isTimeOver)
    {
        if (!isTimeOver || GetLocalPlayer() is not { } hero) return RuBattleResult.None;
        return hero.EntityState == VSEntityState.Live ? RuBattleResult.PlayerWin : RuBattleResult.PlayerLost;
    }

    protected override void OnUpdateFight() => UpdateCheckDoorLost();

    /// <summary>
    /// In a gem map every live monster at the door takes one of its hit points and leaves the room without dying, so
    /// it gives neither kill power nor drops.
    /// </summary>
    public void UpdateCheckDoorLost()
    {
        if (_mapTab is not { Type: RuActiveMapType.Gem } tab) return;
        var entities = Entities;
        for (int i = 0; i < entities.Count; i++)
        {
            if (entities[i] is not VSEntityMonster { EntityType: RuEntityType.Monster, EntityState: VSEntityState.Live } monster
                || monster.Trans is not { } trans
                || Vector3.DistanceSquared(tab.DoorPos, trans.Position) >= DoorReachSqr) continue;
            LostCount++;
            monster.SetEntityState(VSEntityState.Destroy);
            SendCommonValue(PK_BC_CommonValue.ValueType.LiLianDoorCurHp, tab.DoorHp - LostCount);
        }
    }

    public override void SetBattleFinish()
    {
        if (IsBattleFinish) return;
        base.SetBattleFinish();
        if (BattleResult == RuBattleResult.PlayerWin) SendBattleSettlement(BattleResult, 0, GetAllDropItemSimulateIds(), 0, 0);
    }

    public override void Destroy()
    {
        base.Destroy();
        _mapTab = null;
        LostCount = 0;
    }
}
