/*
 * Checks the tip shown when a player gains passive skills. Passives are put straight into the
 * first skill page, PassiveSkillTipsShow is called, and the result is read from the rolling tip's
 * label and from the player's list of owned ids.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Core.Player;

public sealed class PassiveTipTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgPassiveSkill.Id, RuCfgSkillNew.Id]);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Of_the_passives_gained_at_once_only_the_first_that_strengthens_a_skill_is_announced()
    {
        var player = _f.Add(new RuDataPlayer());
        var page = player.SkillPages[0];
        page.PassiveSkills[0] = new RuNetstPassiveSkill(101);
        page.PassiveSkills[1] = new RuNetstPassiveSkill(102);
        page.PassiveSkills[2] = new RuNetstPassiveSkill(302);

        player.PassiveSkillTipsShow();

        Assert.True(_f.Tips.IsRollShown);
        var label = KaTools.FindChild("LabelSkill", _f.Tips.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!;
        Assert.Equal("Tiger Strike cools down 15% faster.", label.Text);
        // Three passives were gained and one was announced, yet all three ids are now owned, in
        // slot order.
        Assert.Equal([101, 102, 302], player.OwnPassiveIds);
    }

    [Fact]
    public void Passives_already_owned_announce_nothing()
    {
        var player = _f.Add(new RuDataPlayer());
        player.SkillPages[0].PassiveSkills[0] = new RuNetstPassiveSkill(102);
        // Must run after the slot is filled and before the tip call: it records 102 as owned, so
        // the call finds nothing newly gained.
        player.ResetOwnPassiveIds();
        player.PassiveSkillTipsShow();
        Assert.False(_f.Tips.IsRollShown);
    }
}
