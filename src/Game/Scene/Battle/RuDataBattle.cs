using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Level;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>The battle data module (data type 2): the stored battle type and the current battle, whose events its listeners hear.</summary>
[KaDataType(RuDataType.Battle)]
[KaDataModulePortal(2)]
public sealed partial class RuDataBattle : KaDataModule
{
    // The battle kind of each type the module builds; a type missing here builds nothing.
    private static readonly Dictionary<RuDungeonType, Func<RuDungeonType, RuBattleBase>> s_battleFactories = BuildFactories();

    private readonly List<VSPlayerData> _tempUserDatas = new();

    // The module takes the battle's messages on its behalf, so they reach whichever battle is current.
    public RuDataBattle()
    {
        // The battle's panels are asked for, as the modules' are; its other wishes are in RuSceneRequests.
        Raises<RuPanelRequests.EventPanelRequest>();
        foreach (short msgType in RuBattleBase.MsgTypes) On(msgType, msg => Battle?.OnDataReceive(msg));
        // The reply to the load-finish request: its result check is all there is to do.
        On<PK_SC_LoadFinish>(static _ => { });
        On<PK_BC_BattleStart>(msg =>
        {
            Battle?.OnDataReceive(msg);
            KaGame.Instance.FsmManager.HandleMessage(msg);
        });
        On<PK_BC_UserData>(userData =>
        {
            if (Battle is null) _tempUserDatas.AddRange(userData.PlayerDatas);
        });
    }

    /// <summary>The current battle, none outside one.</summary>
    public RuBattleBase? Battle { get; set; }

    /// <summary>The stored battle type: the kind of the current map, None outside a battle.</summary>
    public RuDungeonType DungeonType { get; set; }

    /// <summary>The NPC the hero walks to once it is in the next town or botting ground; below 1 means none.</summary>
    public int AutoFindNPC { get; private set; }

    public object? AutoFindCmd { get; private set; }

    private static Dictionary<RuDungeonType, Func<RuDungeonType, RuBattleBase>> BuildFactories()
    {
        var factories = new Dictionary<RuDungeonType, Func<RuDungeonType, RuBattleBase>>
        {
            [RuDungeonType.TuiTu] = _ => new RuBattleTuiTu(),
            [RuDungeonType.LiLian] = type => new RuBattleLocal(type),
            [RuDungeonType.SanskritTower] = type => new RuBattleLocal(type),
            [RuDungeonType.MainCity] = _ => new RuBattleCity(),
            [RuDungeonType.Newbie] = _ => new RuBattleNewbie(),
        };
        RuDungeonType[] remoteTypes =
        [
            RuDungeonType.SingleSecret, RuDungeonType.MultiSecret, RuDungeonType.PlaneSpace, RuDungeonType.DevilTest,
            RuDungeonType.ProfessionTest, RuDungeonType.GuardingSouthGate, RuDungeonType.GuildBattle,
            RuDungeonType.GuildBossBattle, RuDungeonType.ArenaOnline, RuDungeonType.ArenaOutline, RuDungeonType.PVP1V1,
            RuDungeonType.BattleGround, RuDungeonType.BottingGround, RuDungeonType.MiniGameTuiTui,
        ];
        foreach (var type in remoteTypes) factories[type] = t => new RuBattleRemote(t);
        return factories;
    }

    public void SetBattleType(RuDungeonType dungeonType) => DungeonType = dungeonType;

    /// <summary>
    /// Builds the battle of the stored type and hands it the player records that came before it. A battle still
    /// live is destroyed first, so its entities and pools never outlive it.
    /// </summary>
    public void CreateBattle()
    {
        if (Battle is not null)
        {
            KaDebug.LogError("Should never get here.");
            Battle.Destroy();
            Battle = null;
        }
        if (!s_battleFactories.TryGetValue(DungeonType, out var factory))
        {
            KaDebug.LogError("Should never get here. {0}", DungeonType);
            return;
        }
        Battle = factory(DungeonType);
        // Written with or without the console switch: runs and scripts watch for the battle being built.
        EngineLog.Info(KaLogFacts.BattleCreated(DungeonType));
        Battle.AddUserData(_tempUserDatas);
        _tempUserDatas.Clear();
    }

    public void InitBattle(RuXmlLevel? level)
    {
        if (Battle is null)
        {
            KaDebug.LogError("Init battle but battle is null");
            return;
        }
        Battle.Init(level);
    }

    /// <summary>A skill preview beside the current battle: it never becomes the battle, and the caller updates and destroys it.</summary>
    public RuBattleSimulate CreateSkillPreviewSimulateBattle(RuXmlLevel? level)
    {
        var battle = new RuBattleSimulate { HasOwnCamera = true };
        battle.Init(level);
        return battle;
    }

    /// <summary>The skill editor's preview, which is the current battle.</summary>
    public RuBattleSimulate CreateSkillEditorSimulateBattle(RuXmlLevel? level)
    {
        DungeonType = RuDungeonType.Simulate;
        var battle = new RuBattleSimulate();
        Battle = battle;
        battle.Init(level);
        return battle;
    }

    /// <summary>Advances the current battle by the frame time; nothing without one.</summary>
    public void UpdateBattle() => Battle?.Update(Time.DeltaTime);

    /// <summary>Ends the current battle and puts the time scale back to normal; the auto-find request survives.</summary>
    public void DestroyBattle()
    {
        DungeonType = RuDungeonType.None;
        _tempUserDatas.Clear();
        var ui = KaGame.Instance.UIManager;
        ui.IsBattlePaused = false;
        ui.SetCullingMask(Framework.Ui.KaUIManager.NormalMask);
        if (Battle is null) return;
        Battle.Destroy();
        Battle = null;
        KaTime.TimeScale = 1f;
    }

    /// <summary>Hands an operation to the current battle; without one nothing happens.</summary>
    public override void OnOperate(KaDataOperate operate) => Battle?.OnOperate(operate);

    /// <summary>Whether the player's record came, before the battle or in it.</summary>
    public bool IsContainsUserData(long playerGuid) =>
        _tempUserDatas.Exists(d => d.PlayerGUID == playerGuid) || (Battle?.IsContainsUserData(playerGuid) ?? false);

    public void SetAutoFind(int npcId, object? cmd)
    {
        AutoFindNPC = npcId;
        AutoFindCmd = cmd;
    }

    public void ResetAutoFind() => SetAutoFind(0, null);

    /// <summary>The NPC the controlled hero is walking to, 0 without a battle or hero.</summary>
    public int GetCurFindNpcId() => Battle?.GetMainPlayer()?.GetFindNpcId() ?? 0;

    /// <summary>Stops the controlled hero's walk to an NPC; nothing without a battle or hero.</summary>
    public void ResetCurFindNpcId() => Battle?.GetMainPlayer()?.ResetFindNpc(true);

    /// <summary>Raises the event to the listeners of the battle module.</summary>
    public static void SendEvent(KaDataEvent dataEvent) => KaGame.Instance.DataManager.SendDataEvent<RuDataBattle>(dataEvent);
}
