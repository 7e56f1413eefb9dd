using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

/// <summary>A skill row naming its icons in another atlas than the panel's own, in a copy of the skill table.</summary>
public sealed class SkillIconAtlasTests
{
    private const int Common = 800200;

    [Fact]
    public void A_skill_and_its_runes_draw_their_icons_from_the_atlas_their_rows_name()
    {
        using var f = new TipsFixture(true, [RuCfgSkillNew.Id, RuCfgPassiveSkill.Id, RuCfgPlayerRuleInfo.Id, RuCfgOpenLevel.Id],
            [(SkillTableCopy.Path, SkillTableCopy.With((10201, "icon_atlas_res_id", Common), (10211, "runeIconAtlasResId", Common)))]);
        var player = f.Add(new RuDataPlayer());
        f.Add(new RuDataBag());
        RuUIDemoSkill.FillHero(player);
        f.Game.UIManager.LoadResidentAtlas(RuUIDemoSkill.SkillAtlas);
        f.Game.UIManager.LoadResidentAtlas(Common);
        f.Host.Step(2);
        var panel = f.ShowPanel<RuUIPanelSkill>((int)RuUIPanelType.UIPanelSkill);

        UiAtlas? Of(KaUISprite? sprite) => sprite!.CachedTransform.GameObject.GetComponent<UiSprite>()!.Atlas;
        var common = f.Game.UIManager.GetUIAtlas(Common);
        var skill = f.Game.UIManager.GetUIAtlas(RuUIDemoSkill.SkillAtlas);
        Assert.NotNull(common);
        var tiger = panel.ActiveRows.First(r => r.MainSkillId == 10201);
        Assert.Same(common, Of(tiger.IconSkill));
        Assert.Equal([skill, common, skill], tiger.SkillRunes.Take(3).Select(r => Of(r.IconRune)));
        // The equipped Fury shows its rune in its slot and on the row.
        Assert.Same(common, Of(tiger.IconRune));
        Assert.Same(common, Of(panel.OwnActiveItems[1].IconRune));
    }
}
