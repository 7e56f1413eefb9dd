using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Headless;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Tools.Crawler;

/// <summary>
/// Brings a fresh run to its road's screen: the town's hub once the hero stands in it; a battle's field once its hero
/// and a monster stand on it (the newbie's hero alone, whose guide brings the monsters); its fallen panel once the hero, on the field, is felled; its win panel once its fight
/// is won (the notice board after the newbie battle), played by its committed script of tests/Input (or left to the hero alone where it has none).
/// </summary>
internal static class RoadReach
{
    private const int Bound = 4000;
    /// <summary>Frames let pass once the screen stands, for its panels' entrances.</summary>
    private const int SettleFrames = 90;

    /// <summary>The fallen panel's content comes after two seconds and its free relive after five more.</summary>
    private const int FallenSettleFrames = 240;

    private static KaUIManager Ui => KaGame.Instance.UIManager;

    public static bool Reach(HeadlessGame run, Road road, string repo)
    {
        if (road.Stage == BattleStage.Win && WinScript(road, repo) is { } script)
        {
            var events = InputScript.Parse(File.ReadAllText(script), static (_, _) => { });
            InputSystem.Require(run.Host.World).Source = new InputScriptSource(events, run.Host.App.Screen);
        }
        bool reached = road.Stage switch
        {
            BattleStage.Town => run.Host.StepUntil(InTown, Bound),
            BattleStage.Fight => run.Host.StepUntil(() => OnField(road), Bound),
            BattleStage.Fallen => run.Host.StepUntil(() => OnField(road), Bound) && Fell(run),
            BattleStage.Win => run.Host.StepUntil(() => Shown(RuUIPanelType.UIPanelFightResultWin) || OnNotice(), Bound),
            _ => false,
        };
        if (!reached) return false;
        // The crawl presses with the host's own input from here.
        InputSystem.Require(run.Host.World).Source = run.Host.Input;
        run.Host.Step(road.Stage == BattleStage.Fallen ? FallenSettleFrames : SettleFrames);
        // A cut scene that starts as the field stands is waited out.
        return road.Stage != BattleStage.Fight || run.Host.StepUntil(() => OnField(road), Bound);
    }

    /// <summary>
    /// Whether a screen of a steady game state stands ready for the player: the town's hub with its hero, a battle's
    /// field with its hero and HUD, the notice board, the sign-in; none of them under a loading mask.
    /// </summary>
    public static bool Ready() => !Ui.IsShow(KaUIManager.PanelMaskId) && KaGame.Instance.FsmManager.CurState switch
    {
        KaFsmStateType.Town => InTownUnder(),
        KaFsmStateType.BattleLocal or KaFsmStateType.BattleRemote => Shown(RuUIPanelType.UIPanelFightSkill) && Battle() is { } battle && battle.Entities.OfType<RuEntityPlayer>().Any(Alive),
        KaFsmStateType.Notice => OnNotice(),
        KaFsmStateType.Login => Shown(RuUIPanelType.UIPanelLogin),
        _ => false,
    };

    private static bool InTown() => InTownUnder() && !Loading();

    private static bool InTownUnder() =>
        KaGame.Instance.FsmManager.CurState == KaFsmStateType.Town && Shown(RuUIPanelType.UIPanelMain) && Battle() is { } battle && battle.Entities.OfType<RuEntityPlayer>().Any(Alive);

    private static bool Shown(RuUIPanelType panel) => Ui.IsShow((int)panel);

    // The newbie battle, won, shows no result panel: it ends on the notice board.
    private static bool OnNotice() => KaGame.Instance.FsmManager.CurState == KaFsmStateType.Notice && Shown(RuUIPanelType.UIPanelNotice);

    public static bool Loading() => Ui.IsShow((int)RuUIPanelType.UIPanelLoading) || Ui.IsShow(KaUIManager.PanelMaskId);

    private static bool OnField(Road road) =>
        !Loading() && !Shown(RuUIPanelType.UIPanelMovieClip) && Shown(RuUIPanelType.UIPanelFightSkill) && Battle() is { } battle
        && battle.Entities.OfType<RuEntityPlayer>().Any(Alive)
        // The newbie battle's monsters come once its guide has walked the hero on.
        && (road.Battle == Game.Config.RuDungeonType.Newbie || battle.Entities.OfType<RuEntityMonster>().Any(Alive));

    private static RuBattleBase? Battle() => KaGame.Instance.DataManager?.Get<RuDataBattle>()?.Battle;

    private static bool Alive(RuEntityObject entity) => entity.EntityState != RuEntityObject.RuEntityState.Dead;

    /// <summary>Fells the hero in the battle's own room, as a monster's blow would, and waits for the panel that says so.</summary>
    private static bool Fell(HeadlessGame run)
    {
        if (Battle() is not RuBattleLocal { Room: { } room }) return false;
        foreach (var player in room.RealPlayers)
            room.GetPlayer(player.PlayerGUID)?.InfoMgr.KillSelf();
        return run.Host.StepUntil(() => Ui.IsShow((int)RuUIPanelType.UIPanelFightRelive), Bound);
    }

    private static string? WinScript(Road road, string repo)
    {
        var path = Path.Combine(repo, "tests", "Input", road.Name.Split('-')[0] + "-play.txt");
        return File.Exists(path) ? path : null;
    }
}
