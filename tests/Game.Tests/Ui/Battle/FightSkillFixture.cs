/*
 * Builds a battle screen for tests of the fight panels: game data modules, a battle that records
 * its operations, and a UI manager that records its calls. The constructor registers the modules,
 * a test then adjusts player, bag or battle, and Show opens the skill panel. Skill, Click and
 * Press read the Panel that Show stores, so they need it to have run. Send and SendPanel deliver
 * events to the battle module and the panel module.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Magic;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle;

namespace Game.Tests.Ui.Battle;

/// <summary>The packaged tables and control panel over a recording battle of one dungeon type, with a Monk of level 50.</summary>
public sealed class FightSkillFixture : IDisposable
{
    /// <summary>
    /// The tables loaded by default. A test leaves some out through the constructor's without,
    /// which is subtracted from this list.
    /// </summary>
    public static readonly int[] Tables =
    [
        RuCfgPlayerInfo.Id, RuCfgPlayerRuleInfo.Id, RuCfgSkillNew.Id, RuCfgBattleRule.Id, RuCfgConst.Id, RuCfgBuff.Id, RuCfgOpenLevel.Id,
        RuCfgEmoticon.Id, RuCfgGameModule.Id, RuCfgVip.Id, RuCfgWelfare.Id, RuCfgItem.Id, RuCfgEquipment.Id, RuCfgPassiveSkill.Id,
        RuCfgStoryMap.Id, RuCfgMonster.Id, RuCfgEquipAttr.Id,
    ];

    public FightSkillFixture(RuDungeonType type = RuDungeonType.TuiTu, (string Path, string Text)[]? files = null, int dungeonId = 1001,
        RuDataDungeon? dungeon = null, int[]? without = null)
    {
        // The manager is handed over as a function, and UI is already set at this point because
        // property initializers run before the constructor body.
        F = new TipsFixture(tables: [.. Tables.Except(without ?? [])], files: files, ui: () => UI);
        Player = F.Add(new RuDataPlayer { Prof = RuCharJob.Monk, Level = 50 });
        // Entry 0 is the general attack, 1 to 4 are the cast buttons and the last is empty. The
        // second number is the rune index.
        Player.SkillPages[0].MainSkills =
        [
            new RuNetstMainSkill(10101, 0), new RuNetstMainSkill(10201, 2), new RuNetstMainSkill(10202, 1), new RuNetstMainSkill(10203, 0),
            new RuNetstMainSkill(10301, 0), new RuNetstMainSkill(),
        ];
        Battle = new PanelBattle(type);
        Battle.SetSynced(true);
        DataBattle = F.Add(new RuDataBattle { Battle = Battle, DungeonType = type });
        Dungeon = F.Add(dungeon ?? new RuDataDungeon());
        // Also overwrites the current id of a dungeon passed in, so a caller must give dungeonId
        // if it is not to be 1001.
        Dungeon.CurDungeonId = dungeonId;
        PanelModule = F.Add(new RecordingPanelModule());
        Bag = F.Add(new RuDataBag());
        Magic = F.Add(new RuDataMagic());
    }

    public ShowRecordingUIManager UI { get; } = new();
    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public PanelBattle Battle { get; }
    public RuDataBattle DataBattle { get; }
    public RuDataDungeon Dungeon { get; }
    public RecordingPanelModule PanelModule { get; }
    public RuDataMagic Magic { get; }
    public RuDataBag Bag { get; }
    public RuUIPanelFightSkill Panel { get; private set; } = null!;

    public RuUIPanelFightSkill Show()
    {
        F.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightSkill, null);
        // Frames are stepped until the manager reports the panel as shown, before it is fetched.
        F.StepUntil(() => F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightSkill));
        Panel = (RuUIPanelFightSkill)F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightSkill)!;
        return Panel;
    }

    /// <summary>Puts an entity into the battle at a place.</summary>
    public T Place<T>(T entity, System.Numerics.Vector3 position = default) where T : Game.Scene.Entities.RuEntityObject
    {
        // Init gives the entity its battle and place before the battle takes it in.
        entity.Init(Battle, 0, position, System.Numerics.Vector3.Zero);
        Battle.Add(entity);
        return entity;
    }

    public RuUIPanelFightSkill.SkillWrapper Skill(RuUIPanelFightSkill.SkillType type) => Panel.GetSkillWrapper(type)!;

    public void Send(KaDataEvent e) => F.Game.DataManager.SendDataEvent<RuDataBattle>(e);

    public void SendPanel(KaDataEvent e) => F.Game.DataManager.SendDataEvent<RuDataPanel>(e);

    public void Click(RuUIPanelFightSkill.SkillType type)
    {
        var go = Skill(type).Go!;
        // Calls the handler directly. A button without one does nothing and raises no error, so a
        // test that expects silence should also look at the listener.
        go.GetComponent<UiEventListener>()!.Click?.Invoke(go);
    }

    public void Press(RuUIPanelFightSkill.SkillType type, bool pressed)
    {
        var go = Skill(type).Go!;
        go.GetComponent<UiEventListener>()!.Press?.Invoke(go, pressed);
    }

    /// <summary>The screen point at the centre of a node, for a finger.</summary>
    public System.Numerics.Vector2 ScreenOf(GameObject go) => F.Game.UIManager.GetUICamera()!.WorldToScreen(go.Transform.Position);

    public void Dispose() => F.Dispose();
}

/// <summary>The panel module with its battle-guide clicks recorded.</summary>
public sealed class RecordingPanelModule : RuDataPanel
{
    public List<BattleGuideType> Clicks { get; } = new();

    /// <summary>
    /// Does not call the base method, so operations are noted or dropped here and the real module's
    /// handling does not run.
    /// </summary>
    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpBattleGuideClicked click) Clicks.Add(click.GuideType);
    }
}

/// <summary>The real UI manager that also records the shows and hides asked of it, with their commands.</summary>
public sealed class ShowRecordingUIManager : Game.Framework.Ui.KaUIManager
{
    public List<(int Panel, object? Cmd)> Shows { get; } = new();
    public List<int> Hides { get; } = new();

    public override void Show(int panelType, object? cmd)
    {
        // Noted before the real call, so the list holds what was asked for, whatever the manager
        // then makes of it.
        Shows.Add((panelType, cmd));
        base.Show(panelType, cmd);
    }

    public override void Hide(int panelType)
    {
        Hides.Add(panelType);
        base.Hide(panelType);
    }
}
