/*
 * Drives the win panel with secret realm settlements and with plain settlements for the tower and
 * the story. Secret builds the realm packet through the wire format, and Realm prepares a fixture
 * whose map id selects the config row the panel reads. The tests then open the panel, press its
 * buttons through Press, and look at nodes by name with Node, Active and Text. Several checks
 * depend on frames: banners and stars appear only after the host has been stepped, so the place of
 * each Step call is part of what is tested.
 */
using Game.Config;
using Game.Features.Dungeon.Battle.Results;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Ui.Battle;

/// <summary>The win panel in the secret realms and the tower: outcomes, buttons, the damage ranking and the landing sounds.</summary>
public sealed class ResultWinSecretTests
{
    /// <summary>
    /// Both ids have a row in the secret map table, one for a realm entered alone and one for a
    /// group; 999999, used further down, has none.
    /// </summary>
    private const int SingleRealm = 100001, MultiRealm = 200001;

    private static PK_SC_SecretBattleSettlement Secret(sbyte result, params (string Name, sbyte Prof, int Damage)[] fighters)
    {
        var buffer = new Game.Framework.Net.KaByteBuffer(512);
        var writer = Game.Framework.Net.KaWire.Writer(buffer);
        writer.Short((short)Game.Framework.Net.RuPKResultCode.Success);
        writer.Sbyte(result);
        // The packet holds a fixed number of fighters, so the places beyond those given are filled
        // with blank records. With two fighters passed, the rest have no name and no damage.
        var sorts = Enumerable.Range(0, PK_SC_SecretBattleSettlement.FighterCount)
            .Select(i => i < fighters.Length
                ? new PK_SC_SecretBattleSettlement.DamageSort { RoleName = fighters[i].Name, RoleProf = fighters[i].Prof, DamageValue = fighters[i].Damage }
                : new PK_SC_SecretBattleSettlement.DamageSort()).ToArray();
        writer.Records<PK_SC_SecretBattleSettlement.DamageSort?>(sorts, PK_SC_SecretBattleSettlement.FighterCount);
        // Every packet carries this one award, which is why a win shows a single reward.
        writer.List<RuNetstAwardBagItemVo>([new RuNetstAwardBagItemVo(-1, 3001, 2)]);
        var msg = new PK_SC_SecretBattleSettlement();
        msg.Serialize(Game.Framework.Net.KaWire.Reader(buffer));
        return msg;
    }

    private static ResultFixture Realm(int mapId, RuDungeonType type = RuDungeonType.SingleSecret)
    {
        var f = new ResultFixture(type, tables: [RuCfgSecretMap.Id]);
        // The map id must be in place before Show, since the panel picks its texts and buttons by
        // it as it opens.
        f.Center.BattleConfigID = mapId;
        return f;
    }

    /// <summary>
    /// Names such as Success and Fail occur in more than one section, so "under" first finds the
    /// section and then searches inside it. A name that is not found makes the test throw instead
    /// of reporting a node as hidden.
    /// </summary>
    private static Engine.Transform Node(KaUIPanel panel, string name, string? under = null)
    {
        var root = under is null ? panel.GetPanelRoot()! : KaTools.FindChild(under, panel.GetPanelRoot()!, false)!;
        return KaTools.FindChild(name, root, false)!;
    }

