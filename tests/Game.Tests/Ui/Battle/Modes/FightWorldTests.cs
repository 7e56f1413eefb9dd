/*
 * Drives the fight-world HUD by sending data events and clicking its buttons, then reads the
 * panel's public state back. The constructor registers player, battle and battle-centre data,
 * gives the battle a hero, and only then shows the panel and steps frames until it is up, so a
 * test body starts with a live panel. Reward and battle events are checked straight after sending,
 * without a step, while the sliding box and the kill notice need stepped time. xUnit builds a new
 * instance for each test, so earnings, ranks and marks do not carry over.
 */
using System.Globalization;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class FightWorldTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConst.Id, RuCfgItem.Id, RuCfgMonster.Id]);
    private readonly PanelBattle _battle = new(RuDungeonType.BattleGround);
    private readonly RuUIPanelFightWorld _panel;

    public FightWorldTests()
    {
        _f.Add(new RuDataPlayer { FamilyId = 7 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.BattleGround });
        // The first test expects this number as the panel's people text without sending any event,
        // so it must be registered before the panel is shown.
        _f.Add(new RuDataBattleCenter { CurrentNum = 12 });
        // Entity id 1 matters later: the kill test names it as the first id of the death event and
        // expects "You defeated".
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = 1, Name = "Hero" }));
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightWorld, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorld));
        _panel = (RuUIPanelFightWorld)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightWorld)!;
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The item list is the first element of the argument array and the three values after it are
    /// fixed, so tests vary only the items. Called without items it yields an empty list, not null.
    /// </summary>
    private static RuDataBattleCenter.EventRewardInfo Reward(params (int Id, long Num)[] items) =>
        new([items.Select(i => new RuDataBattleCenter.RewardItem { ItemId = i.Id, ItemNum = i.Num }).ToList(), 1, 0, 0L]);

    [Fact]
    public void Stacks_of_one_item_add_up_and_each_piece_of_equipment_keeps_its_row()
    {
        Assert.Equal("12", _panel.PeopleText);
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(Reward((3001, 3), (1001, 1)));
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(Reward((3001, 5), (1001, 1)));
        // The two stacks of 3001 merge into 3 + 5 = 8 and keep the place of the first arrival,
        // while 1001 arrives twice with a count of 1 and stays as two rows.
        Assert.Equal([(3001, 8L), (1001, 1L), (1001, 1L)], _panel.Earnings.Select(e => (e.ItemId, e.ItemNum)));
        Assert.True(_panel.IsRedPointShown);
        _panel.Click("Earnings");
        Assert.Equal(3, _panel.EarningCells.Count);
        Assert.False(_panel.IsRedPointShown);
    }

    [Fact]
    public void Folding_slides_the_box_out_of_the_window_and_keeps_both_tabs_inside_it()
    {
        // Positions are taken from the window's centre, so 640 is its right edge. The box reaches
        // 150 to the left of its own position, so it is outside only from x = 790 on.
        const float HalfWindow = 640f, Tab = 18f;
        // Inactive nodes are searched too, and the parent's name is checked because a node's name
        // alone might match elsewhere in the panel.
        Engine.Transform Node(string name) => _panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<Engine.Transform>(true)
            .First(t => t.GameObject.Name == name && (t.Parent?.GameObject.Name is "Battle" or "Hide"));
        var (box, hide, show) = (Node("Show"), Node("Hide"), Node("ShowBtn"));
        float shownX = box.LocalPosition.X;

        _panel.Click("Hide");
        _f.StepSeconds(0.5f);
        Assert.True(box.LocalPosition.X - 150f >= HalfWindow, "the box has left the window");
        Assert.InRange(hide.LocalPosition.X + Tab, 0f, HalfWindow);
        // The unfold tab's position is relative to the fold tab, so the two are added before
        // comparing with the window.
        Assert.InRange(hide.LocalPosition.X + show.LocalPosition.X + Tab, 0f, HalfWindow);

        _panel.Click("ShowBtn");
        _f.StepSeconds(0.5f);
        Assert.Equal(shownX, box.LocalPosition.X, 1f);
        Assert.True(hide.LocalPosition.X + Tab <= shownX - 150f, "the fold tab stands left of the box");
    }

    [Fact]
    public void An_empty_reward_leaves_the_mark_as_it_was()
    {
        _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(Reward());
        Assert.False(_panel.IsRedPointShown);
        Assert.Empty(_panel.Earnings);
    }

    [Fact]
    public void The_ranking_skips_empty_and_unknown_entries_numbers_by_position_and_formats_invariantly()
    {
        var before = CultureInfo.CurrentCulture;
        // German formatting would write 12,34 with a comma, so a culture-dependent format fails
        // here. The old culture is restored in the finally block, since later tests may run on
        // this thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            _battle.AddUserData(new VSPlayerData { PlayerGUID = 10, Name = "[FF0000]x[-]" });
            _battle.AddUserData(new VSPlayerData { PlayerGUID = 11, Name = "Ann", FamilyID = 7, FamilyName = "Wolves" });
            // Player 12 was never added to the battle and the last entry has zero damage, so only
            // the first two entries may produce rows.
            RuDataBattle.SendEvent(new RuBattleBase.EventWorldDamageRank([
                new() { PlayerGUID = 10, DamagePercent = 0.5f }, new() { PlayerGUID = 11, DamagePercent = 0.1234f },
                new() { PlayerGUID = 12, DamagePercent = 0.2f }, new() { PlayerGUID = 10, DamagePercent = 0f },
            ]));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
        // Each opening bracket in the name is doubled, so its colour code shows as plain text.
        // Ann's row carries her family's name instead of her own.
        Assert.Equal([("No. 1", "Player", "[[FF0000]x[[-]", "50.00 %"), ("No. 2", "Family", "Wolves", "12.34 %")], _panel.Ranks);
    }

    [Fact]
    public void The_kill_notice_names_the_victim_and_hides_after_two_whole_seconds()
    {
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, new VSPlayerData { Name = "Rival" }));
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(1, 2, false));
        Assert.True(_panel.IsKillShown);
        Assert.Equal("You defeated Rival", _panel.KillText);
        _f.StepSeconds(1.9f);
        Assert.True(_panel.IsKillShown);
        // This brings the total to 2.1 seconds, just past the limit that 1.9 seconds had not
        // reached.
        _f.StepSeconds(0.2f);
        Assert.False(_panel.IsKillShown);
    }
}
