using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Skills;

namespace Game.Ui.Demos;

/// <summary>The skill panel of a level-20 monk with a filled page and the drawer of Tiger Strike open.</summary>
[RuUIDemo("Skill", 360)]
public sealed class RuUIDemoSkill : RuUIDemo
{
    public const int SkillAtlas = 800204;

    public override string Description => "the skill panel: a monk's page of skills with one rune drawer open";

    public override IEnumerator Run(Action shown)
    {
        PrepareHero(SkillAtlas);
        yield return ShowDirectly(RuUIPanelType.UIPanelSkill, null);
        yield return null;
        var panel = (RuUIPanelSkill)KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelSkill)!;
        if (panel.ActiveRows.Count > 1) panel.ExtendActiveSkillItem(panel.ActiveRows[1], true);
        for (int i = 0; i < 40; i++) yield return null;
        shown();
    }

    /// <summary>The sample monk of <see cref="FillHero"/> with a bag, and the atlas of the panel shown next loaded.</summary>
    public static RuDataPlayer PrepareHero(int atlas)
    {
        KaGame.Instance.UIManager.LoadResidentAtlas(atlas);
        Data<RuDataBag>();
        var player = Data<RuDataPlayer>()!;
        FillHero(player);
        return player;
    }

    /// <summary>A monk at level 20 and tower floor 6: general skill, two damage skills with runes, one passive.</summary>
    public static void FillHero(RuDataPlayer player)
    {
        player.Name = "Aria";
        player.Prof = RuCharJob.Monk;
        player.Level = 20;
        player.TowerLevel = 6;
        var page = player.SkillPages[0];
        page.MainSkills[0] = new RuNetstMainSkill(10101, 0);
        page.MainSkills[1] = new RuNetstMainSkill(10201, 1);
        page.MainSkills[2] = new RuNetstMainSkill(10202, 0);
        page.PassiveSkills[0] = new RuNetstPassiveSkill(101);
        var skills = Table<RuCfgPlayerRuleInfo>()?.TryGetTab((int)RuCharJob.Monk);
        for (int preset = 0; preset < RuDataPlayer.PresetCount; preset++)
        {
            var runes = new List<RuNetstMainSkill>();
            foreach (int id in skills is null ? [] : skills.GeneralSkill.Concat(skills.DamageSkill).Concat(skills.AidSkill))
                runes.Add(new RuNetstMainSkill(id, preset == 0 && id == 10201 ? 1 : 0));
            player.MainSkillRunes[preset] = runes;
        }
        player.NewActiveSkillIds.Clear();
        player.NewActiveSkillIds.Add(10211);
    }
}
