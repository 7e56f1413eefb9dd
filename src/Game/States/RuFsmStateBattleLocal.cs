using Game.Level;
using static Game.Features.Dungeon.RuBattleStateMessages;

namespace Game.States;

/// <summary>
/// Runs a battle of the in-process virtual server along the battle road: scene, level document, resources, the
/// battle's creation at the prepare, then the fight. A map without its row is refused as an unread table is.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.BattleLocal)]
public sealed class RuFsmStateBattleLocal : RuFsmStateBattleRoad
{
    public RuFsmStateBattleLocal() : base(KaFsmStateType.BattleLocal) => On<MsgLocalChangeLocal>(OnChangeLocal);

    public override void Enter()
    {
        TakeBattleModules();
        MakeRoad();
        if (!TablesRead()) return;
        if (ReadConfig()) GoTo(LoadScene);
        else Refuse(null);
    }

    private bool ReadConfig()
    {
        var id = _dataBattleCenter?.BattleConfigID ?? 0;
        if (KaGameServices.Table<RuCfgMainMap>()?.TryGetTab(id) is not { } row)
        {
            KaDebug.LogError("Invalid main map tab id {0}", id);
            return false;
        }
        if (row.RandomMaps is not [var map, ..])
        {
            KaDebug.LogError("Invalid value {0}", id);
            return false;
        }
        _sceneResId = map.MapResID;
        _xmlResId = map.MapXmlID;
        _musicId = row.BackgroundMusic;
        return true;
    }

    private bool OnChangeLocal(MsgLocalChangeLocal _)
    {
        Exit();
        Enter();
        return true;
    }

    public override void Exit()
    {
        ClearRoad();
        _sceneResId = 0;
        _xmlResId = 0;
        _musicId = 0;
        Game.UIManager.DestroyAllPanel();
        Game.AudioManager.ReleaseAll();
        RuBattleTeardown.Release(_dataBattle, _levelData, _assetScene);
        (_dataBattle, _levelData, _levelConfig, _assetScene) = (null, null, null, null);
    }

    protected override bool LeavesSceneAtOnce => true;

    protected override void ParseLevel(RuXmlLevel level, RuXmlData data)
    {
        var center = _dataBattleCenter;
        level.ParseLocalBattleData(data.GetElement(), center?.BattleServerBattleType ?? RuDungeonType.None, center?.DropMonsterID ?? 0);
    }

    // The room is in process: what it spawns and where the hero stands are the client's own to check.
    protected override string? UnreadRows(RuXmlLevel level) => RuBattleRefusal.UnreadRows(BattleType, level, _sceneResId);

    // The room is in process: the battle is made at the prepare and fights on the next update, with its hero.
    protected override void EnterPrepare() => CreateBattle();

    protected override void UpdatePrepare()
    {
        if (HeroStands()) GoTo(Fight);
    }
}
