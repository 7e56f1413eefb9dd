using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Activities;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Ui.Main;

/// <summary>The packaged hub in a headless town: the module tables, the modules it reads and a record of the panels it asks for.</summary>
public sealed class MainFixture : IDisposable
{
    /// <summary>Shows pass on as usual and are written down with their command.</summary>
    public sealed class ShowRecorder : KaUIManager
    {
        public List<(int Panel, object? Cmd)> Shows { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            Shows.Add((panelType, cmd));
            base.Show(panelType, cmd);
        }

        public List<int> Hides { get; } = new();

        public override void Hide(int panelType)
        {
            Hides.Add(panelType);
            base.Hide(panelType);
        }
    }

    public readonly TipsFixture F;
    public readonly RuDataPlayer Player;
    public readonly RuDataPanel Panel;
    public readonly RuDataBattleCenter Center;
    public readonly RuDataLimitedActivity Limited;
    public readonly List<KaDataEvent> PanelEvents = new();

    public MainFixture((string Path, string Text)[]? files = null, int[]? tables = null, RuDataLimitedActivity? limited = null)
    {
        F = new TipsFixture(tables: [RuCfgGameModule.Id, RuCfgConst.Id, RuCfgWorldMap.Id, RuCfgLimitedActivities.Id, RuCfgLuckyDiamond.Id, RuCfgBattleRule.Id,
                .. tables ?? []], files: files,
            ui: () => new ShowRecorder());
        Player = F.Add(new RuDataPlayer());
        Panel = F.Add(new RuDataPanel());
        Center = F.Add(new RuDataBattleCenter());
        Limited = F.Add(limited ?? new RuDataLimitedActivity());
        Panel.AddListener(PanelEvents.Add);
        Player.Level = 99;
    }

    public ShowRecorder UI => (ShowRecorder)F.Game.UIManager;
    public IEnumerable<string> Warnings => F.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    public RuUIPanelMain Show(object? cmd = null) => Show<RuUIPanelMain>(RuUIPanelType.UIPanelMain, cmd);

    public T Show<T>(RuUIPanelType type, object? cmd = null) where T : KaUIPanel
    {
        F.Game.UIManager.Show((int)type, cmd);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)type));
        _shown = type;
        return (T)F.Game.UIManager.GetPanel((int)type)!;
    }

    private RuUIPanelType _shown = RuUIPanelType.UIPanelMain;

    public RuUIPanelMain Main => (RuUIPanelMain)F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelMain)!;

    private KaUIPanel Shown => F.Game.UIManager.GetPanel((int)_shown)!;

    public void SetAll(RuDataPlayer.GameModuleOpenState state)
    {
        foreach (var module in Enum.GetValues<RuGameModule>()) Player.SetGameModuleState(module, state);
    }

    public Transform Node(string name) => KaTools.FindChild(name, Shown.GetPanelRoot(), false)!;

    /// <summary>Gives the focus to a text field of its own, as a player typing would; the returned events let it go.</summary>
    public UiEventSystem FocusTextField()
    {
        var field = new GameObject("Field").AddComponent<UiInput>();
        field.GameObject.AddComponent<UiBoxCollider>();
        field.Focus();
        return UiSystem.Of(field.GameObject.World).Events;
    }

    /// <summary>Presses a key for one frame and lets it go for the next.</summary>
    public void Press(Engine.Input.KeyCode key)
    {
        F.Host.Input.Press(key);
        F.Host.Step(1);
        F.Host.Input.Release(key);
        F.Host.Step(1);
    }

    /// <summary>Clicks the node's button through the toolkit, as a pointer would.</summary>
    public void Click(string name) => Click(Node(name));

    /// <summary>Clicks a button named as others are, found below the node that holds it.</summary>
    public void Click(string under, string name) => Click(KaTools.FindChild(name, Node(under), false)!);

    private static void Click(Transform node) => ((IUiEventHandler)node.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>The hub on an open-world field of the map given, in a build that shows the paid features or not.</summary>
    public static MainFixture InField(int map, int vipFlag)
    {
        var m = new MainFixture([Game.Tests.Config.PackagedConstFile.With(RuConstsType.ShowVipFlag, vipFlag)]);
        m.Center.BattleConfigID = map;
        m.Center.BattleServerBattleType = RuDungeonType.BottingGround;
        m.F.Add(new Game.Scene.Battle.RuDataBattle { DungeonType = RuDungeonType.BottingGround });
        return m;
    }

    /// <summary>The hero of a town battle, standing at the place given; the battle module there is given that battle.</summary>
    public Game.Scene.Entities.RuEntityPlayer AddHero(System.Numerics.Vector3 at)
    {
        var battle = new Game.Tests.Ui.Battle.PanelBattle(RuDungeonType.MainCity);
        var hero = new Game.Scene.Entities.RuEntityPlayer(1, Game.Shared.RuEntityType.Player, Game.Shared.RuCampType.Bright, RuCharJob.Monk,
            new Game.VirtualServer.VSPlayerData());
        battle.SetHero(hero);
        (F.Game.DataManager.FirstOf<Game.Scene.Battle.RuDataBattle>() ?? F.Add(new Game.Scene.Battle.RuDataBattle())).Battle = battle;
        hero.Init(battle, 0, at, System.Numerics.Vector3.Zero);
        return hero;
    }

    public void Dispose() => F.Dispose();
}
