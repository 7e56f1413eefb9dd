using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

/// <summary>
/// The VIP gates, with Golden Bell (10301) made a VIP 2 skill of level 25 in a copy of the skill table; its runes open
/// at VIP 2 and VIP 3 (and at tower floors 20 and 40, which a VIP skill does not ask), for the level-20 monk on floor 6.
/// </summary>
public sealed class SkillVipGateTests : IDisposable
{
    private const int Skill = 10301;
    private readonly TipsFixture _f = new(true, [RuCfgSkillNew.Id, RuCfgPassiveSkill.Id, RuCfgPlayerRuleInfo.Id, RuCfgOpenLevel.Id],
        [(SkillTableCopy.Path, SkillTableCopy.With((Skill, "vipLevel", 2), (Skill, "needLevel", 25), (10311, "runeOpenVipLevel", 2), (10321, "runeOpenVipLevel", 3)))]);
    private readonly RuDataPlayer _player;

    public SkillVipGateTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _f.Add(new RuDataBag());
        RuUIDemoSkill.FillHero(_player);
        _f.Game.UIManager.LoadResidentAtlas(RuUIDemoSkill.SkillAtlas);
        _f.Host.Step(2);
    }

    public void Dispose() => _f.Dispose();

    private static string Face(KaUIButton button) => button.CachedTransform.GameObject.GetComponent<UiButton>()!.NormalSprite ?? "";

    private static string Gates(RuUIPanelSkill.SelActiveSkillItemInfo row) =>
        $"equip {row.BtnEquip!.IsActive} group {row.VipGroup!.ActiveSelf} '{(row.VipGroup.ActiveSelf ? row.LabelVip!.Text : "")}' runes " +
        string.Join(", ", row.SkillRunes.Take(3).Select(r => r.LockIcon!.IsActive ? $"{r.LabelLock!.Text} {r.IconRune!.GetColor().A}" : $"open {r.IconRune!.GetColor().A}"));

    /// <summary>The skill's own VIP gate decides its equip button over its level gate; its runes' VIP gates replace their tower gates.</summary>
    [Theory]
    [InlineData(1, "equip False group True 'VIP 2' runes open 1, VIP 2 0.5, VIP 3 0.5")]
    [InlineData(2, "equip True group False '' runes open 1, open 1, VIP 3 0.5")]
    [InlineData(3, "equip True group False '' runes open 1, open 1, open 1")]
    public void A_vip_skill_is_gated_by_the_heros_vip_level_and_not_by_its_level_or_the_tower(int vip, string gates)
    {
        _player.VipLevel = vip;
        var panel = _f.ShowPanel<RuUIPanelSkill>((int)RuUIPanelType.UIPanelSkill);

        var row = panel.ActiveRows.First(r => r.MainSkillId == Skill);
        Assert.Equal(gates, Gates(row));
        Assert.Equal(("ui_jineng_bjvip", true), (Face(row.BtnBg!), row.IconVip!.IsActive));
        Assert.Equal((true, "Lv 25"), (row.IconLock!.IsActive, row.LabelLevel!.Text));
        var plain = panel.ActiveRows.First(r => r.MainSkillId == 10201);
        Assert.Equal(("ui_jineng_bj01", false, false), (Face(plain.BtnBg!), plain.IconVip!.IsActive, plain.VipGroup!.ActiveSelf));
    }

    [Fact]
    public void A_vip_change_refreshes_the_rows_and_leaves_an_open_drawer_open()
    {
        _player.VipLevel = 1;
        var panel = _f.ShowPanel<RuUIPanelSkill>((int)RuUIPanelType.UIPanelSkill);
        var row = panel.ActiveRows.First(r => r.MainSkillId == Skill);
        row.BtnBg!.CachedTransform.GameObject.GetComponent<UiButton>()!.OnClick.Invoke();
        _f.StepSeconds(0.6f);
        Assert.True(row.IsShow);

        _player.VipLevel = 2;
        _player.SendDataEvent(new RuDataPlayer.EventVipChange());
        Assert.Equal("equip True group False '' runes open 1, open 1, VIP 3 0.5", Gates(row));
        Assert.True(row.IsShow);
    }
}
