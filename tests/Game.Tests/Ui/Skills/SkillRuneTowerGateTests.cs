using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

/// <summary>A rune's tower gate, with the floor of Tiger Strike's third rune set in a copy of the skill table.</summary>
public sealed class SkillRuneTowerGateTests
{
    private const int Rune = 10221;

    /// <summary>
    /// The floor a rune opens at and the lock's words for a hero on floor 6 (none: open): floors from 999 up are not
    /// yet built.
    /// </summary>
    [Theory]
    [InlineData(6, null)]
    [InlineData(7, "Tower floor 7")]
    [InlineData(997, "Tower floor 997")]
    [InlineData(998, "Tower floor 998")]
    [InlineData(999, "Coming soon")]
    [InlineData(1000, "Coming soon")]
    public void A_rune_opening_past_floor_998_is_coming_soon(int floor, string? shown)
    {
        using var f = new TipsFixture(true, [RuCfgSkillNew.Id, RuCfgPassiveSkill.Id, RuCfgPlayerRuleInfo.Id, RuCfgOpenLevel.Id],
            [(SkillTableCopy.Path, SkillTableCopy.With((Rune, "needTowerFloor", floor)))]);
        var player = f.Add(new RuDataPlayer());
        f.Add(new RuDataBag());
        RuUIDemoSkill.FillHero(player);
        f.Game.UIManager.LoadResidentAtlas(RuUIDemoSkill.SkillAtlas);
        f.Host.Step(2);
        var panel = f.ShowPanel<RuUIPanelSkill>((int)RuUIPanelType.UIPanelSkill);

        var rune = panel.ActiveRows.First(r => r.MainSkillId == 10201).SkillRunes[2];
        Assert.Equal(shown is not null, rune.LockIcon!.IsActive);
        if (shown is not null) Assert.Equal(shown, rune.LabelLock!.Text);
    }
}