    /// <summary>
    /// This reads the node's own flag and leaves its parents out: a node can count as active inside
    /// a hidden section.
    /// </summary>
    private static bool Active(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.ActiveSelf;

    private static string Text(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// The click handler is called directly, so neither the button's visibility nor its position is
    /// tested by a press.
    /// </summary>
    private static void Press(KaUIPanel panel, string name) =>
        ((Engine.Ui.IUiEventHandler)Node(panel, name).GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    [Fact]
    public void A_perfect_win_shows_its_condition_and_banner_and_a_timed_out_one_the_failed_condition_at_once()
    {
        using (var f = Realm(SingleRealm))
        {
            // Result 1 is the win. The condition text and sound are there at once, but the banner
            // is still hidden and lands within ten frames.
            var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, Secret(1));
            Assert.Equal((true, false, "Defeat the bosses in time"), (Active(panel, "Success", "Mijing"), Active(panel, "Fail", "Mijing"), Text(panel, "MijingWin")));
            Assert.Contains("ui " + RuUIPanelFightResultWin.WinSound, f.F.Events);
            Assert.Single(panel.Rewards);
            Assert.False(Active(panel, "MijingWinSp"));
            f.F.Host.Step(10);
            Assert.True(Active(panel, "MijingWinSp"));
        }
        using (var f = Realm(SingleRealm))
        {
            // Result 3 is the win after time ran out. Its failure banner is active without any
            // step, and the win sound is not played.
            var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, Secret(3));
            Assert.Equal((false, true, "Defeat the bosses"), (Active(panel, "Success", "Mijing"), Active(panel, "Fail", "Mijing"), Text(panel, "MijingFail")));
            Assert.True(Active(panel, "MijingFailSp"));
            Assert.DoesNotContain("ui " + RuUIPanelFightResultWin.WinSound, f.F.Events);
        }
    }

    [Theory]
    [InlineData(SingleRealm, false, true)]
    [InlineData(MultiRealm, true, false)]
    [InlineData(999999, false, false)]
    public void A_single_realm_confirms_with_ok_a_multi_realm_with_its_rank_and_ok_pair_and_an_unknown_realm_with_none(int map, bool pair, bool ok)
    {
        // The dungeon type is matched to the map, so that the buttons are tested with a consistent
        // pair.
        using var f = Realm(map, map == MultiRealm ? RuDungeonType.MultiSecret : RuDungeonType.SingleSecret);
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, Secret(1));
        Assert.Equal((pair, pair, pair, ok), (Active(panel, "SecretButtonRank"), Active(panel, "SecretButtonOK"), Active(panel, "RankAndOk"), Active(panel, "ButtonOK")));
        Assert.Equal(map == 999999, f.F.Log.Errors.Any(e => e.Contains("missing secret map row")));
        // The unknown realm has no button to press, so its case ends with the logged error.
        if (!pair && !ok) return;
        Press(panel, pair ? "SecretButtonOK" : "ButtonOK");
        f.F.Host.Step(2);
        Assert.True(f.IsShow(RuUIPanelType.UIPanelFightResultChooseBox));
        // The first argument of Assert.Subset is the superset, so all four ids must be among the
        // recorded hides while further hides are allowed.
        Assert.Subset(f.UI.Hides.ToHashSet(), new HashSet<int> { 700018, 700017, 700019, (int)RuUIPanelType.UIPanelFightResultWin });
    }

    [Fact]
    public void The_ranking_marks_the_first_three_writes_each_row_and_measures_each_against_the_highest()
    {
        using var f = Realm(MultiRealm, RuDungeonType.MultiSecret);
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin,
            Secret(1, ("Cy", 3, 25), ("Ann", 1, 100), ("Di", 4, 0), ("Bo", 2, 50)));
        Press(panel, "SecretButtonRank");
        Assert.True(Active(panel, "DamageRank"));
        var rows = panel.RankRows;
        string RowText(int i, string label) => rows[i].Transform.Find(label)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;
        Engine.Ui.UiSprite Sprite(int i, string name) => rows[i].Transform.Find(name)!.GameObject.GetComponent<Engine.Ui.UiSprite>()!;
        Assert.Equal(["Ann", "Bo", "Cy", "Di"], Enumerable.Range(0, 4).Select(i => RowText(i, "Name")));
        Assert.Equal(["100", "50", "25", "0"], Enumerable.Range(0, 4).Select(i => RowText(i, "DamageNum")));
        Assert.Equal(["1", "2", "3", "4"], Enumerable.Range(0, 4).Select(i => RowText(i, "Index")));
        Assert.Equal(["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_jl_di3"], Enumerable.Range(0, 3).Select(i => Sprite(i, "RankSp").SpriteName));
        // Only the first three places have a badge sprite; on the fourth it is switched off.
        Assert.False(Sprite(3, "RankSp").GameObject.ActiveSelf);
        // Row 1 is Bo after sorting, sent with profession 2, whose icon is the Soldier's.
        Assert.Equal(Game.Ui.RuUITools.GetProfIconSpriteName(RuCharJob.Soldier), Sprite(1, "HeadIcon").SpriteName);
        // Each slider is the row's damage divided by the highest: 100, 50, 25 and 0 over 100.
        Assert.Equal([1f, 0.5f, 0.25f, 0f], Enumerable.Range(0, 4).Select(i => Slider(rows[i])));

