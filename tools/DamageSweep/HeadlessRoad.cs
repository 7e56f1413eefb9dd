using Engine;
using Engine.Application;
using Engine.Input;
using Engine.Scenes;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.States;
using Game.States.Offline;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Demos;
using Engine.Ui;

namespace Tools.DamageSweep;

/// <summary>
/// A child of the sweep: the client as the desktop program starts it, on a headless host (the first scene, the fixed
/// clock, loads read in the frame that asks, the console's log and states and panels), on one road over a content
/// folder and a data folder of its own. It prints the log as the console does, with the facts of the field, and
/// stops once the road stands at its goal or at a refusal, or at the road's frame bound (<see cref="RunLength"/>).
/// </summary>
internal sealed class HeadlessRoad
{
    /// <summary>Frames run on after the road stands, so what follows its goal or refusal is logged too.</summary>
    private const int SettleFrames = 45;

    private readonly Road _road;
    private readonly List<string> _lines = [];
    private readonly HashSet<string> _factsSaid = [];
    private readonly HashSet<int> _monstersSeen = [], _monstersFallen = [];
    private readonly TextWriter _out;

    public HeadlessRoad(Road road, TextWriter output)
    {
        _road = road;
        _out = output;
    }

    public int Run(string content, string data, string? script, RunLength length)
    {
        EngineLog.ConsoleEnabled = false;
        EngineLog.AddSink(Write);
        Write(LogLevel.Info, Facts.Headless);
        KaEngineSettings.Apply();
        using var host = new HeadlessHost(new HostOptions { ContentPath = content, DataPath = data });
        host.World.Clock.StartUtc = RuUIDemo.ClockStart;
        host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        host.World.WorkersInline = true;
        if (script is not null)
        {
            var events = InputScript.Parse(File.ReadAllText(script), static (line, refusal) => EngineLog.Error($"Input script line {line} {refusal}"));
            InputSystem.Require(host.World).Source = new InputScriptSource(events, host.App.Screen);
        }
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        if (RuFirstScene.Open())
        {
            // Found as the desktop finds it, by what it is: a first scene that renames its starter still starts.
            foreach (var root in host.World.Roots)
                foreach (var starter in root.GetComponentsInChildren<KaStarter>(includeInactive: true)) starter.ShowConsole = true;
            var game = KaGame.Instance;
            if (game.IsInitialized)
            {
                game.FsmManager.LogStates = true;
                game.UIManager.LogPanels = true;
            }
            if (_road.Battle is { } type)
            {
                var run = new GameObject("BattleRun").AddComponent<RuBattleRun>();
                run.DungeonType = (RuDungeonType)type;
            }
        }
        bool toEnd = length == RunLength.ToEnd && _road.IsBattle;
        int bound = toEnd ? Road.FightEndFrames : _road.Frames;
        int settled = -1;
        for (int frame = 0; frame < bound && settled < SettleFrames; frame++)
        {
            host.Step();
            WatchField();
            if (settled >= 0) settled++;
            else if (frame % 5 == 0 && Stands(length, toEnd)) settled = 0;
        }
        if (KaGame.Instance.IsInitialized && KaGame.Instance.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading)) Say(Facts.LoadingUp);
        WatchModels();
        CheckDrawn(host.World, host.World.Clock.FrameCount);
        _out.Flush();
        return ExitCodes.Ok;
    }

    /// <summary>Whether the run may stop soon: the road stands (a fight run to its end: once it is finished or refused).</summary>
    private bool Stands(RunLength length, bool toEnd)
    {
        if (length == RunLength.ToBound) return false;
        var lines = Snapshot();
        return toEnd ? StandingOf.Finished(lines) || StandingOf.AtRefusal(_road, lines) : StandingOf.Of(_road, lines) != Standing.Nowhere;
    }

    private IReadOnlyList<string> Snapshot()
    {
        lock (_lines) return [.. _lines];
    }

    private void WatchField()
    {
        var game = KaGame.Instance;
        if (!game.IsInitialized || game.DataManager?.Get<RuDataBattle>()?.Battle is not { } battle) return;
        bool hero = battle.Entities.OfType<RuEntityPlayer>().Any(p => p.EntityState != RuEntityObject.RuEntityState.Dead);
        if (battle is RuBattleCity)
        {
            if (hero) Say(Facts.HeroInTown);
            return;
        }
        if (hero) Say(Facts.HeroOnField);
        var monsters = battle.Entities.OfType<RuEntityMonster>().ToList();
        if (monsters.Any(m => m.EntityState != RuEntityObject.RuEntityState.Dead)) Say(Facts.MonstersOnField);
        if (monsters.Any(m => m.EntityState == RuEntityObject.RuEntityState.Dead)) Say(Facts.MonsterKilled);
        foreach (var monster in monsters) WatchMonster(monster);
    }

    /// <summary>Each monster once as it first stands on the field (not parked out of sight), and once as it falls.</summary>
    private void WatchMonster(RuEntityMonster monster)
    {
        bool dead = monster.EntityState == RuEntityObject.RuEntityState.Dead;
        bool parked = monster.GameObj?.Transform.Position == RuEntityMonster.ParkedPosition;
        if (!dead && !parked && _monstersSeen.Add(monster.EntityID))
            Write(LogLevel.Info, $"{Facts.Spawned}{monster.MonsterId}{(monster.Data is { Type: RuMonsterType.Boss } ? Facts.BossMark : "")}");
        if (dead && _monstersSeen.Contains(monster.EntityID) && _monstersFallen.Add(monster.EntityID))
            Write(LogLevel.Info, $"{Facts.Fell}{monster.MonsterId}");
    }

    /// <summary>
    /// Each living entity on the field whose body never loaded: its avatar never prepared, or its body the empty stand-in
    /// a model that failed leaves (an object of nothing but its place), on which only its dressing, weapon or name shows.
    /// </summary>
    private void WatchModels()
    {
        var game = KaGame.Instance;
        if (!game.IsInitialized || game.DataManager?.Get<RuDataBattle>()?.Battle is not { } battle) return;
        foreach (var entity in battle.Entities)
        {
            if (entity.GameObj is not { ActiveInHierarchy: true } || entity.EntityState == RuEntityObject.RuEntityState.Dead) continue;
            bool bodiless = entity.CurAvatar is not { IsPrepare: true } avatar || avatar.GetTransform()?.GameObject.Components.All(c => c is Transform) != false;
            if (bodiless) Say($"{Facts.NoModel}{entity.EntityType} {entity.EntityID} (model {entity.InitResId})");
        }
    }

    /// <summary>The layout check on the last frame drawn, as the window's --check-layout prints it: the faults the sweep judges.</summary>
    private void CheckDrawn(World world, int frame)
    {
        var ui = UiSystem.Of(world);
        RuUITextRules.Declare(ui);
        foreach (var fault in new UiLayoutCheck(ui).Run())
            if (DrawnFaults.Judged(fault.Kind)) Write(LogLevel.Info, KaLogFacts.LayoutFault(frame, fault));
    }

    private void Say(string fact)
    {
        if (_factsSaid.Add(fact)) Write(LogLevel.Info, fact);
    }

    private void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"[{level}] {message}";
        lock (_lines)
        {
            _lines.Add(line);
            _out.WriteLine(line);
        }
    }
}
