/*
 * Drives the HUD panel through a battle that the tests script themselves and checks what the panel
 * then shows. The constructor sets the order: config tables, battle and data modules go into the
 * fixture first, then a tagged main camera, and the panel is opened last. Join and JoinUser put
 * characters into the battle, which brings their plates, and Send raises battle events whose
 * effects are read straight off the panel; floating, pooling and timed effects need the host
 * stepped forward. Tests for another dungeon type, friend list or team build a second instance
 * through the private constructor and must act on that one, since the instance xUnit made has its
 * own panel and battle.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Config;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.VirtualServer;
using Game.Core.Town;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Battle;
using Game.Tests.Ui.Tips;
using Game.Ui.Hud;

namespace Game.Tests.Ui.Hud;

/// <summary>The HUD panel on the packaged content over a recording battle, with a scene camera looking at the arena.</summary>
[Collection(nameof(HudCamerasCollection))]
public sealed class HudEventTests : IDisposable
{
    /// <summary>
    /// The model Join gives to monsters, partners and pets alike; JoinUser passes 0 in its place.
    /// </summary>
    private const int MonsterModel = 950101;
    /// <summary>
    /// Owns the game, the host that steps frames and the log; disposing it is the whole teardown of
    /// a test.
    /// </summary>
    private readonly TipsFixture _f;
    /// <summary>
    /// The battle the entities are added to. The hero and the users' records must be put in here as
    /// well when a test depends on them, because the panel looks masters and sides up in it.
    /// </summary>
    private readonly PanelBattle _battle;
    /// <summary>
    /// The panel under test, fetched once it is shown; plates, drop labels and drifting words are
    /// read from it.
    /// </summary>
    private readonly RuUIPanelHUD _hud;

    /// <summary>
    /// The constructor xUnit calls for each test case, so no plate or label carries over in these
    /// fields from one case to the next. It stands in the story dungeon with neither a friend nor a
    /// team module.
    /// </summary>
    public HudEventTests() : this(RuDungeonType.TuiTu)
    {
    }

    /// <summary>
    /// A null friends or team leaves that module out altogether, which is a different state from a
    /// module that lists nobody the test asks about. The modules are added before the panel is
    /// shown, so it opens with its data in place.
    /// </summary>
    private HudEventTests(RuDungeonType type, RuDataFriend? friends = null, KaDataBase? team = null)
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuUIPanelHUD).Assembly);
        // The tables whose rows the tests rely on, such as monster 20001, partner 1001, item 1001
        // and title 1.
        _f = new TipsFixture(tables: [RuCfgPartnerMain.Id, RuCfgBattleRule.Id, RuCfgConst.Id, RuCfgMonster.Id, RuCfgNpc.Id, RuCfgTitle.Id, RuCfgItem.Id, RuCfgEmoticon.Id, RuCfgMagicGlobe.Id]);
        _battle = new PanelBattle(type);
        _f.Add(new RuDataPlayer { Level = 10 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = type });
        if (friends is not null) _f.Add(friends);
        if (team is not null) _f.Add(team);
        _f.Add(new RuDataPanel());
        // The tag is what makes this camera the main one; the last test destroys it through
        // Camera.Main and sees the canvas go off.
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 2f, -10f);
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelHUD, null);
        // Showing the panel takes frames to finish, so the panel is fetched only after it reports
        // itself shown. Three more frames then pass before any test acts.
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelHUD));
        _hud = (RuUIPanelHUD)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelHUD)!;
        _f.Host.Step(3);
    }

    /// <summary>
    /// The panel and the battle have no teardown of their own here. An instance a test builds
    /// itself needs a using, as xUnit disposes just the one it made.
    /// </summary>
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The id doubles as the position along X through Join, so monsters with different ids stand
    /// apart. Row 20001 is the general monster most expectations are written for; another row
    /// changes level, rank and bar.
    /// </summary>
    private RuEntityMonster Monster(int id, int row = 20001) =>
        Join(new RuEntityMonster(id, RuEntityType.Monster, RuCampType.Dark, RuCharJob.None, row, 0, null));

    /// <summary>
    /// Puts a monster, partner or pet into the battle and returns once its model is ready. The join
    /// reaches the panel along that way, so the plate can be looked up directly after the call,
    /// with no event sent by hand.
    /// </summary>
    private T Join<T>(T monster) where T : RuEntityCharacter
    {
        monster.Init(_battle, MonsterModel, new Vector3(monster.EntityID, 0f, 0f), Vector3.Zero);
        _battle.Add(monster);
        _f.StepUntil(() => monster.IsPrepare);
        return monster;
    }

    // A player's model is left unbuilt: the scene is told he joined as his model would tell it.
    private T JoinUser<T>(T user) where T : RuEntityUser
    {
        // Model 0 builds nothing, so waiting for IsPrepare as Join does would be no use here; the
        // join event is sent by hand instead, after the user is in the battle, and two frames let
        // the plate settle.
        user.Init(_battle, 0, new Vector3(user.EntityID, 0f, 0f), Vector3.Zero);
        _battle.Add(user);
        RuDataPanel.SendJoinSceneEvent(user);
        _f.Host.Step(2);
        return user;
    }

    /// <summary>
    /// Raises an event on the battle module. The panel has handled it by the time this returns:
    /// tests assert on plates, labels and words right after it without stepping a frame.
    /// </summary>
    private void Send(KaDataEvent e) => _f.Game.DataManager.SendDataEvent<RuDataBattle>(e);

    [Fact]
    public void A_joining_monster_gets_one_plate_and_a_repeat_join_is_logged()
    {
        // The monster's own join has already made the plate, so the event sent below is the second
        // for id 7. It must leave one plate and an error in the log, and the destroy event must
        // then remove that plate from both the list and the lookup.
        var monster = Monster(7);
        Assert.NotNull(_hud.FindPlate(7));
        RuDataPanel.SendJoinSceneEvent(monster);
        Assert.Single(_hud.Plates);
        Assert.Contains("Entity 7 repeat join scene", _f.Log.Errors);
        Send(new RuBattleBase.EventDestoryItem(7));
        Assert.Empty(_hud.Plates);
        Assert.Null(_hud.FindPlate(7));
    }

    [Fact]
    public void Hits_float_numbers_over_the_plate_and_the_empty_kind_shows_none()
    {
        // The damage 123.9 reads "123": the fraction is cut, as rounding would give 124. The hit
        // of kind None adds nothing, which is why one label is expected after two events. The 200
        // frames outlast the number's flight, so the list is empty again.
        Monster(7);
        Send(new RuBattleBase.EventCharHurt(7, Vector3.UnitX, 123.9, RuBattleBase.HurtType.PlayerHitOther, false));
        Send(new RuBattleBase.EventCharHurt(7, Vector3.UnitX, 5, RuBattleBase.HurtType.None, false));
        var plate = _hud.FindPlate(7)!;
        Assert.Equal("123", Assert.Single(plate.LabelHurts).ShownLabel!.Text);
        _f.Host.Step(200);
        Assert.Empty(plate.LabelHurts);
    }

    /// <summary>
    /// Follows one pooled object through three states: in use, ended but kept ready for the next
    /// hit, and handed back. Switching the object off or moving it to another parent as soon as a
    /// number ends would break the middle state.
    /// </summary>
    [Fact]
    public void A_number_that_ended_is_taken_by_the_next_hit_as_it_stood_and_one_no_hit_took_goes_back_switched_off()
    {
        Monster(7);
        var plate = _hud.FindPlate(7)!;
        Send(new RuBattleBase.EventCharHurt(7, Vector3.UnitX, 12, RuBattleBase.HurtType.PlayerHitOther, false));
        var first = Assert.Single(plate.LabelHurts);
        var root = first.RootObject!;
        var group = root.Transform.Parent;
        // This stops on the first frame that finds the list empty, before the frame that would
        // hand the object back. Stepping further here would miss the waiting state: still active,
        // still under its group, parked at OutWindowPos.
        _f.StepUntil(() => plate.LabelHurts.Count == 0);
        // Ended, it waits out of the window as it stood, under its group.
        Assert.Equal((true, group, RuUIPanelHUD.HudItem.OutWindowPos), (root.ActiveSelf, root.Transform.Parent, root.Transform.LocalPosition));

        // The last argument marks a critical hit. The same root is used again, so the child shown
        // for the plain hit has to be switched off: the crit label must be the single active child
        // and must carry the new figure, 34.
        Send(new RuBattleBase.EventCharHurt(7, Vector3.UnitX, 34, RuBattleBase.HurtType.PlayerHitOther, true));
        var second = Assert.Single(plate.LabelHurts);
        Assert.Same(root, second.RootObject);
        var shown = root.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name);
        Assert.Equal(["LabelHurtOtherCrit"], shown);
        Assert.Equal("34", second.ShownLabel!.Text);

        // With no hit to claim it, one frame more sends the object back, switched off and under
        // another parent.
        _f.StepUntil(() => plate.LabelHurts.Count == 0);
        _f.Host.Step();
        Assert.False(root.ActiveSelf);
        Assert.NotEqual(group, root.Transform.Parent);
    }

    [Fact]
    public void Each_joining_character_covers_two_damage_numbers_and_a_quarter_drop_label()
    {
        // Twelve characters at two numbers each need 24 pooled numbers, and at a quarter of a
        // label each need 12 / 4 = 3 drop labels. The totals are lower bounds, since the pools may
        // hold more.
        for (int id = 1; id <= 12; id++) Monster(id);
        var pools = Game.Framework.Pools.KaPrefabPoolMgr.Instance;
        Assert.True(pools.GetPool((int)Game.Framework.Pools.KaPrefabPoolType.HUDLabelHurt)!.TotalCount >= 24);
        Assert.True(pools.GetPool((int)Game.Framework.Pools.KaPrefabPoolType.HUDItemLabel)!.TotalCount >= 3);
    }

    [Fact]
    public void A_plate_copy_never_shown_takes_a_long_name_and_its_level_without_growing_its_lists()
    {
        // Taken straight from the pool, so no plate has yet filled its labels and any growth of
        // the vertex list would show.
        var copy = Game.Framework.Pools.KaPrefabPoolMgr.Instance.PickObject((int)Game.Framework.Pools.KaPrefabPoolType.HUDHead)!;
        foreach (var (path, text) in new[] { ("Name", "Wolf Pack Leader Ash"), ("Level/Num", "42") })
        {
            var label = copy.Transform.Find(path)!.GameObject.GetComponent<Engine.Canvas.CanvasText>()!;
            // The capacity is read before the text changes. A list that runs out of room
            // reallocates and reports a larger capacity, so an equal figure afterwards means the
            // 20 letters and spaces of the name, or the two digits of the level, fitted the room
            // already there.
            int room = label.GetVertices().Capacity;
            label.Text = text;
            Assert.True(label.GetVertices().Count > 0, path);
            Assert.Equal(room, label.GetVertices().Capacity);
        }
    }

    [Fact]
    public void Attack_words_come_at_most_twice_a_second_and_none_for_a_plain_hit()
    {
        // No frame passes between the three events. The plain hit gives no word, the miss gives
        // one, and the block comes too soon after it and is dropped, which leaves one.
        Monster(7);
        Send(new RuBattleBase.EventAttackResult(7, RuAttackResult.BeHit));
        Send(new RuBattleBase.EventAttackResult(7, RuAttackResult.Miss));
        Send(new RuBattleBase.EventAttackResult(7, RuAttackResult.Block));
        Assert.Single(_hud.FindPlate(7)!.SpriteWord);
    }

    [Fact]
    public void A_pause_switches_the_canvas_off_until_unpaused_and_a_mana_change_without_maximum_is_ignored()
    {
        Monster(7);
        Send(new RuBattleBase.EventBattlePause(true));
        Assert.False(_hud.IsCanvasEnabled);
        Send(new RuBattleBase.EventBattlePause(false));
        Assert.True(_hud.IsCanvasEnabled);
        var plate = _hud.FindPlate(7)!;
        // 5 of 10 sets the bar to 0.5. The next event has a maximum of 0, which cannot give a
        // share, so it must leave the bar at 0.5 and not empty it or divide by zero.
        Send(new RuBattleBase.EventCharChangeMp(7, 5f, 10f, false));
        Send(new RuBattleBase.EventCharChangeMp(7, 1f, 0f, false));
        Assert.Equal(0.5f, plate.MpBar.Value);
    }

    [Fact]
    public void Money_drifts_only_once_its_drop_goes_and_experience_at_once()
    {
        // Three drops give two words: the gold's word exists but waits, the experience's word is
        // active at once, and experience of amount 0 makes none. Hence the list reads false, true,
        // until drop 1 is destroyed and the gold's word starts too.
        Send(new RuBattleBase.EventDropItem(1, new Vector3(0f, 0f, 0f), RuDropType.MoneyGold, 0, 30, 0f));
        Send(new RuBattleBase.EventDropItem(2, new Vector3(0f, 0f, 0f), RuDropType.Exp, 0, 12, 0f));
        Send(new RuBattleBase.EventDropItem(3, default, RuDropType.Exp, 0, 0, 0f));
        Assert.Equal([false, true], _hud.DriftWords.Select(w => w.IsActive));
        Send(new RuBattleBase.EventDestroyDrop(1));
        Assert.All(_hud.DriftWords, w => Assert.True(w.IsActive));
    }

    [Fact]
    public void One_destroyed_drop_takes_only_the_first_label_and_a_drop_without_an_item_row_is_logged()
    {
        // Two labels share drop id 4, while drop 5 names an item without a row and gives an error
        // in place of a label. One destroy event takes one label away, so 2 - 1 = 1 is left.
        const int item = 1001;
        Send(new RuBattleBase.EventDropItem(4, default, RuDropType.Equip, item, 1, 0f));
        Send(new RuBattleBase.EventDropItem(4, default, RuDropType.Equip, item, 1, 0f));
        Send(new RuBattleBase.EventDropItem(5, default, RuDropType.Gem, 987654, 1, 0f));
        Assert.Contains("Drop item with id 987654,can't find item in itemTable", _f.Log.Errors);
        Send(new RuBattleBase.EventDestroyDrop(4));
        Assert.Single(_hud.ItemLabels);
    }

    [Fact]
    public void A_label_made_again_on_its_pooled_object_forgets_the_last_drop_it_showed()
    {
        // The three drops run through one label object, one after another. The last event argument
        // decides what Update(0f) answers: true for 0, false for 100. The third drop must
        // therefore show neither the 100 nor the count 3 of the second, so its text carries 【1】.
        const int item = 1001;
        Send(new RuBattleBase.EventDropItem(1, default, RuDropType.Equip, item, 1, 0f));
        var label = Assert.Single(_hud.ItemLabels);
        Assert.True(label.Update(0f));
        Send(new RuBattleBase.EventDestroyDrop(1));
        Send(new RuBattleBase.EventDropItem(2, default, RuDropType.Equip, item, 3, 100f));
        Assert.Same(label, Assert.Single(_hud.ItemLabels));
        Assert.False(label.Update(0f));
        Send(new RuBattleBase.EventDestroyDrop(2));
        Send(new RuBattleBase.EventDropItem(3, default, RuDropType.Equip, item, 1, 0f));
        Assert.Same(label, Assert.Single(_hud.ItemLabels));
        Assert.True(label.Update(0f));
        Assert.Contains("【1】", label.Text);
    }

    [Fact]
    public void The_same_drop_shows_the_same_text_and_another_count_its_own()
    {
        // Same compares the string objects themselves, so the text for an item and count is built
        // once and shared, though the drop ids 1 and 2 differ. The count has to be part of what
        // tells texts apart, or the third label would read 【2】 as well.
        const int item = 1001;
        Send(new RuBattleBase.EventDropItem(1, default, RuDropType.Equip, item, 2, 0f));
        Send(new RuBattleBase.EventDropItem(2, default, RuDropType.Equip, item, 2, 0f));
        Send(new RuBattleBase.EventDropItem(3, default, RuDropType.Equip, item, 5, 0f));
        var texts = _hud.ItemLabels.Select(l => l.Text).ToArray();
        Assert.Same(texts[0], texts[1]);
        Assert.Contains("【2】", texts[0]);
        Assert.Contains("【5】", texts[2]);
    }

    /// <summary>Friends by player id.</summary>
    private sealed class Friends : RuDataFriend
    {
        /// <summary>
        /// Reset fills the list with one record per id, and nothing but the Guid is set. Passing 0
        /// lists a friend with id 0, which leaves player 9 a stranger while the module is still
        /// present.
        /// </summary>
        public Friends(params long[] ids) => FriendInfos.Reset(ids.Select(id => new PK_SC_FriendInfo.FriendInfoVo { Guid = id }));
    }

    /// <summary>
    /// Takes the instance as an argument so that a test names which of its two worlds it asks.
    /// </summary>
    private static RuUIPanelHUD.HudRelation Relation(HudEventTests f) => f._hud.Relation;

    /// <summary>
    /// The limit itself still counts as red: 10 kills give red, 11 give purple. With no kills,
    /// friendship turns the name green, but the family line stays yellow for friend and stranger
    /// alike; with kills, both lines take the same colour.
    /// </summary>
    [Theory]
    [InlineData(0, 0L, "white")]
    [InlineData(0, 9L, "green")]
    [InlineData(10, 0L, "red")]
    [InlineData(11, 0L, "purple")]
    public void Names_by_kill_count_against_the_limit_of_ten(short kills, long friendId, string colour)
    {
        using var f = new HudEventTests(RuDungeonType.TuiTu, new Friends(friendId));
        var other = new VSPlayerData { PlayerGUID = 9, SlaughterNum = kills };
        // An unlisted colour word falls through to purple, so a misspelt row compares against the
        // wrong colour and is not rejected.
        var expected = colour switch
        {
            "white" => RuUIPanelHUD.HudRelation.ColorWhite, "green" => RuUIPanelHUD.HudRelation.ColorGreen,
            "red" => RuUIPanelHUD.HudRelation.ColorRed, _ => RuUIPanelHUD.HudRelation.ColorPurple,
        };
        Assert.Equal(expected, Relation(f).GetPeopleNameColor(other));
        Assert.Equal(kills == 0 ? RuUIPanelHUD.HudRelation.ColorYellow : expected, Relation(f).GetPeopleFamilyNameColor(other));
    }

    /// <summary>
    /// A team the hero belongs to but does not lead. The ids are the teammates; passing 0 makes a
    /// team that player 9 is not in.
    /// </summary>
    private sealed class Team(params long[] ids) : KaDataModule(RuDataType.Team), IRuHeroTeam
    {
        public int TeamID => 1;
        public long TeamLeaderGuid => -1;
        public bool IsLeader => false;
        public bool IsTeammate(long playerGuid) => ids.Contains(playerGuid);
    }

    // The hero (family 5, camp 1) stands in the battle when asked; the other player is 9, of that family, camp,
    // kill count, team and friendship; the hero's own module holds the family id given.
    [Theory]
    [InlineData("family battle: own family though a teammate", RuDungeonType.GuildBattle, true, 5, 2, 0, true, false, 0, "blue", "blue")]
    [InlineData("family battle: other family though a friend", RuDungeonType.BattleGround, true, 6, 1, 0, false, true, 0, "red", "red")]
    [InlineData("camp battle: own camp", RuDungeonType.ArenaOnline, true, 6, 1, 20, false, false, 0, "green", "green")]
    [InlineData("camp battle: other camp", RuDungeonType.PVP1V1, true, 5, 2, 0, false, true, 0, "red", "red")]
    [InlineData("camp battle without the hero: the general rows", RuDungeonType.ArenaOnline, false, 6, 2, 0, false, true, 0, "green", "yellow")]
    [InlineData("a teammate above the kill limit", RuDungeonType.TuiTu, true, 6, 2, 20, true, false, 0, "green", "green")]
    [InlineData("the hero's family above the kill limit", RuDungeonType.TuiTu, true, 7, 2, 20, false, false, 7, "blue", "blue")]
    [InlineData("no family on either side is no shared family", RuDungeonType.TuiTu, true, 0, 2, 0, false, false, 0, "white", "yellow")]
    public void Names_by_battle_sides_team_and_family(string why, RuDungeonType type, bool hero, int family, int camp, short kills, bool teammate,
        bool friend, int heroModuleFamily, string name, string familyLine)
    {
        // Both modules are present in each row, and a false flag puts id 0 in them in place of 9.
        // The rows thus differ in whom the modules know, not in whether they exist.
        using var f = new HudEventTests(type, new Friends(friend ? 9 : 0), new Team(teammate ? 9 : 0));
        // The hero's family is held twice: here in his module and as 5 in his battle record. The
        // row with family 7 matches the module alone, which shows that outside the family battles
        // the module decides. In the row with 0 on both sides the equal numbers must not count as
        // a shared family.
        f._f.Game.DataManager.Get<RuDataPlayer>()!.FamilyId = heroModuleFamily;
        if (hero) f._battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { FamilyID = 5, CampType = 1 }));
        var other = new VSPlayerData { PlayerGUID = 9, FamilyID = family, CampType = camp, SlaughterNum = kills };
        // Words outside the four listed mean red, so a row asking for purple would silently be
        // checked against red.
        static Color Of(string colour) => colour switch
        {
            "white" => RuUIPanelHUD.HudRelation.ColorWhite, "green" => RuUIPanelHUD.HudRelation.ColorGreen, "blue" => RuUIPanelHUD.HudRelation.ColorBlue,
            "yellow" => RuUIPanelHUD.HudRelation.ColorYellow, _ => RuUIPanelHUD.HudRelation.ColorRed,
        };
        // A bare comparison with the row's description as its message, so a failing row says which
        // rule broke. The pet's name below follows the player's name colour, not that of the
        // family line.
        Assert.True(Of(name) == Relation(f).GetPeopleNameColor(other), why);
        Assert.True(Of(familyLine) == Relation(f).GetPeopleFamilyNameColor(other), why);
        Assert.True(Of(name) == Relation(f).GetPetNameColor(other), why);
    }

    // The hero (camp 1, PK mode as given) against player 9 of camp, PK mode and kills given; 2 is the family mode, 3 slaughter.
    [Theory]
    [InlineData("offline arena, same camp", RuDungeonType.ArenaOutline, 1, 1, 1, 0, false, RuUIPanelHUD.HPBarInfo.HPBarMode.HPBlue)]
    [InlineData("offline arena, other camp", RuDungeonType.ArenaOutline, 1, 2, 1, 0, false, RuUIPanelHUD.HPBarInfo.HPBarMode.HPRed)]
    [InlineData("a teammate in slaughter mode", RuDungeonType.TuiTu, 1, 2, 3, 5, true, RuUIPanelHUD.HPBarInfo.HPBarMode.HPBlue)]
    [InlineData("a family-mode player to a peaceful hero", RuDungeonType.TuiTu, 1, 2, 2, 0, false, RuUIPanelHUD.HPBarInfo.HPBarMode.HPLightGreen)]
    [InlineData("a family-mode player to a family-mode hero", RuDungeonType.TuiTu, 2, 2, 2, 0, false, RuUIPanelHUD.HPBarInfo.HPBarMode.HPRed)]
    [InlineData("a peaceful player to a slaughtering hero", RuDungeonType.TuiTu, 3, 2, 1, 0, false, RuUIPanelHUD.HPBarInfo.HPBarMode.HPRed)]
    [InlineData("a peaceful player with kills", RuDungeonType.TuiTu, 1, 2, 1, 1, false, RuUIPanelHUD.HPBarInfo.HPBarMode.HPRed)]
    public void Player_bars_by_sides_team_and_pk_mode(string why, RuDungeonType type, int heroMode, int camp, int mode, short kills, bool teammate,
        RuUIPanelHUD.HPBarInfo.HPBarMode bar)
    {
        using var f = new HudEventTests(type, null, new Team(teammate ? 9 : 0));
        // The hero's PK mode comes from this battle record. It changes the outcome for the same
        // opponent: a family-mode player has a light green bar to a hero of mode 1 and a red one
        // to a hero of mode 2.
        f._battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { CampType = 1, PKMode = heroMode }));
        var other = new VSPlayerData { PlayerGUID = 9, CampType = camp, PKMode = mode, SlaughterNum = kills };
        // The kill limit of ten plays no part in the bar: a single kill already turns a peaceful
        // player's bar red. Being a teammate outweighs both slaughter mode and five kills.
        Assert.True(bar == Relation(f).GetPeopleHPBarMode(other), $"{why}: {Relation(f).GetPeopleHPBarMode(other)}");
        // The offline arena's sides hold for the bar only: the name follows the general rows.
        if (type == RuDungeonType.ArenaOutline) Assert.Equal(RuUIPanelHUD.HudRelation.ColorWhite, Relation(f).GetPeopleNameColor(other));
    }

    /// <summary>
    /// The two open-world rows sit on either side of the step: a hero of level 7 greys monster
    /// 20001 and one of level 6 does not, so by the six-level rule the monster is of level 1. In
    /// the story dungeon even level 30 leaves it red.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.BottingGround, 7, "gray")]
    [InlineData(RuDungeonType.BottingGround, 6, "yellow")]
    [InlineData(RuDungeonType.TuiTu, 30, "red")]
    public void Open_world_monsters_are_grey_six_levels_below_the_hero_and_red_elsewhere(RuDungeonType type, int heroLevel, string colour)
    {
        using var f = new HudEventTests(type);
        f._f.Game.DataManager.Get<RuDataPlayer>()!.Level = heroLevel;
        var monster = f.Monster(7);
        var expected = colour switch
        {
            "gray" => RuUIPanelHUD.HudRelation.ColorGray, "yellow" => RuUIPanelHUD.HudRelation.ColorYellow, _ => RuUIPanelHUD.HudRelation.ColorRed,
        };
        Assert.Equal(expected, Relation(f).GetMonsterNameColor(monster, false, false));
        // With the second argument true the level no longer matters, and the monster that was grey
        // or yellow a line earlier is red.
        Assert.Equal(RuUIPanelHUD.HudRelation.ColorRed, Relation(f).GetMonsterNameColor(monster, true, false));
    }

    [Fact]
    public void The_partner_of_a_player_with_kills_takes_the_red_mark()
    {
        // The colour comes from the kills in the master's record, and three are enough though they
        // are under the limit of ten. It is written into the text as markup around the name, so a
        // caller must not escape or measure the result as plain text.
        var name = Relation(this).GetPartnerNameWithColor("x", new VSPlayerData { SlaughterNum = 3 }, new RuEntityPartner(40, RuEntityType.Partner,
            RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, 5, 1, 1));
        Assert.Equal("<color=#db0d0d>x</color>", name);
    }

    [Fact]
    public void A_title_shows_once_its_pool_exists_an_unknown_id_keeps_it_and_zero_removes_it()
    {
        Monster(7);
        var plate = _hud.FindPlate(7)!;
        // The title is set up by hand here, before the first ShowTitle. Its object comes from a
        // pool that may not exist yet, hence the wait until it is shown.
        plate.Title.Init(_hud, plate.Root);
        plate.ShowTitle(1);
        _f.StepUntil(() => plate.Title.IsShown);
        Assert.Equal("title_wanderer", plate.Title.ShownSprite);
        // Id 987 has no row: the title already up stays. Zero is the value that takes it down, at
        // once and without a frame, and it also ends the need for updates.
        plate.ShowTitle(987);
        _f.Host.Step(2);
        Assert.True(plate.Title.IsShown);
        plate.ShowTitle(0);
        Assert.False(plate.Title.IsShown);
        Assert.False(plate.Title.NeedUpdate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pet_no_known_master_owns_and_a_treasure_map_pet_get_a_monster_bar_with_its_level(bool treasureMap)
    {
        // Master 99 has no record in the battle in either row, so the flag for a treasure map is
        // all that differs. Both get the red monster bar, and the level shown is that of the pet's
        // own data.
        var pet = Join(new RuEntityPet(8, RuEntityType.Pet, RuCampType.Dark, RuCharJob.None, 20001, 99, 60f, treasureMap));
        var bar = _hud.FindPlate(8)!.HpBar;
        Assert.Equal(RuUIPanelHUD.HPBarInfo.HPBarMode.MonsterRed, bar.Mode);
        Assert.Equal(pet.Data!.Level.ToString(CultureInfo.InvariantCulture), bar.LevelText);
    }

    // The packaged secret-realm monster 21001 is of level 10 and gains a level every two floors into its first section.
    [Theory]
    [InlineData(RuDungeonType.SingleSecret, 6, "12")]
    [InlineData(RuDungeonType.SingleSecret, 11, "15")]
    [InlineData(RuDungeonType.TuiTu, 11, "10")]
    public void A_secret_realm_monster_shows_the_levels_its_floor_adds(RuDungeonType type, int floor, string level)
    {
        using var f = new HudEventTests(type);
        // The battle centre must be in place before the monster joins, as its plate takes the
        // level then. Floor 6 adds (6 - 1) / 2 = 2 whole levels to 10, and floor 11 adds 10 / 2 =
        // 5. The id is built for the secret realm in the story row too, which shows that the
        // dungeon type decides whether floors count.
        f._f.Add(new Game.Features.Dungeon.RuDataBattleCenter { BattleConfigID = RuCfgSecretMap.FloorToSID(floor, RuDungeonType.SingleSecret) });
        f.Monster(7, 21001);
        Assert.Equal(level, f._hud.FindPlate(7)!.HpBar.LevelText);
    }

    [Fact]
    public void A_partner_whose_master_the_battle_does_not_know_has_no_name_and_its_bar_follows_the_rule()
    {
        // Master 99 is not among the battle's users, so there is no owner to name the partner
        // after and the name line stays off. The bar must still be there, because its mode of
        // showing comes from the dungeon's rule and not from the master.
        Join(new RuEntityPartner(40, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, 99, 1, 1));
        var plate = _hud.FindPlate(40)!;
        Assert.False(plate.NameLine!.GameObject.ActiveSelf);
        // The story dungeon's rule shows the players' bars.
        Assert.Equal(RuUIPanelHUD.HPBarInfo.HPBarShowMode.AlwaysShow, plate.HpBar.ShowMode);
    }

    // The setting is read again every two seconds; each plate reads it at its own refresh.
    [Theory]
    [InlineData(RuEntityType.People, false)]
    [InlineData(RuEntityType.Player, true)]
    public void With_the_title_setting_off_another_players_plate_loses_its_title_and_alliance_and_the_heros_keeps_them(RuEntityType type, bool kept)
    {
        // Hero and stranger share one record, so the entity's kind alone explains the different
        // outcomes.
        var record = new VSPlayerData { Name = "Bo", Job = RuCharJob.Mage, ShowTitleID = 1, AllianceNameHead = "Oak", AllianceCount = 3 };
        RuEntityUser user = type == RuEntityType.Player
            ? new RuEntityPlayer(9, type, RuCampType.Bright, RuCharJob.Mage, record)
            : new RuEntityPeople(9, type, RuCampType.Bright, RuCharJob.Mage, record);
        JoinUser(user);
        var plate = _hud.FindPlate(9)!;
        _f.StepUntil(() => plate.Title.IsShown);
        Assert.True(plate.AllianceLine!.GameObject.ActiveSelf);

        KaPlayerSetting.SetBool("ShowTitle", false);
        // Just over the two seconds between readings of the setting. The refresh is called by hand
        // because plates do not refresh themselves in the story dungeon; without it the old title
        // would stay up.
        _f.StepSeconds(2.1f);
        plate.Refresh();
        _f.Host.Step(2);
        Assert.Equal((kept, kept), (plate.Title.IsShown, plate.AllianceLine.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(RuDungeonType.ArenaOutline, false)]
    [InlineData(RuDungeonType.TuiTu, true)]
    public void A_death_in_the_offline_arena_hides_both_bars_and_elsewhere_only_empties_the_health_bar(RuDungeonType type, bool barStays)
    {
        using var f = new HudEventTests(type);
        f.Join(new RuEntityPartner(40, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, 99, 1, 1));
        var plate = f._hud.FindPlate(40)!;
        Assert.True(plate.HpBar.IsShow());
        // Shown by hand so that finding it hidden later can be put down to the death.
        plate.MpBar.Show();

        // The value below zero stands for death. In the offline arena it takes both bars off; in
        // the story dungeon both remain.
        plate.SetHPBarValue(-1f);
        Assert.Equal((barStays, barStays), (plate.HpBar.IsShow(), plate.MpBar.IsShow()));
    }

    // Monster 20001 is yellow to a hero of level 6 in the open world.
    [Fact]
    public void An_open_world_monster_hit_by_the_hero_turns_red_at_once_and_back_once_healed_full()
    {
        using var f = new HudEventTests(RuDungeonType.BottingGround);
        f._f.Game.DataManager.Get<RuDataPlayer>()!.Level = 6;
        f.Monster(7);
        var plate = f._hud.FindPlate(7)!;
        Assert.Equal(RuUIPanelHUD.HudRelation.ColorYellow, plate.NameLine!.Color);

        // Being hit does not make the monster an enemy; the hero's own hit does, and the name is
        // recoloured within the event, with no refresh.
        f.Send(new RuBattleBase.EventCharHurt(7, Vector3.UnitX, 5, RuBattleBase.HurtType.PlayerBeHit, false));
        Assert.False(plate.IsMainPlayerEnemy);
        f.Send(new RuBattleBase.EventCharHurt(7, Vector3.UnitX, 5, RuBattleBase.HurtType.PlayerHitOther, false));
        Assert.True(plate.IsMainPlayerEnemy);
        Assert.Equal(RuUIPanelHUD.HudRelation.ColorRed, plate.NameLine.Color);

        // Only a full bar clears the mark: 0.99 keeps it, 1 drops it and gives back the yellow
        // that the levels call for.
        plate.SetHPBarValue(0.99f);
        Assert.True(plate.IsMainPlayerEnemy);
        plate.SetHPBarValue(1f);
        Assert.False(plate.IsMainPlayerEnemy);
        Assert.Equal(RuUIPanelHUD.HudRelation.ColorYellow, plate.NameLine.Color);
    }

    /// <summary>
    /// The hero joins between the two monsters on purpose. Monster 8 comes after him and must still
    /// not end up behind him in the order; it goes to the front, ahead of monster 7.
    /// </summary>
    [Fact]
    public void The_heros_plate_stays_the_last_of_the_plates_and_every_other_goes_first()
    {
        Monster(7);
        JoinUser(new RuEntityPlayer(9, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Name = "Hero", Job = RuCharJob.Mage }));
        Monster(8);
        var group = _hud.FindPlate(9)!.Root!.Parent!;
        var plates = group.Children.Select(c => c.GameObject).ToList();
        // The group may hold objects that belong to no live plate, so both searches skip children
        // that are not the root of a listed plate.
        Assert.Same(_hud.FindPlate(9)!.Root!.GameObject, plates.Last(p => _hud.Plates.Any(x => x.Root?.GameObject == p)));
        Assert.Same(_hud.FindPlate(8)!.Root!.GameObject, plates.First(p => _hud.Plates.Any(x => x.Root?.GameObject == p)));
    }

    // The hero's id is 0 in the fixture, so a partner of master 0 is the hero's own.
    [Theory]
    [InlineData(RuDungeonType.TuiTu, 55L, false)]
    [InlineData(RuDungeonType.BottingGround, 55L, true)]
    [InlineData(RuDungeonType.BottingGround, 0L, false)]
    public void Outside_the_story_dungeon_only_the_heros_side_hides_its_plate_with_its_anchor(RuDungeonType type, long master, bool stays)
    {
        using var f = new HudEventTests(type);
        // The anchor is a point on the partner's own model, which is why Join has to finish
        // building it before it can be switched off below.
        var partner = f.Join(new RuEntityPartner(2, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, master, 1, 1));
        var plate = f._hud.FindPlate(2)!;
        f._f.Host.Step(2);
        Assert.True(plate.Root!.GameObject.ActiveSelf);

        // With its anchor off, a stranger's plate stays in the open world, while the hero's
        // partner loses his. In the story dungeon the stranger's plate goes as well.
        partner.CurAvatar!.GetAnchor(RuCharTransformPointType.HUDPoint)!.GameObject.SetActive(false);
        f._f.Host.Step(2);
        Assert.Equal(stays, plate.Root.GameObject.ActiveSelf);
    }

    // 20006 is a packaged box, 20001 a general monster; the story dungeon's rule hides monster bars until hit.
    [Theory]
    [InlineData(20006, RuUIPanelHUD.HPBarInfo.HPBarShowMode.AlwaysHide, false)]
    [InlineData(20001, RuUIPanelHUD.HPBarInfo.HPBarShowMode.AutoHide, true)]
    public void A_box_gets_a_bar_always_hidden_and_no_level_badge(int row, RuUIPanelHUD.HPBarInfo.HPBarShowMode mode, bool badge)
    {
        Monster(7, row);
        var bar = _hud.FindPlate(7)!.HpBar;
        Assert.Equal(mode, bar.ShowMode);
        Assert.False(bar.IsShow());

        // Both bars start hidden, so the badge tells nothing until the bar is forced on. Then the
        // monster's badge shows and the box's does not.
        bar.Show();
        Assert.Equal(badge, bar.LevelBadge!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Another_players_partner_keeps_the_colour_its_name_got_first_when_its_master_changes_side()
    {
        // The record must be in the battle before the partner joins, because the first naming
        // fixes the colour. Three kills give the red mark.
        var master = new VSPlayerData { PlayerGUID = 99, Name = "Rook", SlaughterNum = 3 };
        _battle.AddUserData(master);
        Join(new RuEntityPartner(40, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, 99, 1, 1));
        var plate = _hud.FindPlate(40)!;
        var first = plate.NameLine!.Text;
        Assert.StartsWith("<color=#db0d0d>", first);

        // Without kills a fresh naming would not be red, yet the refresh must leave the whole text
        // as it was. The hero's own partner differs: a refresh does rename it.
        master.SlaughterNum = 0;
        plate.Refresh();
        Assert.Equal(first, plate.NameLine.Text);
    }

    /// <summary>
    /// The name of the sprite now on a node's image; a node without that component fails the test
    /// at once.
    /// </summary>
    private static string Sprite(Transform node) => node.GameObject.GetComponent<Game.Ui.Items.RuUIImage>()!.CurrentSpriteName;

    /// <summary>
    /// There are two shapes. The four HP modes share one background of 104 by 16 with room for a
    /// fill of 98, and the three monster modes share one of 90 by 10 with room for 86. Within a
    /// shape, the fill sprite alone tells the modes apart.
    /// </summary>
    [Theory]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.HPRed, "ui_dsj_xuetiao", "ui_dsj_bg21", 98f, 104f, 16f)]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.HPGreen, "ui_dsj_xuetiaolv", "ui_dsj_bg21", 98f, 104f, 16f)]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.HPBlue, "ui_dsj_xuetiao_jiazu", "ui_dsj_bg21", 98f, 104f, 16f)]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.MonsterRed, "ui_dsj_bg22", "ui_dsj_bg25", 86f, 90f, 10f)]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.MonsterYellow, "ui_dsj_bg23", "ui_dsj_bg25", 86f, 90f, 10f)]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.MonsterGray, "ui_dsj_bg24", "ui_dsj_bg25", 86f, 90f, 10f)]
    [InlineData(RuUIPanelHUD.HPBarInfo.HPBarMode.HPLightGreen, "ui_dsj_xuetiaohuang", "ui_dsj_bg21", 98f, 104f, 16f)]
    public void Each_bar_mode_has_its_fill_and_background_and_their_sizes(RuUIPanelHUD.HPBarInfo.HPBarMode mode, string fill, string background,
        float fillWidth, float width, float height)
    {
        Monster(7);
        var plate = _hud.FindPlate(7)!;
        plate.HpBar.SetHpBarMode(mode);
        var bar = plate.HpBar.Tran!;
        var fillRect = bar.GameObject.GetComponent<Engine.Canvas.CanvasSlider>()!.FillRect!;
        var back = bar.Find("Background")!;
        Assert.Equal((fill, background), (Sprite(fillRect.Transform), Sprite(back)));
        // The width is read from the fill's parent, the area the fill moves in, so the check does
        // not depend on how full the bar is.
        Assert.Equal(fillWidth, fillRect.Transform.Parent!.GameObject.GetComponent<Engine.Canvas.CanvasRect>()!.Size.X);
        Assert.Equal(new Vector2(width, height), back.GameObject.GetComponent<Engine.Canvas.CanvasRect>()!.Size);
    }

    [Theory]
    [InlineData(RuUIPanelHUD.HPBarInfo.LevelBGMode.Normal, "ui_dsj_putong")]
    [InlineData(RuUIPanelHUD.HPBarInfo.LevelBGMode.Elite, "ui_dsj_jingying")]
    [InlineData(RuUIPanelHUD.HPBarInfo.LevelBGMode.Boss, "ui_dsj_boss")]
    public void A_level_badge_shows_its_rank_and_the_level_and_the_bar_takes_the_badges_room(RuUIPanelHUD.HPBarInfo.LevelBGMode mode, string sprite)
    {
        Monster(7);
        var bar = _hud.FindPlate(7)!.HpBar;
        // A different level is set first, so that the second call has to replace what the first
        // left. In the Boss row the sprite is the same both times and the level text proves the
        // change.
        bar.SetLevel(0, RuUIPanelHUD.HPBarInfo.LevelBGMode.Boss);
        bar.SetLevel(23, mode);
        Assert.Equal((sprite, "23", RuUIPanelHUD.HPBarInfo.LevelHeight), (Sprite(bar.LevelBadge!), bar.LevelText, bar.Height));
    }

    // The open world's rule shows the players' PK modes, the story dungeon's does not; both show their bars.
    [Theory]
    [InlineData(RuDungeonType.BottingGround, RuEntityType.Player, true, true)]
    [InlineData(RuDungeonType.TuiTu, RuEntityType.Player, false, true)]
    [InlineData(RuDungeonType.BottingGround, RuEntityType.People, true, false)]
    public void A_players_plate_shows_the_pk_mode_by_the_rule_and_only_the_hero_his_mana(RuDungeonType type, RuEntityType kind, bool pk, bool mana)
    {
        using var f = new HudEventTests(type);
        // PK mode 3 is set in each row, so a missing icon comes from the dungeon's rule and not
        // from an empty mode. The health bar shows in all three rows; mana shows for the Player
        // kind and not for People.
        var record = new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 5, Name = "Bo", PKMode = 3 };
        RuEntityUser user = kind == RuEntityType.Player
            ? new RuEntityPlayer(9, kind, RuCampType.Bright, RuCharJob.Mage, record)
            : new RuEntityPeople(9, kind, RuCampType.Bright, RuCharJob.Mage, record);
        f.JoinUser(user);
        var plate = f._hud.FindPlate(9)!;
        var icon = plate.NameLine!.Transform.Find("Image")!;
        Assert.Equal(pk, icon.GameObject.ActiveSelf);
        if (pk) Assert.Equal("ui_dsj_shalu03", Sprite(icon));
        Assert.True(plate.HpBar.IsShow());
        Assert.Equal(mana, plate.MpBar.IsShow());
    }

    [Fact]
    public void A_refresh_fills_the_bar_to_the_characters_health()
    {
        var monster = Monster(7);
        var plate = _hud.FindPlate(7)!;
        // Health is held as a percentage and the bar runs from 0 to 1, so 40 becomes 0.4. The
        // plate is not told of the change; the refresh must fetch it. Four decimals allow for
        // float rounding.
        monster.InfoMgr.HpPercent = 40f;
        plate.Refresh();
        Assert.Equal(0.4f, plate.HpBar.Value, 4);
    }

    [Fact]
    public void A_new_plate_starts_full_with_its_handles_badge_and_health_text_off()
    {
        // No hit or mana event has come yet, so these are the values a plate takes from its
        // making: both bars at 1, and the handles and the health text off.
        Monster(7);
        var plate = _hud.FindPlate(7)!;
        var root = plate.Root!;
        Assert.False(root.Find("HPText")!.GameObject.ActiveSelf);
        Assert.False(plate.HpBar.IsHandleShown);
        Assert.Equal(1f, plate.HpBar.Value);
        Assert.Equal(1f, plate.MpBar.Value);
        Assert.False(root.Find("MPBar")!.GetComponentInChildren<Engine.Canvas.CanvasSlider>(true)!.HandleRect!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(RuEntityType.Player, 0L, RuUIPanelHUD.HPBarInfo.HPBarMode.HPGreen)]
    [InlineData(RuEntityType.People, 0L, RuUIPanelHUD.HPBarInfo.HPBarMode.HPLightGreen)]
    [InlineData(RuEntityType.Partner, 0L, RuUIPanelHUD.HPBarInfo.HPBarMode.HPGreen)]
    [InlineData(RuEntityType.Partner, 55L, RuUIPanelHUD.HPBarInfo.HPBarMode.HPRed)]
    [InlineData(RuEntityType.Pet, 0L, RuUIPanelHUD.HPBarInfo.HPBarMode.HPGreen)]
    public void A_plates_bar_takes_the_mode_of_its_kind_and_owner(RuEntityType type, long master, RuUIPanelHUD.HPBarInfo.HPBarMode mode)
    {
        // The hero's id is 0: a partner or pet of master 0 is his, of 55 a stranger's the battle does not know.
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 0, Name = "Ann" });
        // Players go through JoinUser because no model is built for them; partners and pets need
        // Join and its model. The last arm takes the pet, so a new kind in the rows needs an arm
        // of its own.
        RuEntityCharacter entity = type switch
        {
            RuEntityType.Player => JoinUser(new RuEntityPlayer(9, type, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage })),
            RuEntityType.People => JoinUser(new RuEntityPeople(9, type, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 5 })),
            RuEntityType.Partner => Join(new RuEntityPartner(9, type, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, master, 1, 1)),
            _ => Join(new RuEntityPet(9, type, RuCampType.Bright, RuCharJob.None, 20001, master, 60f, false)),
        };
        var bar = _hud.FindPlate(entity.EntityID)!.HpBar;
        // Set to a mode that no row expects, so the refresh has to work the mode out again from
        // the entity and its owner and cannot pass by leaving it alone.
        bar.SetHpBarMode(RuUIPanelHUD.HPBarInfo.HPBarMode.MonsterGray);
        bar.Refresh();
        Assert.Equal(mode, bar.Mode);
    }

    // "Image" is the PK-mode icon (none for mode 0), "GiftType" the welfare badge (only for the gifts 5 to 7).
    [Theory]
    [InlineData("Image", 1, "ui_dsj_heping03")]
    [InlineData("Image", 2, "ui_dsj_jiazu03")]
    [InlineData("Image", 3, "ui_dsj_shalu03")]
    [InlineData("Image", 0, null)]
    [InlineData("GiftType", 5, "ui_dsj_ren")]
    [InlineData("GiftType", 6, "ui_dsj_di")]
    [InlineData("GiftType", 7, "ui_dsj_tian")]
    [InlineData("GiftType", 4, null)]
    public void A_name_badge_shows_the_sprite_of_its_value_or_goes(string badge, int value, string? sprite)
    {
        Monster(7);
        var plate = _hud.FindPlate(7)!;
        var icon = plate.NameLine!.Transform.Find(badge)!;
        // Both setters take a plain number, so one body serves both badges. The badge is first
        // switched on with a valid value, 2 or 6; otherwise the rows that expect it gone would
        // pass on a badge that had never shown.
        Action<int> set = badge == "Image" ? plate.SetPKMode : plate.SetGiftType;
        set(badge == "Image" ? 2 : 6);
        set(value);
        Assert.Equal(sprite is not null, icon.GameObject.ActiveSelf);
        if (sprite is not null) Assert.Equal(sprite, Sprite(icon));
    }

    [Fact]
    public void Hiding_a_plate_switches_off_every_line_badge_and_bar()
    {
        Monster(7);
        var plate = _hud.FindPlate(7)!;
        // Everything is given a value and switched on first, because parts of a monster's plate
        // are off from the start and would pass without HideAll doing anything.
        plate.SetName("Wolf", RuUIPanelHUD.HudRelation.ColorRed);
        plate.SetFamilyName("Pack", RuUIPanelHUD.HudRelation.ColorRed);
        plate.SetAllianceName("Oak", "", 3, RuUIPanelHUD.HudRelation.ColorRed);
        plate.SetPKMode(1);
        plate.SetGiftType(5);
        plate.SetPartnerInfo(2, 3);
        plate.HpBar.Show();
        plate.MpBar.Show();
        plate.HideAll();
        var name = plate.NameLine!.Transform;
        // ActiveSelf is a node's own flag, so the icons under the name must be switched off
        // themselves; hiding their parent would not satisfy this.
        Assert.All(new[] { name, plate.FamilyLine!.Transform, plate.AllianceLine!.Transform, name.Find("Image")!, name.Find("GiftType")!,
            plate.StarText!.Transform, plate.LevelText!.Transform }, t => Assert.False(t.GameObject.ActiveSelf, t.GameObject.Name));
        Assert.False(plate.HpBar.IsShow());
        Assert.False(plate.MpBar.IsShow());
    }

    // Refreshes come 1 s after the plate first shows and every 1.5 s after, in the town and the open world only.
    [Theory]
    [InlineData(RuDungeonType.BottingGround, RuEntityType.Partner, true)]
    [InlineData(RuDungeonType.MainCity, RuEntityType.Partner, true)]
    [InlineData(RuDungeonType.TuiTu, RuEntityType.Partner, false)]
    [InlineData(RuDungeonType.BottingGround, RuEntityType.Monster, false)]
    public void A_shown_plate_refreshes_itself_only_in_the_town_and_the_open_world_and_never_a_monsters(RuDungeonType type, RuEntityType kind, bool refreshes)
    {
        using var f = new HudEventTests(type);
        var entity = kind == RuEntityType.Partner
            ? (RuEntityCharacter)f.Join(new RuEntityPartner(2, kind, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, 55, 1, 1))
            : f.Monster(2);
        var plate = f._hud.FindPlate(2)!;
        f._f.Host.Step(2);
        // A size no refresh would set, used as a marker: once it changes, a refresh has run.
        plate.NameLine!.FontSize = 5;
        // The marker must survive 2.2 s and, where plates refresh themselves, be gone by 2.7 s; 1
        // + 1.5 = 2.5 falls in between. A change to either interval has to be matched by both
        // waits here.
        f._f.StepSeconds(2.2f);
        Assert.Equal(5, plate.NameLine.FontSize);
        f._f.StepSeconds(0.5f);
        Assert.Equal(refreshes, plate.NameLine.FontSize != 5);
    }

    [Fact]
    public void The_heros_partner_is_named_again_when_the_hero_is_renamed()
    {
        // Id 0 makes this record the hero's. The partner's text is built from the master's name,
        // so after the rename the refresh must read the record again.
        var hero = new VSPlayerData { PlayerGUID = 0, Name = "Ann" };
        _battle.AddUserData(hero);
        Join(new RuEntityPartner(40, RuEntityType.Partner, RuCampType.Bright, RuCharJob.None, 1001, RuPartnerRealm.White, 0, 1, 1));
        var plate = _hud.FindPlate(40)!;
        Assert.Contains("Ann's partner", plate.NameLine!.Text);
        hero.Name = "Bea";
        plate.Refresh();
        Assert.Contains("Bea's partner", plate.NameLine.Text);
    }

    // The hero's id is 0; player 55 has killed, which reddens his name and his pet's.
    [Theory]
    [InlineData(0L, "Ann", "white")]
    [InlineData(55L, "Rook", "red")]
    public void An_owned_pet_is_named_for_its_master_white_for_the_hero_and_by_relation_for_another(long master, string masterName, string colour)
    {
        // Both masters are known in both rows, so the owner's id alone picks the name and colour.
        // Three kills, though under the limit of ten, redden the stranger's pet. Here the colour
        // is on the label and the text has no markup, so the text can be compared whole.
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 0, Name = "Ann" });
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 55, Name = "Rook", SlaughterNum = 3 });
        Join(new RuEntityPet(8, RuEntityType.Pet, RuCampType.Dark, RuCharJob.None, 20001, master, 60f, false));
        var name = _hud.FindPlate(8)!.NameLine!;
        Assert.Equal(masterName + "'s pet", name.Text);
        Assert.Equal(colour == "white" ? RuUIPanelHUD.HudRelation.ColorWhite : RuUIPanelHUD.HudRelation.ColorRed, name.Color);
        Assert.Equal(18, name.FontSize);
    }

    [Theory]
    [InlineData(0L, true)]
    [InlineData(55L, false)]
    public void A_treasure_map_pet_is_named_for_its_owner_or_as_lost(long master, bool owned)
    {
        // Only Ann is known to the battle. Master 55 therefore has no record, and the pet gets the
        // text for one that was left, with its own name alone; the owned text takes the master's
        // name first and then the pet's. The bar is shown in both cases.
        _battle.AddUserData(new VSPlayerData { PlayerGUID = 0, Name = "Ann" });
        var pet = Join(new RuEntityPet(8, RuEntityType.Pet, RuCampType.Dark, RuCharJob.None, 20001, master, 60f, true));
        var name = pet.Data!.Name;
        var expected = owned ? Game.Ui.RuUITools.GetLanguage("UIpreciousHunt_belong", "Ann", name) : Game.Ui.RuUITools.GetLanguage("UIpreciousHunt_leave", name);
        var plate = _hud.FindPlate(8)!;
        Assert.Equal(expected, plate.NameLine!.Text);
        Assert.Equal(RuUIPanelHUD.HPBarInfo.HPBarShowMode.AlwaysShow, plate.HpBar.ShowMode);
    }

    [Fact]
    public void Without_a_main_camera_the_canvas_is_off()
    {
        // The panel opened with a camera present, so this checks that it notices the loss while
        // running; the frames give it time to do so.
        Engine.EngineObject.Destroy(Camera.Main!.GameObject);
        _f.Host.Step(3);
        Assert.False(_hud.IsCanvasShown);
    }
}
