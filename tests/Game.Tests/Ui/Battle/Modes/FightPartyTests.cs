/*
 * Tests the family battle HUD: both sides' progress, the kill feed, the count of entries, the flag
 * button and the support notice. The constructor registers the data, adds a player and a monster
 * to the battle and shows the panel, but leaves the hero out. Tests that need him call JoinHero
 * and step a frame so the panel can take up his camp; the others just send events and read the
 * panel.
 */
using Game.Config;
using Game.Features.Family;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.VirtualServer;
using Game.Features.Family.Battle;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class FightPartyTests : IDisposable
{
    private readonly TipsFixture _f;
    private readonly PanelBattle _battle;
    private readonly RuUIPanelFightParty _panel;

    public FightPartyTests()
    {
        // Lowers constant 217 from 300 to 5 in the copy given to the fixture. The search includes
        // the line breaks on both sides so that only that whole row can match.
        var consts = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt")).Replace("\r\n217\t300\r\n", "\r\n217\t5\r\n");
        _f = new TipsFixture(tables: [RuCfgConst.Id, RuCfgGuildMap.Id], files: [("Config/Const.txt", consts)]);
        _battle = new PanelBattle(RuDungeonType.GuildBattle);
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.GuildBattle });
        _f.Add(new RuDataFamily());
        _f.Add(new RuDataFamilyFight { EnterGroundId = 810001 });
        // The name holds colour markup on purpose, to show that the feed escapes it.
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Name = "[FF0000]x[-]", CampType = 0 }));
        _battle.Add(new RuEntityMonster(3, RuEntityType.Monster, RuCampType.Bright, RuCharJob.None, 20001, 0, null));
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightParty, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightParty));
        _panel = (RuUIPanelFightParty)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightParty)!;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Kept out of the constructor so that a test can send events while the hero's camp is still
    /// unknown.
    /// </summary>
    private void JoinHero() =>
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Dark, RuCharJob.Monk, new VSPlayerData { Name = "Hero", CampType = 1 }));

    /// <summary>
    /// The type chooses whose listeners get the event, so family fight events must pass
    /// FamilyFight.
    /// </summary>
    private static void Send(KaDataEvent e, RuDataType type = RuDataType.Battle) => KaGame.Instance.DataManager.SendDataEvent((int)type, e);

    [Fact]
    public void Progress_before_the_camp_is_known_shows_once_it_is_from_the_heros_side()
    {
        // Sent before the hero exists, so the panel has to keep the values. He is of the Dark
        // camp, and his side comes first: 40 and 60 then read "60% 40%".
        Send(new RuBattleBase.EventFamilyBattleState(40, 60, 0, 0));
        Assert.Equal("0% 0%", _panel.Points);
        JoinHero();
        _f.Host.Step(1);
        Assert.Equal("60% 40%", _panel.Points);
    }

    [Fact]
    public void Kills_of_players_are_fed_with_escaped_names_and_monsters_add_nothing()
    {
        JoinHero();
        _f.Host.Step(1);
        // The killer is the monster. It adds no line and does not use up "First blood", which the
        // next kill still gets.
        Send(new RuBattleBase.EventPlayerKilled(3, 1, new()));
        Assert.Equal("", _panel.Feed!.Text);
        Send(new RuBattleBase.EventPlayerKilled(1, 2, new()));
        Assert.Equal("First blood: [28F0FC]Hero[-] defeated [FF8A00][[FF0000]x[[-][-]\n", _panel.Feed.Text);
    }

    [Fact]
    public void Entries_come_back_one_by_one_up_to_the_maximum()
    {
        Send(new RuDataFamilyFight.EventFamilyFightGroundDetails { leftBattleNum = 2, resumeBattleNumTime = 5, leftTime = 100 }, RuDataType.FamilyFight);
        Assert.Equal("2/3", _panel.JoinText);
        Assert.True(_panel.IsBattleTipsShown);
        // Just past the 5 s until the next entry, which brings 2 up to the maximum of 3 and hides
        // the tips. Of the 100 s, 94.8 are left, shown as 94 s: "01:34".
        _f.StepSeconds(5.2f);
        Assert.Equal("3/3", _panel.JoinText);
        Assert.False(_panel.IsBattleTipsShown);
        Assert.Equal("01:34", _panel.TimeText);
    }

    [Fact]
    public void The_flag_button_follows_the_circle_and_sends_the_flag()
    {
        Send(new RuBattleBase.EventPlayerInFamilyBattleFlagArea(77));
        Assert.True(_panel.IsSkillShown);
        _panel.Click("BtnGetSkill");
        var op = Assert.IsType<RuBattleBase.OpDoSpecialSkill>(Assert.Single(_battle.Operations));
        // The operation carries 77, the number that came with the event for entering the circle.
        Assert.Equal((RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag, 77), (op.SkillOperateType, op.SkillOperateParam));
        Send(new RuBattleBase.EventPlayerSkillStart(1, RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag, 0, 0));
        Assert.False(_panel.IsSkillShown);
        // The button returns because the hero has not left the circle; the event for leaving it is
        // what hides it at last.
        Send(new RuBattleBase.EventPlayerSkillEnd(1, RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag, true));
        Assert.True(_panel.IsSkillShown);
        Send(new RuBattleBase.EventPlayerOutFamilyBattleFlagArea(77));
        Assert.False(_panel.IsSkillShown);
    }

    [Fact]
    public void A_support_notice_hides_after_three_seconds()
    {
        Send(new RuDataFamilyFight.EventFamilyFightGetSupport(true), RuDataType.FamilyFight);
        Assert.True(_panel.IsNoticeShown);
        _f.StepSeconds(3.1f);
        Assert.False(_panel.IsNoticeShown);
    }
}
