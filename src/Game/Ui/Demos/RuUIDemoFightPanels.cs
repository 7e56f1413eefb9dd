using System.Collections;
using Game.Features.Dungeon;
using Game.Core.Town;
using Game.Core.Player;
using Game.Framework.Resources;
using Game.Scene.Battle;

namespace Game.Ui.Demos;

/// <summary>
/// The control panel and the story-dungeon HUD over a story battle of dungeon 1001, in its forest: a Monk's skill page with a skill
/// cooling down, the key hints, the fight time and the three conditions.
/// </summary>
[RuUIDemo("FightPanels", 130)]
public sealed class RuUIDemoFightPanels : RuUIDemo
{
    public const int StoryDungeonId = 1001;

    public override string Description => "the battle control panel and the story-dungeon HUD over story dungeon 1001, with a skill cooling down, the key hints and the conditions";

    /// <summary>A level-30 monk's first skill page: the general attack, four skills (one with a rune), the big skill.</summary>
    public static RuNetstMainSkill[] MonkSkills() =>
    [
        new RuNetstMainSkill(10101, 0), new RuNetstMainSkill(10201, 0), new RuNetstMainSkill(10202, 1), new RuNetstMainSkill(10203, 0),
        new RuNetstMainSkill(10301, 0), new RuNetstMainSkill(),
    ];

    public override IEnumerator Run(Action shown)
    {
        // The dungeon's own forest behind its panels.
        var loaded = false;
        new KaAssetScene { OnSceneLoad = _ => loaded = true }.LoadScene(Hud.RuUIDemoHud.ForestSceneId);
        while (!loaded) yield return null;
        var game = KaGame.Instance;
        var player = Data<RuDataPlayer>()!;
        player.Prof = RuCharJob.Monk;
        player.Level = 30;
        player.SkillPages[0].MainSkills = MonkSkills();
        // The battle panels listen to the panel and bag modules, which every game holds.
        Data<RuDataPanel>();
        Data<Core.Bag.RuDataBag>();
        var dungeon = Data<RuDataDungeon>();
        dungeon.CurDungeonId = StoryDungeonId;
        var battleData = Data<RuDataBattle>();
        battleData.SetBattleType(RuDungeonType.TuiTu);
        battleData.CreateBattle();
        if (battleData.Battle is RuBattleTuiTu tuitu)
            tuitu.RateCondType[RuBattleRateCondType.KillNum] = new RuBattleTuiTu.RateRes { condRes = RuBattleCondRes.Finish, value = 20 };
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFightSkill, null);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFightTuitu, null);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightSkill) || !game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightTuitu))
            yield return null;
        RuDataBattle.SendEvent(new RuBattleBase.EventBattleRateCondChange());
        RuDataBattle.SendEvent(new RuBattleBase.EventPlayerSkillStart(10203, RuBattleBase.PlayerSpecialOperateType.None, 12f, 40f));
        yield return null;
        yield return null;
        shown();
    }
}
