/*
 * Drives the world relive panel through a real UI manager and checks its labels, its prices and
 * the operations it sends. The constructor links one PanelBattle, a player and the battle centre's
 * numbers into the fixture, and Open shows the panel and steps frames until its content is there.
 * Tests then change the battle's counts, raise an event through RuDataBattle, step time and read
 * both the widgets and the recorded operations. Counts have to be set before the event is sent,
 * because the event carries none and the panel takes them from the battle.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Features.Dungeon.Battle.Results;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The world relive panel's counts, prices per mode and its answers to granted relives and synchronised states.</summary>
public sealed class WorldReliveCountsTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConst.Id, RuCfgConstNum.Id, RuCfgMonster.Id, RuCfgBattleRule.Id]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattle _data;
    private readonly PanelBattle _battle;

    public WorldReliveCountsTests()
    {
        _battle = new PanelBattle(RuDungeonType.BattleGround);
        _player = _f.Add(new RuDataPlayer { Diamond = 100 });
        _data = _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.BattleGround });
        _f.Add(new RuDataBattleCenter { CurrentNum = 12, FamilyNum = 3 });
        // Without this a finished count would send nothing, because the panel holds its operations
        // back until the battle state is synchronised.
        _battle.SetSynced(true);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Sets the mode on the data object only, so _battle remains one built for BattleGround
    /// whatever type is passed. The two waits are ordered: GetPanel is asked once the manager
    /// reports the panel shown, and widgets are read once its content is shown.
    /// </summary>
    private RuUIPanelFightWorldRelive Open(RuDungeonType type = RuDungeonType.BattleGround)
    {
        _data.DungeonType = type;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightWorldRelive, new PK_BC_CharDead());
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorldRelive));
        var panel = (RuUIPanelFightWorldRelive)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightWorldRelive)!;
        _f.StepUntil(() => panel.IsContentShown);
        return panel;
    }

    private static Engine.GameObject Widget(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot()!, false)!.GameObject;

    private static string Text(KaUIPanel panel, string name) => Widget(panel, name).GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// Counts the free relives alone, because each count that ends also records an OpAutoFight that
    /// would distort a plain total.
    /// </summary>
    private int FreeRelives => _battle.Operations.OfType<RuBattleBase.OpRelive>().Count(o => o.reliveMode == RuBattleBase.RuReliveMode.FreeTime);

    [Fact]
    public void The_world_shows_the_line_the_family_and_the_free_relives_left()
    {
        // One free relive used out of three gives "1/3" and two left; one diamond relive used
        // moves the price from 10 to 20.
        _battle.SetRelives(1, 1);
        var panel = Open();
        Assert.Equal(("12/50", "3", "1/3", "Free relives left: 2"), (Text(panel, "CurNum"), Text(panel, "FamNum"), panel.ReliveNumText, Text(panel, "LeftReliveNum")));
        Assert.Equal((false, false, true), (Widget(panel, "BottingBtns").ActiveSelf, Widget(panel, "World").ActiveSelf, Widget(panel, "WorldBtns").ActiveSelf));
        Assert.Equal("20", panel.PriceText);
    }

    [Fact]
    public void A_granted_relive_arms_the_count_again_from_the_next_row()
    {
        var panel = Open();
        // With no relive used the count takes about six seconds: one blank second, then 5 down to
        // 1. So 6.5 seconds covers exactly one sending.
        _f.StepSeconds(6.5f);
        Assert.Equal(1, FreeRelives);
        // One used free relive selects the next wait, which is 10 seconds instead of 5. The text
        // appears after the blank first second, hence the 1.1 second step before it is read.
        _battle.SetRelives(1, 0);
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateReliveNum());
        Assert.False(Widget(panel, "BtnWaitRelive").GetComponent<Engine.Ui.UiButton>()!.IsEnabled);
        _f.StepSeconds(1.1f);
        Assert.Equal("Free relive in 10 s", panel.CountText);
        _f.StepSeconds(10.5f);
        Assert.Equal(2, FreeRelives);
    }

    [Fact]
    public void A_synchronised_state_takes_the_price_and_the_count_of_the_relives_granted_meanwhile()
    {
        var panel = Open();
        Assert.Equal("10", panel.PriceText);
        // Three used free relives exhaust the limit, so the new count ends in leaving, and two
        // used diamond relives raise the price from 10 to 30.
        _battle.SetRelives(3, 2);
        RuDataBattle.SendEvent(new RuBattleBase.EventBattleStateSynced());
        Assert.Equal("30", panel.PriceText);
        _f.StepSeconds(1.1f);
        Assert.StartsWith("No free relives left: leaving in", panel.CountText);
        // One diamond short of the price of 30 must send nothing; exactly 30 must send a single
        // diamond relive, with no auto fight operation beside it.
        _player.Diamond = 29;
        panel.Click("BtnRelive");
        Assert.Empty(_battle.Operations);
        _player.Diamond = 30;
        panel.Click("BtnRelive");
        Assert.Equal(RuBattleBase.RuReliveMode.Diamond, Assert.IsType<RuBattleBase.OpRelive>(Assert.Single(_battle.Operations)).reliveMode);
        Assert.Contains("ui " + RuUIPanelFightWorldRelive.ReliveSound, _f.Events);
    }

    [Theory]
    [InlineData(RuDungeonType.GuildBattle, "LabelFamilyLeftTime", "Sent out of the family battle in 1 s", "BtnFamilyBack")]
    [InlineData(RuDungeonType.GuildBossBattle, "LabelFamilyFBLeftTime", "Sent out of the family boss battle in 1 s", "BtnFamilyFBBack")]
    public void A_family_battle_prices_its_own_relive_counts_its_stay_and_leaves_on_its_own_back_button(RuDungeonType type, string label, string text, string back)
    {
        _battle.SetRelives(0, 1);
        var panel = Open(type);
        Assert.Equal("20", panel.PriceText);
        // Steps frame by frame because the stay lasts about a second: a longer step could pass the
        // text and let the panel leave by itself. The limit of 40 frames ends the loop if the text
        // never appears, and the next assertion then fails.
        for (var frame = 0; frame < 40 && Text(panel, label) != text; frame++) _f.Host.Step();
        Assert.Equal(text, Text(panel, label));
        Assert.Empty(_battle.Operations);
        panel.Click(back);
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorldRelive));
    }

    [Fact]
    public void The_botting_ground_prices_its_relive_from_its_constant_and_a_granted_relive_leaves_its_count_alone()
    {
        var panel = Open(RuDungeonType.BottingGround);
        Assert.Equal(("10", false), (panel.PriceText, Widget(panel, "WorldBtns").ActiveSelf));
        // The press sends the first free relive at once. The event then allows another sending but
        // does not restart the count, which still reads 10, so its end 11 seconds later brings the
        // total to two.
        panel.Click("BtnPositionRelive");
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateReliveNum());
        Assert.Equal("Free relive in 10 s", panel.BottingText);
        _f.StepSeconds(11);
        Assert.Equal(2, FreeRelives);
    }

    [Fact]
    public void Back_leaves_the_world_battleground()
    {
        var panel = Open();
        panel.Click("BtnBack");
        // Single also proves that going back sends no auto fight or relive operation first.
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
    }
}
