/*
 * Follows the world relive panel from a hero's death to the operation that ends the wait: a free
 * relive, a diamond relive or leaving the battle. Most tests share the constructor's synchronised
 * PanelBattle, open the panel with a death message and step frames while the recorded operations
 * build up. The kill line is checked both by showing the panel directly and by delivering a death
 * message to the battle. The last test swaps in a remote battle and reads what reaches a loopback
 * server instead of the recorded list.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Net;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Results;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>
/// xUnit creates a new instance for each test case, so the fixture, battle and recorded operations
/// start empty every time and Dispose ends them.
/// </summary>
public sealed class WorldReliveTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConst.Id, RuCfgConstNum.Id, RuCfgMonster.Id, RuCfgBattleRule.Id]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattle _data;
    private readonly RuDataBattleCenter _center;
    private readonly PanelBattle _battle = new(RuDungeonType.BattleGround);

    public WorldReliveTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _data = _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.BattleGround });
        _center = _f.Add(new RuDataBattleCenter());
        // The default for these tests; the one about a late synchronisation turns it off again
        // before opening the panel.
        _battle.SetSynced(true);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The killer's entity id travels in the death message, and the panel looks it up among the
    /// battle's entities. The default 0 serves tests that do not read the kill line.
    /// </summary>
    private RuUIPanelFightWorldRelive Open(int killer = 0)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightWorldRelive, new PK_BC_CharDead { SourceEntityId = killer });
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorldRelive));
        var panel = (RuUIPanelFightWorldRelive)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightWorldRelive)!;
        _f.StepUntil(() => panel.IsContentShown);
        return panel;
    }

    private static VSPlayerData Player(long guid, string name) => new() { PlayerGUID = guid, Name = name, Job = RuCharJob.Mage };

    [Theory]
    [InlineData("people", "Killed by [[FF0000]x[[-]")]
    [InlineData("partner", "Killed by Master")]
    [InlineData("orphan", "Killed by ")]
    [InlineData("monster", "Killed by Mountain Wolf")]
    [InlineData("gone", "Killed by ")]
    public void The_kill_line_names_the_killer_a_partner_by_its_master_and_escapes_player_names(string killer, string text)
    {
        // Registers the master as user data without an entity, so the partner's line can be
        // resolved by GUID even though the master is not standing in the battle.
        _battle.AddUserData(Player(9, "Master"));
        // The name contains colour markup. Each opening bracket is doubled in the expected text,
        // so "[FF0000]x[-]" becomes "[[FF0000]x[[-]" and is shown literally instead of colouring
        // the label.
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, Player(8, "[FF0000]x[-]")));
        // This partner's master GUID is 9, which matches the user data above and gives "Master".
        // The next partner points at 77, which nobody registered, so its line ends after "Killed
        // by ".
        _battle.Add(new RuEntityPartner(3, RuEntityType.Partner, RuCampType.Dark, RuCharJob.Mage, 1, default, 9, 1, 1));
        _battle.Add(new RuEntityPartner(4, RuEntityType.Partner, RuCampType.Dark, RuCharJob.Mage, 1, default, 77, 1, 1));
        _battle.Add(new RuEntityMonster(5, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null));
        // Id 99 belongs to no entity, which covers a killer that has already left: the name stays
        // empty and the panel still opens.
        var id = killer switch { "people" => 2, "partner" => 3, "orphan" => 4, "monster" => 5, _ => 99 };
        Assert.Equal(text, Open(id).KillText);
    }

    /// <summary>
    /// Covers the gap between receiving a death and showing the panel, which takes some frames. The
    /// killer has to be read from the message while it is being delivered: a panel that read the
    /// object later would look for entity 99 and show no name.
    /// </summary>
    [Fact]
    public void The_hero_s_death_names_its_killer_though_the_room_refills_the_pooled_message_before_the_panel_shows()
    {
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, Player(8, "Rival")));
        // The hero has entity id 1, the same as DeadEntityId below, so the battle treats the
        // message as the hero's own death and opens the panel.
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData()));
        var death = KaPacketPool<PK_BC_CharDead>.Rent();
        (death.SourceEntityId, death.DeadEntityId, death.DeathStyle, death.DeadNum) = (2, 1, RuDeathStyle.General, 1);
        death.Hold();
        _battle.OnDataReceive(death);
        death.Release();
        // The room's next death reuses the object before the panel has loaded.
        (death.SourceEntityId, death.DeadEntityId) = (99, 5);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorldRelive));
        var panel = (RuUIPanelFightWorldRelive)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightWorldRelive)!;
        _f.StepUntil(() => panel.IsContentShown);
        Assert.Equal("Killed by Rival", panel.KillText);
    }

    [Fact]
    public void The_world_count_down_shows_five_to_one_then_sends_auto_fight_off_and_the_free_relive()
    {
        var panel = Open();
        var texts = new List<string>();
        // Runs for at most six seconds at 30 frames a second and stops at the first operation.
        // That is one blank second plus the five numbered ones.
        for (var i = 0; i < 6 * 30 && !_battle.Operations.Any(); i++)
        {
            _f.Host.Step(1);
            // Records a text only when it changes. LastOrDefault is null on the empty list, so the
            // blank text of the first second is recorded too.
            if (texts.LastOrDefault() != panel.CountText) texts.Add(panel.CountText);
        }
        Assert.Equal(["", "Free relive in 5 s", "Free relive in 4 s", "Free relive in 3 s", "Free relive in 2 s", "Free relive in 1 s"], texts);
        // The order matters here: auto fight goes off before the relive is requested.
        Assert.Collection(_battle.Operations,
            o => Assert.False(Assert.IsType<RuBattleBase.OpAutoFight>(o).AutoFight),
            o => Assert.Equal(RuBattleBase.RuReliveMode.FreeTime, Assert.IsType<RuBattleBase.OpRelive>(o).reliveMode));
        // Two more seconds without a granted relive must add nothing, so one count sends its pair
        // once.
        _f.StepSeconds(2);
        Assert.Equal(2, _battle.Operations.Count);
    }

    private Engine.GameObject Widget(RuUIPanelFightWorldRelive panel, string name) =>
        Game.Framework.KaTools.FindChild(name, panel.GetPanelRoot()!, false)!.GameObject;

    [Theory]
    [InlineData(RuDungeonType.GuildBattle, "FamilyBtns")]
    [InlineData(RuDungeonType.GuildBossBattle, "FamilyFBBtns")]
    public void A_family_battle_sends_the_dead_hero_out_when_its_stay_runs_out(RuDungeonType type, string buttons)
    {
        _data.DungeonType = type;
        var panel = Open();
        Assert.Equal((true, false, false), (Widget(panel, buttons).ActiveSelf, Widget(panel, "WorldBtns").ActiveSelf, Widget(panel, "BottingBtns").ActiveSelf));
        Assert.Empty(_battle.Operations);
        // The stay runs out in a little over a second, and the panel then both sends the leave
        // operation and closes without a click.
        _f.StepSeconds(1.2f);
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorldRelive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_botting_ground_counts_down_to_one_free_relive_that_the_position_button_brings_forward(bool pressed)
    {
        _data.DungeonType = RuDungeonType.BottingGround;
        var panel = Open();
        // Unlike the world count, this one shows its first number at once, with no blank second.
        Assert.Equal("Free relive in 10 s", panel.BottingText);
        Assert.Equal((false, false), (Widget(panel, "WorldBtns").ActiveSelf, Widget(panel, "World").ActiveSelf));
        _f.StepSeconds(1.1f);
        Assert.Equal("Free relive in 9 s", panel.BottingText);
        // A press sends both operations immediately, while the untouched count has sent nothing
        // after 1.1 seconds.
        if (pressed)
        {
            ((Engine.Ui.IUiEventHandler)Widget(panel, "BtnPositionRelive").GetComponent<Engine.Ui.UiButton>()!).OnClick();
            Assert.Equal(2, _battle.Operations.Count);
        }
        else Assert.Empty(_battle.Operations);
        // Brings both cases past the end of the ten seconds. Each must hold the same two
        // operations, so a count that was brought forward does not send again when its time comes.
        _f.StepSeconds(10f);
        Assert.Collection(_battle.Operations,
            o => Assert.False(Assert.IsType<RuBattleBase.OpAutoFight>(o).AutoFight),
            o => Assert.Equal(RuBattleBase.RuReliveMode.FreeTime, Assert.IsType<RuBattleBase.OpRelive>(o).reliveMode));
    }

    [Fact]
    public void With_the_free_relives_used_up_the_count_ends_in_leaving()
    {
        // Three used free relives reach the limit of three, which replaces the free relive at the
        // end of the count with leaving.
        _battle.SetRelives(3, 0);
        var panel = Open();
        Assert.Equal("3/3", panel.ReliveNumText);
        _f.StepSeconds(1.5f);
        Assert.Equal("No free relives left: leaving in 20 s", panel.CountText);
        // The 20 seconds start after the blank first second, so leaving falls at about 21 seconds
        // and the total of 21.5 is past it.
        _f.StepSeconds(20);
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorldRelive));
    }

    [Fact]
    public void A_count_that_ends_before_the_state_is_synchronised_sends_once_it_is()
    {
        _battle.SetSynced(false);
        Open();
        // The count ends at about six seconds, so by seven the panel is waiting on the
        // synchronised state alone.
        _f.StepSeconds(7);
        Assert.Empty(_battle.Operations);
        // The pending pair goes out within two frames of the flag changing, with no new count.
        _battle.SetSynced(true);
        _f.Host.Step(2);
        Assert.Equal(2, _battle.Operations.Count);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Exactly_the_price_buys_a_relive(long diamonds, bool relives)
    {
        // The first relive costs 10, so 10 diamonds buy it and 9 bring up a toast instead.
        _player.Diamond = diamonds;
        var panel = Open();
        Assert.Equal("10", panel.PriceText);
        panel.Click("BtnRelive");
        Assert.Equal(relives, _battle.Operations.OfType<RuBattleBase.OpRelive>().Any(o => o.reliveMode == RuBattleBase.RuReliveMode.Diamond));
        Assert.Equal(!relives, _f.Tips.Toasts.Any());
    }

    [Fact]
    public void A_boss_due_in_3725_seconds_shows_01_02_05()
    {
        // 3725 seconds are 1 hour (3600), 2 minutes (120) and 5 seconds.
        _center.BossAppearTime = 3725;
        var panel = Open();
        _f.Host.Step(1);
        // The battle centre counts the boss down while frames pass; the panel shows what is left.
        Assert.InRange(_center.BossAppearTime, 3720, 3724);
        // The range above keeps the hour and minute at 01:02, so only the seconds are computed:
        // 3724 left gives 3724 - 3720 = 4, shown as 01:02:04.
        Assert.Equal($"01:02:{_center.BossAppearTime - 3720:00}", panel.BossText);
    }

    /// <summary>A battle-server battle whose state the server has synchronised.</summary>
    private sealed class SyncedRemote : RuBattleRemote
    {
        /// <summary>
        /// Set here because no server message does it in this test, and the panel sends nothing
        /// while the flag is false.
        /// </summary>
        public SyncedRemote() : base(RuDungeonType.BattleGround) => IsBattleStateSynced = true;
    }

    [Fact]
    public void Against_a_loopback_gate_the_count_switches_auto_fight_off_then_sends_one_free_relive()
    {
        using var gate = new LoopbackPeer();
        // Installed before connecting so that no frame goes unanswered. Each game server request
        // gets an error reply, and the expected list still holds one relive, so the reply does not
        // cause a second request.
        gate.OnFrame = (peer, frame) =>
        {
            if (frame.Type == (short)RuNetMsgType.CG_Data2GameServer)
                peer.Send(NetBytes.Frame((short)RuNetMsgType.SC_ModuleError, NetBytes.Body(b => b.WriteShort(10001))));
        };
        var net = _f.Game.NetManager;
        gate.Connect(net);
        // Replaces the recording battle, so the panel's operations leave as network frames.
        _data.Battle = new SyncedRemote();
        Open();
        _f.StepSeconds(7);
        var sent = new List<string>();
        // Drains the gate until TryNext finds no further frame within its wait.
        while (gate.TryNext(500, out var frame))
        {
            // Both branches note the inner message type and the last body byte, which is 0 for
            // auto fight off and 1 for the free relive. A forwarded battle message keeps its inner
            // type at byte 8 of the body. Pings are skipped because their number depends on
            // timing.
            if (frame!.Type == (short)RuNetMsgType.CG_Data2GameServer) sent.Add($"logic {frame.InnerType} {frame.Body[^1]}");
            else if (frame.Type == (short)RuNetMsgType.CG_ForwardMsgToBS && BitConverter.ToInt16(frame.Body, 8) is var inner && inner != (short)RuNetMsgType.CB_Ping)
                sent.Add($"battle {inner} {frame.Body[^1]}");
        }
        // The two requests take different routes: auto fight goes to the battle server, the relive
        // to the game server.
        Assert.Equal([$"battle {(short)RuNetMsgType.CB_AutoFight} 0", $"logic {(short)RuNetMsgType.CS_RemoteBattleRelive} 1"], sent);
        net.OnQuit();
    }
}
