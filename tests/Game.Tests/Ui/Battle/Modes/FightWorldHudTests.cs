/*
 * Tests the world battle HUD: people, family and relive counts, the boss line, kill notices, the
 * damage ranking and the list of earnings. The constructor registers player, battle, battle centre
 * and a recording bag, and leaves the panel closed so a test can change the data before calling
 * Open. Most updates work in two steps: a test changes the shared data or builds an event, then
 * sends it so the panel refreshes. Clicks on earned items end in the recording bag, where the
 * requested tips are compared field by field.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon;
using Game.Features.Dungeon.Battle.Modes;
using Game.VirtualServer;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The world HUD's counts, boss line, kill notices, ranking colours and the tips of its earnings.</summary>
public sealed class FightWorldHudTests : IDisposable
{
    /// <summary>
    /// One plain item and one piece of equipment, because the two lead to different kinds of tips.
    /// </summary>
    private const int Potion = 3001, Sword = 1001;
    private readonly TipsFixture _f = new(tables: [RuCfgConst.Id, RuCfgItem.Id, RuCfgMonster.Id]);
    private readonly PanelBattle _battle;
    private readonly RuDataBattleCenter _center;
    private readonly RecordingBag _bag;

    public FightWorldHudTests()
    {
        _battle = new PanelBattle(RuDungeonType.BattleGround);
        // The profession differs on purpose from the hero entity's job, Monk, so the test of the
        // equipment tips can tell which of them was used. Family 7 is the one that the ranking
        // colours.
        _f.Add(new RuDataPlayer { FamilyId = 7, Prof = RuCharJob.Mage });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.BattleGround });
        _center = _f.Add(new RuDataBattleCenter { CurrentNum = 12, FamilyNum = 4, RewardNum = 1 });
        _bag = _f.Add(new RecordingBag());
        _battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = 1, Name = "Hero" }));
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelFightWorld Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightWorld, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightWorld));
        return (RuUIPanelFightWorld)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightWorld)!;
    }

    private static Engine.Transform Node(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot()!, false)!;

    private static string Text(KaUIPanel panel, string name) => Node(panel, name).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// For events of the battle centre; battle events go through RuDataBattle.SendEvent, and the
    /// two have to be kept apart.
    /// </summary>
    private void Send(KaDataEvent e) => _f.Game.DataManager.SendDataEvent<RuDataBattleCenter>(e);

    [Fact]
    public void The_counts_follow_the_world_and_relive_updates()
    {
        var panel = Open();
        Assert.Equal(("12", "4", "1/1", "0/3"), (panel.PeopleText, Text(panel, "FamNum"), panel.RewardText, panel.ReliveText));
        Assert.True(Node(panel, "Battle").GameObject.ActiveSelf);
        Assert.False(Node(panel, "Botting").GameObject.ActiveSelf);
        (_center.CurrentNum, _center.FamilyNum) = (20, 5);
        // The event carries no numbers: the panel reads them again from the battle centre, so the
        // data must be set first.
        Send(new RuDataBattleCenter.EventUpdateWorldInfo());
        Assert.Equal(("20", "5"), (panel.PeopleText, Text(panel, "FamNum")));
        _battle.SetRelives(2, 0);
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateReliveNum());
        Assert.Equal("2/3", panel.ReliveText);
    }

    [Fact]
    public void The_boss_line_counts_to_the_spawn_then_says_the_boss_is_out_and_the_ranking_shows_with_the_boss()
    {
        var panel = Open();
        // 3725 s are one hour, two minutes and five seconds. The line follows the value within a
        // frame, without an event.
        _center.BossAppearTime = 3725;
        _f.Host.Step(1);
        Assert.Equal("01:02:05", panel.FlushText);
        _center.RewardNum = 0;
        _center.BossAppearTime = 0;
        // The battle centre's event changes the boss line but leaves the ranking hidden. The
        // battle's event of the same name, sent further down, is the one that shows it.
        Send(new RuDataBattleCenter.EventBossAppear());
        _f.Host.Step(1);
        Assert.Equal(("The world boss is out", "0/1"), (panel.FlushText, panel.RewardText));
        Assert.False(panel.IsRankShown);
        RuDataBattle.SendEvent(new RuBattleBase.EventBossAppear());
        Assert.True(panel.IsRankShown);
    }

    [Fact]
    public void In_the_botting_ground_the_botting_view_shows()
    {
        // Set before opening, since this type makes the panel show its botting view in place of
        // the battle view.
        _f.Game.DataManager.Get<RuDataBattle>()!.DungeonType = RuDungeonType.BottingGround;
        var panel = Open();
        Assert.Equal((true, false), (Node(panel, "Botting").GameObject.ActiveSelf, Node(panel, "Battle").GameObject.ActiveSelf));
    }

    /// <summary>
    /// Pairs a victim with the expected notice, where null means that none may show. An NPC still
    /// gets a notice, but with nothing after "defeated". In the last case the victim is a player
    /// and another player is the killer.
    /// </summary>
    public static TheoryData<string, string?> Victims => new()
    {
        { "people", "You defeated Rival" },
        { "monster", "You defeated Mountain Wolf" },
        { "npc", "You defeated " },
        { "pet", null },
        { "not-the-hero", null },
    };

    [Theory]
    [MemberData(nameof(Victims))]
    public void A_kill_by_the_hero_names_a_player_or_a_monster_and_a_pet_s_death_says_nothing(string victim, string? notice)
    {
        var panel = Open();
        // The victim has id 2 in all cases, so one event fits them. "people" and "not-the-hero"
        // share the default arm.
        _battle.Add(victim switch
        {
            "monster" => new RuEntityMonster(2, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, 20001, 0, null),
            "npc" => new RuEntityNpc(2, RuEntityType.Npc, RuCampType.Dark, RuCharJob.None, 1, null),
            "pet" => new RuEntityPet(2, RuEntityType.Pet, RuCampType.Dark, RuCharJob.None, 20001, 5, 30f, false),
            _ => new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, new VSPlayerData { Name = "Rival" }),
        });
        _battle.Add(new RuEntityPeople(3, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, new VSPlayerData { Name = "Other" }));
        // The first argument is the killer: 3 is the other player, 1 the hero.
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(victim == "not-the-hero" ? 3 : 1, 2, false));
        Assert.Equal(notice is not null, panel.IsKillShown);
        if (notice is not null) Assert.Equal(notice, panel.KillText);
    }

    [Fact]
    public void A_second_kill_while_the_notice_shows_counts_its_two_seconds_again()
    {
        var panel = Open();
        _battle.Add(new RuEntityPeople(2, RuEntityType.People, RuCampType.Dark, RuCharJob.Mage, new VSPlayerData { Name = "Rival" }));
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(1, 2, false));
        _f.StepSeconds(1.5f);
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityDead(1, 2, false));
        // 2.9 s after the first kill but 1.4 s after the second. The notice would be gone if the
        // second had not started its two seconds anew.
        _f.StepSeconds(1.4f);
        Assert.True(panel.IsKillShown);
        // Now 2.6 s after the second kill, past its two seconds.
        _f.StepSeconds(1.2f);
        Assert.False(panel.IsKillShown);
    }

    [Fact]
    public void Ranking_rows_alternate_their_backgrounds_and_the_hero_s_family_is_coloured()
    {
        // The four cover the cases of a row: no damage, the hero's own family, another family, and
        // a family id whose name is empty. The last is listed as "Player" under the player's own
        // name.
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 10, Name = "Solo" });
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 11, Name = "Ann", FamilyID = 7, FamilyName = "Wolves" });
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 12, Name = "Bo", FamilyID = 8, FamilyName = "Bears" });
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 13, Name = "Cy", FamilyID = 9, FamilyName = "" });
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventWorldDamageRank([
            new() { PlayerGUID = 10, DamagePercent = 0f }, new() { PlayerGUID = 11, DamagePercent = 0.4f },
            new() { PlayerGUID = 12, DamagePercent = 0.3f }, new() { PlayerGUID = 13, DamagePercent = 0.2f },
        ]));
        // The entry with no damage gets no row but keeps its place in the count, so the rows start
        // at "No. 2".
        Assert.Equal([("No. 2", "Family", "Wolves"), ("No. 3", "Family", "Bears"), ("No. 4", "Player", "Cy")],
            panel.Ranks.Select(r => (r.Rank, r.Fam, r.Name)));
        // The same colour as 28F0FC, which marks the hero in the kill texts of the other battle
        // HUDs.
        var own = new Engine.Rendering.Color(40, 240, 252, 255);
        // Hidden objects are searched too, so labels are kept only if their parent row is active;
        // otherwise unused rows would be counted.
        bool[] Coloured(string label) => Node(panel, "RankGrid").GameObject.GetComponentsInChildren<Engine.Ui.UiLabel>(true)
            .Where(l => l.GameObject.Name == label && l.GameObject.Transform.Parent!.GameObject.ActiveSelf).Select(l => l.Color == own).ToArray();
        Assert.Equal([true, false, false], Coloured("Name"));
        Assert.Equal([true, false, false], Coloured("Fam"));
        // Filtered by the row's state and not by the sprite's own, because the sprite's flag is
        // the value under test: on, off, on.
        var backgrounds = Node(panel, "RankGrid").GameObject.GetComponentsInChildren<Engine.Ui.UiSprite>(true)
            .Where(s => s.GameObject.Name == "Bg" && s.GameObject.Transform.Parent!.GameObject.ActiveSelf).Select(s => s.GameObject.ActiveSelf);
        Assert.Equal([true, false, true], backgrounds);

        // A new ranking replaces the old rows, and numbering starts again from the place in the
        // new list.
        RuDataBattle.SendEvent(new RuBattleBase.EventWorldDamageRank([new() { PlayerGUID = 12, DamagePercent = 0.5f }]));
        Assert.Equal([("No. 1", "Family", "Bears")], panel.Ranks.Select(r => (r.Rank, r.Fam, r.Name)));
    }

    [Fact]
    public void An_earned_item_opens_its_tips_without_buttons_and_a_piece_of_equipment_the_equipment_tips()
    {
        var panel = Open();
        // The arguments go as one array, with the list of rewards first. The sword carries values
        // that differ from the defaults, so the checks below can show that they reach the tips.
        Send(new RuDataBattleCenter.EventRewardInfo([new List<RuDataBattleCenter.RewardItem>
        {
            new() { ItemId = Potion, ItemNum = 3 },
            new() { ItemId = Sword, ItemNum = 1, Level = 9, FightPower = 321, Bind = 1, AttrGroup = 2, Attrs = [new RuNetstEquipAttr()] },
        }, 1, 0, 0L]));
        panel.Click("Earnings");
        Assert.Contains("ui " + RuUIPanelFightWorld.EarningsSound, _f.Events);
        // Calls the buttons' click handlers directly. The cells follow the order of the rewards,
        // so the potion's request is recorded first and the sword's second.
        foreach (var cell in panel.EarningCells) ((Engine.Ui.IUiEventHandler)cell.ItemBtn!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

        var item = Assert.IsType<RuDataBag.OpShowItemUIBag>(_bag.Operations[0]);
        Assert.Equal((Potion, 1, 1, false, false, false), (item.ItemId, item.ShowLevel, item.ShowAttrLevel, item.ShowBtns, item.IsCompare, item.IsRole));
        var equip = Assert.IsType<RuDataBag.OpShowEquipOthersInfo>(_bag.Operations[1]);
        Assert.Equal((Sword, 9, 321, (sbyte)1, 2, 1), (equip.OtherEquip!.Tableid, equip.OtherEquip.Level, equip.OtherEquip.FightPower,
            (sbyte)equip.OtherEquip.Bind, equip.OtherEquip.AttrGroup, equip.OtherEquip.Attrs.Length));
        // The job is Mage, from the player data, and not the Monk of the hero entity.
        Assert.Equal((RuCharJob.Mage, -1, false), (equip.CharJob, equip.ShowOtherRefinePartId, equip.IsCompare));
        Assert.Equal([0, 0, 0], equip.ShowOtherStoneIds);
    }

    [Fact]
    public void The_earnings_button_closes_the_open_list_and_a_new_show_starts_the_list_afresh()
    {
        var panel = Open();
        Send(new RuDataBattleCenter.EventRewardInfo([new List<RuDataBattleCenter.RewardItem> { new() { ItemId = Potion, ItemNum = 3 } }, 1, 0, 0L]));
        panel.Click("Earnings");
        Assert.True(Node(panel, "EarningItems").GameObject.ActiveSelf);
        panel.Click("BtnClose");
        Assert.False(Node(panel, "EarningItems").GameObject.ActiveSelf);
        // Arrives while the list is closed, so the red point announces it.
        Send(new RuDataBattleCenter.EventRewardInfo([new List<RuDataBattleCenter.RewardItem> { new() { ItemId = Potion, ItemNum = 1 } }, 1, 0, 0L]));
        Assert.True(panel.IsRedPointShown);
        // Hiding and showing again must drop both the red point and the earnings collected so far.
        // Open fetches the panel anew.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightWorld);
        panel = Open();
        Assert.Equal((false, 0), (panel.IsRedPointShown, panel.Earnings.Count));
    }

    private sealed class RecordingBag : RuDataBag
    {
        public List<KaDataOperate> Operations { get; } = new();

        /// <summary>
        /// Does not call the base method, so a request for tips is recorded and opens nothing.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }
}