        // A second press must not add rows. The list is checked at once, and the active children
        // of the grid after one more frame.
        Press(panel, "SecretButtonRank");
        Assert.Equal(4, panel.RankRows.Count);
        f.F.Host.Step(1);
        var grid = Node(panel, "ItemGrid");
        Assert.Equal(4, Enumerable.Range(0, grid.ChildCount).Count(i => grid.GetChild(i).GameObject.ActiveSelf));
        Press(panel, "BtnRankClose");
        Assert.False(Active(panel, "DamageRank"));
    }

    private static float Slider(Engine.GameObject row) => row.Transform.Find("DamageSlider")!.GameObject.GetComponent<Engine.Ui.UiSlider>()!.Value;

    /// <summary>
    /// With 0 and 0 there is no highest damage to divide by, and both sliders must be 0. With 0 and
    /// 1, Bo moves to the first row with 1/1 = 1, and Ann follows with 0/1 = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    public void A_ranking_whose_highest_damage_is_nothing_shows_every_slider_empty(int top, int second)
    {
        using var f = Realm(MultiRealm, RuDungeonType.MultiSecret);
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, Secret(1, ("Ann", 1, top), ("Bo", 2, second)));
        panel.ShowRank();
        Assert.Equal(second == 0 ? [0f, 0f] : [1f, 0f], panel.RankRows.Take(2).Select(Slider));
    }

    [Fact]
    public void Each_landing_sounds_a_star_the_third_also_the_win_and_every_one_lights_its_effect()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3));
        // Sounds played while the panel opened are dropped, so the list below holds only those of
        // the landings.
        f.F.Events.Clear();
        f.F.Host.Step(60);
        // Sixty frames cover all the landings. Each of the three stars plays 503309, and 503310
        // follows the third, so the order matters as well as the count.
        Assert.Equal(["ui 503309", "ui 503309", "ui 503309", "ui 503310"], f.F.Events.Where(e => e.StartsWith("ui ")));
        // The effect node has the same name under all three stars, so each lookup is limited to
        // its own star.
        foreach (var star in new[] { "WinStarOne", "WinStarTwo", "WinStarThree" })
            Assert.True(Active(panel, "WinStarOne_effect_01", star), star);
    }

    [Fact]
    public void The_stars_and_the_banner_land_at_their_own_moments()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3));
        var firsts = new Dictionary<string, int>();
        for (var frame = 1; frame <= 40; frame++)
        {
            f.F.Host.Step();
            // TryAdd keeps the first frame in which a node is active; later frames leave it
            // unchanged.
            foreach (var star in new[] { "WinStarTwo", "WinStarOne", "WinStarThree", "WinSp" })
                if (Active(panel, star)) firsts.TryAdd(star, frame);
        }
        // The second star lands first, then the first and the third, with the banner last, at
        // about frames 5, 10, 14 and 25. Each range allows one frame either way.
        Assert.InRange(firsts["WinStarTwo"], 4, 6);
        Assert.InRange(firsts["WinStarOne"], 9, 11);
        Assert.InRange(firsts["WinStarThree"], 13, 15);
        Assert.InRange(firsts["WinSp"], 24, 26);
    }

    /// <summary>
    /// The hero is the fixture's Monk. Floor 5 has a rune for him, queued with 10211 as its
    /// parameter, while floor 4 has none and queues nothing.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_won_tower_floor_with_a_rune_for_the_hero_queues_the_rune_panel(int floor, bool queued)
    {
        using var f = new ResultFixture(RuDungeonType.SanskritTower);
        // The level has to be set before Show, because the rune panel is already queued when Show
        // returns.
        f.Player.TowerLevel = floor;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 0));
        Assert.Equal(queued, f.Town.GetDynamicPanels().Contains((int)RuUIPanelType.UIPanelSkillRune));
        if (queued) Assert.Equal(10211, f.Town.GetPanelParams((int)RuUIPanelType.UIPanelSkillRune));
        Assert.Equal(new System.Numerics.Vector3(250f, -270.8f, 0f), Node(panel, "ButtonOK").LocalPosition);
        Assert.Contains("ui " + RuUIPanelFightResultWin.WinSound, f.F.Events);
        Assert.Equal((true, false), (Active(panel, "Success", "Tower"), Active(panel, "Fail", "Tower")));
        Press(panel, "ButtonOK");
        // In the tower OK leaves the battle directly, where the story and the secret realms open
        // the box panel.
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations));
        Assert.False(f.IsShow(RuUIPanelType.UIPanelFightResultWin));
    }

    /// <summary>
    /// Result 3 is the floor timed out and 2 the floor lost. Both show the Fail part, hide the next
    /// floor button, keep OK and queue no rune panel; the banner tells them apart.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_tower_floor_lost_or_timed_out_shows_its_failure_and_only_a_timed_out_one_lands_the_fail_banner(sbyte result, bool banner)
    {
        using var f = new ResultFixture(RuDungeonType.SanskritTower);
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(result, 0));
        Assert.Equal((false, true, banner, false), (Active(panel, "Success", "Tower"), Active(panel, "Fail", "Tower"), Active(panel, "TowerFailSp"), panel.IsTowerNextShown));
        Assert.True(Active(panel, "ButtonOK"));
        Assert.Empty(f.Town.GetDynamicPanels());
    }

    [Fact]
    public void The_story_ok_opens_the_boxes_and_leaves_the_item_panels_alone()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 2));
        Assert.True(Active(panel, "TuiTu"));
        Press(panel, "ButtonOK");
        f.F.Host.Step(2);
        Assert.True(f.IsShow(RuUIPanelType.UIPanelFightResultChooseBox));
        // The secret realm's OK hides item panel 700018 as well; the story's must not. No
        // operation is sent either, as the battle is not left at this point.
        Assert.DoesNotContain(700018, f.UI.Hides);
        Assert.Empty(f.Battle.Operations);
    }
}
