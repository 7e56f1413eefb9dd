using System.Collections;
using Game.Core.Town;
using Game.Core.Player;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.VirtualServer;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The control panel and the story-dungeon HUD over a story battle of dungeon 1001, in its forest with the hero standing in it: a Monk's skill page with a skill
/// cooling down, the key hints, the fight time and the three conditions.
/// </summary>
[RuUIDemo("FightPanels", 130)]
public sealed class RuUIDemoFightPanels : RuUIDemo
{
    public const int StoryDungeonId = 1001;
    private const int HeroEntity = 90001;
    private static readonly Vector3 HeroPosition = new(2.1f, 0f, -5.6f);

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
        new KaAssetScene { OnSceneLoad = _ => loaded = true }.LoadScene(Ui.Hud.RuUIDemoHud.ForestSceneId);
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
        {
            // The hero stands in the clearing, as the battle's creation message puts him there, under the level's camera.
            yield return Ui.Hud.RuUIDemoHud.LoadForestLevel(tuitu);
            tuitu.AddUserData(new VSPlayerData { PlayerGUID = tuitu.MainPlayerGUID, Name = "Hero", Level = 30, Job = RuCharJob.Monk });
            tuitu.CreatePlayer(RuCampType.Bright, 100f, 1f, 1f, 1f, HeroPosition, new Vector3(0f, 180f, 0f), HeroEntity, tuitu.MainPlayerGUID);
            for (var waited = 0f; waited < 5f && tuitu.GetEntity(HeroEntity) is null; waited += Engine.Time.DeltaTime) yield return null;
        }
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
