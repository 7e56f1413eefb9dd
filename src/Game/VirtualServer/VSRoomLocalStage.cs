using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// A solo room played on one map row that tests its end every half second; a decided result runs the common end
/// sequence, and once the battle is over no test runs again.
/// </summary>
public abstract class VSRoomLocalStage : VSRoomLocal
{
    private const float CheckPeriod = 0.5f;

    private readonly KaRepeatTimer _repeatTimer = new(0f, CheckPeriod);

    protected VSRoomLocalStage(RuDungeonType dungeonType, int roomId, RuXmlLevel? levelConfig, int mapId)
        : base(dungeonType, roomId, levelConfig) => MapId = mapId;

    /// <summary>The map row the room plays.</summary>
    public int MapId { get; private set; }

    /// <summary>The result the room's state gives now; None while the fight goes on.</summary>
    public abstract RuBattleResult CheckBattleResult();

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsBattleOver) return;
        if (_repeatTimer.Update(deltaTime))
        {
            var result = OnCheck();
            if (result != RuBattleResult.None) EndBattle(result);
        }
        OnUpdateFight();
    }

    /// <summary>One check: the end test, with whatever the kind reports beside it.</summary>
    protected virtual RuBattleResult OnCheck() => CheckBattleResult();

    /// <summary>Runs every frame of the fight after the check, also in the frame the battle ended.</summary>
    protected virtual void OnUpdateFight() { }

    public override void Destroy()
    {
        base.Destroy();
        MapId = 0;
        _repeatTimer.Reset();
    }

    /// <summary>The kind's row of the map; a missing one is logged, and the room then never ends by itself.</summary>
    protected static TTab? MapRow<TTab>(int configId, int mapId) where TTab : KaCfgTab, new()
    {
        var row = VSConfig.Row<TTab>(configId, mapId);
        if (row is null) KaDebug.LogError("Invalid map tab id {0}", mapId);
        return row;
    }
}
