/*
 * Feeds replies straight into the magic module and checks the state, the power and the events that
 * come out. A typical test loads a small world, gives the module a starting magic info, subscribes
 * to events, sends one reply and compares. Event order matters, since several tests read the list
 * by index. Later tests turn to what the module works out by itself: the battle record, a new
 * hero's start, the sorting of looks, and the marks that depend on held items, stars and limits.
 * Extra looks and star rows are passed to the loader where the default tables are not enough.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Magic;
using Game.Framework;
using static Game.Tests.Features.Magic.MagicWorld;

namespace Game.Tests.Features.Magic;

/// <summary>The replies' fields and effects, the battle record, the illusion order and the module's red mark.</summary>
public class MagicReplyDetailTests
{
    /// <summary>
    /// The list fills as events arrive and holds only those sent after this call. Tests therefore
    /// subscribe once the starting magic info has been received, which keeps that reply's own
    /// events out.
    /// </summary>
    private static List<KaDataEvent> Events(KaDataBase module)
    {
        var events = new List<KaDataEvent>();
        module.AddListener(events.Add);
        return events;
    }

    /// <summary>
    /// The player module comes from the running game, so a world must be loaded first.
    /// </summary>
    private static List<KaDataEvent> HeroEvents() => Events((RuDataPlayer)KaGame.Instance.DataManager.Get<RuDataPlayer>()!);

    // A second wing look, free, first in order; and one whose material has no item row.
    private static readonly (int, string[][]) Looks = (RuCfgIllusion.Id,
    [
        ["id", "name", "order", "icon", "type", "openPayMaterial", "attr1Name", "attr1Value", "attr2Name", "attr2Value", "powerUp"],
        ["11", "Ember", "2", "i11", "0", "8511_1", "AAT_MaxHp", "1", "AAT_None", "0", "200"],
        ["12", "Frost", "1", "i12", "0", "8512_0", "AAT_MaxHp", "1", "AAT_None", "0", "300"],
        ["21", "Plume", "2", "i21", "1", "8521_1", "AAT_MaxHp", "1", "AAT_None", "0", "50"],
        ["22", "Down", "1", "i22", "1", "8521_0", "AAT_MaxHp", "1", "AAT_None", "0", "70"],
        ["13", "Ash", "3", "i13", "0", "8599_0", "AAT_MaxHp", "1", "AAT_None", "0", "10"],
    ]);

    [Theory]
    [InlineData(4, 11, RuIllusionType.Ride, new[] { 11, 12, 13 })]
    [InlineData(5, 21, RuIllusionType.Wing, new[] { 21, 22 })]
    public void An_activated_illusion_turns_active_is_sorted_in_its_own_kind_and_recounts_power(int type, int id, RuIllusionType kind, int[] order)
    {
        using var world = Load(null, Looks);
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        // Leaves the answered look as the only one marked, so it leads its list whatever its order
        // number: 11 has order 2 yet precedes 12 with order 1. The others follow by order, giving
        // 11, 12, 13.
        foreach (int other in magic.GetIllusionKeys(kind)) magic.GetIllusionInfo(other)!.CanAcitve = other == id;
        var events = Events(magic);
        var hero = HeroEvents();
        magic.OnDataReceive(Reply<PK_SC_ActiveMagic>(m => { m.MagicType = (sbyte)type; m.MagicId = id; }));
        Assert.True(magic.GetIllusionInfo(id)!.IsActive);
        Assert.Equal(order, magic.GetIllusionKeys(kind));
        // The marks event goes out before the activation event, and the indexes rely on that.
        Assert.IsType<RuDataMagic.EventIllusionRedTips>(events[0]);
        var active = Assert.IsType<RuDataMagic.EventActiveMagic>(events[1]);
        Assert.Equal(((RuMagicType)type, id), (active.Type, active.MagicMainId));
        Assert.Single(hero.OfType<RuDataPlayer.EventFightPowerChange>());
        Assert.Contains(id, magic.GetActiveIllusionIds());
    }

    /// <summary>
    /// Type 0 is the mount itself, so id 12 is a mount's id here and not the ride look with the
    /// same number; that look must stay inactive. Type 4 does mean ride looks, and as there is no
    /// look 99 the reply raises nothing.
    /// </summary>
    [Fact]
    public void A_main_kind_activation_only_tells_it_and_an_unknown_illusion_tells_nothing()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        var events = Events(magic);
        magic.OnDataReceive(Reply<PK_SC_ActiveMagic>(m => { m.MagicType = 0; m.MagicId = 12; }));
        var active = Assert.IsType<RuDataMagic.EventActiveMagic>(Assert.Single(events));
        Assert.Equal((RuMagicType.Mount, 12), (active.Type, active.MagicMainId));
        Assert.False(magic.GetIllusionInfo(12)!.IsActive);
        events.Clear();
        magic.OnDataReceive(Reply<PK_SC_ActiveMagic>(m => { m.MagicType = 4; m.MagicId = 99; }));
        Assert.Empty(events);
    }

    /// <summary>
    /// Five first pills are already used and give 25 power, 5 each. The reply carries the new
    /// total, so going to 7 adds (7 - 5) * 5 and gives 35, while two third pills at 1 each give 27.
    /// At star 2001 the sum is 500 + 25 + 4 = 529.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, 1, 7, 35, 7)] // the first pill from 5 to 7: two more shares
    [InlineData(1001, 0, 3, 2, 27, 2)] // the third pill, one power each
    [InlineData(2001, 0, 3, 4, 529, 4)] // 500 passed and 25 held before // the third of three limits is still in range
    [InlineData(1001, 0, 0, 9, 25, 0)] // no pill kind 0
    [InlineData(1001, 0, 4, 9, 25, 0)] // the fourth limit is beyond the three pills
    public void A_pill_reply_adds_the_new_pills_share_and_keeps_the_count(int star, int type, int dan, int count, int power, int kept)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(star, dan1: 5)));
        var events = Events(magic);
        magic.OnDataReceive(Reply<PK_SC_UseDan>(m => { m.MagicType = (sbyte)type; m.DanType = (sbyte)dan; m.DanCnt = count; }));
        Assert.Equal(power, magic.FightPowerMount);
        // Pill kinds 0 and 4 have no count to store, so for them the starting counts 5, 0, 0 must
        // be untouched.
        if (dan is >= 2 and <= 3) Assert.Equal(kept, dan == 2 ? magic.MountInfo.Dan2Cnt : magic.MountInfo.Dan3Cnt);
        else if (dan == 1) Assert.Equal(kept, magic.MountInfo.Dan1Cnt);
        else Assert.Equal((5, 0, 0), (magic.MountInfo.Dan1Cnt, magic.MountInfo.Dan2Cnt, magic.MountInfo.Dan3Cnt));
        // The event repeats the reply's own values, even for a pill kind whose count was not
        // stored.
        var used = Assert.IsType<RuDataMagic.EventUseDan>(Assert.Single(events));
        Assert.Equal(((RuMagicType)type, dan, count), (used.Type, used.danType, used.danCnt));
    }

    /// <summary>
    /// The treasure count is stored as 3 but adds no power without tables. Type 4 lies beyond the
    /// four main kinds, so its pill and passive replies leave the mount alone and only raise their
    /// events, which makes three in all.
    /// </summary>
    [Fact]
    public void A_pill_reply_for_a_kind_without_tables_keeps_the_count_and_one_beyond_the_kinds_is_only_told()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1001)));
        var events = Events(magic);
        magic.OnDataReceive(Reply<PK_SC_UseDan>(m => { m.MagicType = 1; m.DanType = 2; m.DanCnt = 3; }));
        Assert.Equal((3, 0), (magic.TreasureInfo.Dan2Cnt, magic.FightPowerTreasure));
        magic.OnDataReceive(Reply<PK_SC_UseDan>(m => { m.MagicType = 4; m.DanType = 1; m.DanCnt = 3; }));
        magic.OnDataReceive(Reply<PK_SC_ActivePassive>(m => { m.MagicType = 4; m.PassiveId = 8602; }));
        Assert.Equal(3, events.Count);
        Assert.DoesNotContain(magic.MountInfo.MagicPassiveList, p => p.IsActive);
    }

    [Fact]
    public void A_passive_reply_turns_the_passive_active_and_adds_its_power()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        var events = Events(magic);
        var hero = HeroEvents();
        magic.OnDataReceive(Reply<PK_SC_ActivePassive>(m => { m.MagicType = 0; m.PassiveId = 8602; }));
        Assert.True(magic.MountInfo.MagicPassiveList.Single(p => p.PassiveId == 8602).IsActive);
        // Star 1002 gives 50 and passive 8602 adds 40.
        Assert.Equal(50 + 40, magic.FightPowerMount);
        var active = Assert.IsType<RuDataMagic.EventActivePassive>(Assert.Single(events));
        Assert.Equal((RuMagicType.Mount, 8602), (active.Type, active.PassiveId));
        Assert.Single(hero.OfType<RuDataPlayer.EventFightPowerChange>());
    }

    /// <summary>
    /// The id in an upgrade reply is a star id, while in an equip reply it is the worn magic's id:
    /// 1003 ends up in StarId and 6 in MagicMainId.
    /// </summary>
    [Fact]
    public void Upgrade_and_equip_replies_tell_their_fields()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        var events = Events(magic);
        magic.OnDataReceive(Reply<PK_SC_UpMagic>(m => { m.MagicType = 0; m.MagicId = 1003; m.MasteryVal = 7; }));
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 3; m.MagicId = 6; }));
        var up = Assert.IsType<RuDataMagic.EventUpMagic>(events[0]);
        Assert.Equal((RuMagicType.Mount, 1003, 7), (up.Type, up.StarId, up.MasteryVal));
        var equip = Assert.IsType<RuDataMagic.EventEquipMagic>(events[1]);
        Assert.Equal((RuMagicType.Weapon, 6), (equip.Type, equip.MagicMainId));
        Assert.Equal(6, magic.EquipWeaponId);
    }

    [Fact]
    public void Equipping_a_look_marks_it_tells_the_marks_and_a_wing_equip_frees_only_the_wing_look()
    {
        using var world = Load(null, Looks);
        var magic = Module();
        // Looks 11 and 21 start out active and the mount already wears 11, so a change to the wing
        // can be told apart from one to the mount.
        magic.OnDataReceive(Info(Mount(1002, equipId: 11), 11, 21));
        var events = Events(magic);
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 5; m.MagicId = 21; }));
        Assert.IsType<RuDataMagic.EventIllusionRedTips>(events[0]);
        var equip = Assert.IsType<RuDataMagic.EventEquipMagic>(events[1]);
        Assert.Equal((RuMagicType.IllusionWing, 21), (equip.Type, equip.MagicMainId));
        Assert.Equal((21, 11), (magic.EquipWingId, magic.EquipMountId));
        Assert.Equal(21, magic.GetEquipIllusionId(RuIllusionType.Wing));
        Assert.True(magic.GetIllusionInfo(21)!.IsEquiped);
        Assert.Equal(21, magic.GetIllusionKeys(RuIllusionType.Wing)[0]); // the worn look leads its list
        // Type 2 is the plain wing: wearing it takes off wing look 21, while ride look 11 stays on
        // the mount.
        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 2; m.MagicId = 3; }));
        Assert.False(magic.GetIllusionInfo(21)!.IsEquiped);
        Assert.True(magic.GetIllusionInfo(11)!.IsEquiped);
        Assert.Equal(11, magic.GetEquipIllusionId(RuIllusionType.Ride));
    }

    /// <summary>
    /// Look 999 has no row, so it must not become the worn wing and no equip event may follow.
    /// Other events are not ruled out by this test.
    /// </summary>
    [Fact]
    public void Equipping_a_look_the_table_lacks_tells_no_equip()
    {
        using var world = Load(null, Looks);
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002, equipId: 11), 11, 21));
        var events = Events(magic);

        magic.OnDataReceive(Reply<PK_SC_EquipMagic>(m => { m.MagicType = 5; m.MagicId = 999; }));

        Assert.DoesNotContain(events, e => e is RuDataMagic.EventEquipMagic);
        Assert.NotEqual(999, magic.EquipWingId);
    }

    [Fact]
    public void The_battle_record_shows_the_worn_ids_and_carries_the_active_passives_and_every_started_kind()
    {
        using var world = Load();
        var magic = Module();
        // The fourth constructor argument is the worn id, so treasure, wing and weapon wear 4, 5
        // and 6; ShowMagicID turns out to be the treasure's.
        magic.OnDataReceive(Reply<PK_SC_GetMagicInfo>(m => m.EquipIdList =
        [
            Mount(1002, equipId: 11, passives: [8602]),
            new PK_SC_GetMagicInfo.equipIdList(1, 0, 0, 4, 0, 0, 0),
            new PK_SC_GetMagicInfo.equipIdList(2, 0, 0, 5, 0, 0, 0),
            new PK_SC_GetMagicInfo.equipIdList(3, 0, 0, 6, 0, 0, 0),
        ]));
        var record = new Game.VirtualServer.VSPlayerData();
        magic.Describe(record, new RuDataPlayer());
        Assert.Equal((5, 11, 6, 4), (record.ShowWingID, record.ShowMountID, record.ShowSuperWeaponID, record.ShowMagicID));
        Assert.Equal([8602, 0, 0], record.AdditionalPassiveSkills); // no treasure or weapon star rows: no star passive
        Assert.Equal(4, record.KeepNewMagicInfos.Count);
        var mount = record.KeepNewMagicInfos.Single(m => m.MagicType == 0);
        Assert.Equal((11, 1002), (mount.EquipId, mount.MagicId));
    }

    /// <summary>
    /// StartLines builds this state without any reply. The ride looks come out as 12, 11 because 12
    /// has the lower order number.
    /// </summary>
    [Fact]
    public void A_new_hero_starts_every_kind_at_the_first_star_with_its_passives_and_looks()
    {
        using var world = Load();
        var magic = Module();
        magic.StartLines();
        Assert.All(new[] { magic.MountInfo, magic.TreasureInfo, magic.WingInfo, magic.WeaponInfo }, info => Assert.Equal(InitStar, info.StarId));
        Assert.Equal(RuMagicType.Wing, magic.WingInfo.MagicType);
        Assert.Equal([8601, 8602], magic.MountInfo.MagicPassiveList.Select(p => p.PassiveId));
        Assert.Equal([12, 11], magic.GetIllusionKeys(RuIllusionType.Ride));
    }

    /// <summary>
    /// The mount and treasure records are present in both cases, so their values must arrive
    /// whether the list is shorter or longer than the four kinds. Each later record wears its own
    /// index, hence treasure id 1; the fifth has type 4, which is none of the four.
    /// </summary>
    [Theory]
    [InlineData(2)] // fewer records than kinds
    [InlineData(5)] // more
    public void A_magic_info_of_another_length_rebuilds_the_kinds_it_names(int records)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Reply<PK_SC_GetMagicInfo>(m => m.EquipIdList =
            [.. Enumerable.Range(0, records).Select(k => k == 0 ? Mount(1002, equipId: 9) : new PK_SC_GetMagicInfo.equipIdList(k, 0, 0, k, 0, 0, 0))]));
        Assert.Equal((1002, 9, 50), (magic.MountInfo.StarId, magic.EquipMountId, magic.FightPowerMount));
        Assert.Equal(1, magic.EquipTreasureId);
    }

    /// <summary>
    /// Attributes are summed over the rows with ids below 1999, which gives 140 and 10, while power
    /// depends on the star's own row and so stays 0.
    /// </summary>
    [Fact]
    public void A_star_id_without_a_row_adds_every_smaller_rows_attributes_and_no_power()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1999)));
        Assert.Equal((140f, 10f), (magic.DicAttrMount[RuAddAttrType.AAT_MaxHp], magic.DicAttrMount[RuAddAttrType.AAT_Damage]));
        Assert.Equal(0, magic.FightPowerMount);
    }

    // Ids: 11 (order 2) and 12 (order 1) are ride looks, 21 (order 1) a wing look, 99 none.
    [Theory]
    [InlineData(11, 99, "", -1)] // an unknown id: by id
    [InlineData(99, 11, "", 1)]
    [InlineData(11, 12, "11e", -1)] // equipped first
    [InlineData(12, 11, "11e", 1)]
    [InlineData(11, 12, "11c", -1)] // then can-activate
    [InlineData(12, 11, "11c", 1)]
    [InlineData(11, 12, "11a", -1)] // then active, among those that cannot activate
    [InlineData(12, 11, "11a", 1)]
    [InlineData(11, 12, "11c 11a 12c", 1)] // both can activate: the active mark is not looked at, order is
    [InlineData(12, 21, "", -1)] // same order: by id
    [InlineData(21, 12, "", 1)]
    public void Looks_compare_equipped_then_can_activate_then_active_then_order_then_id(int left, int right, string marks, int sign)
    {
        using var world = Load();
        var magic = Module();
        magic.StartLines();
        // Clears whatever flags the start left on the looks, so that only the marks listed in the
        // row can decide the comparison.
        foreach (var info in new[] { 11, 12, 21 }.Select(id => magic.GetIllusionInfo(id)!))
            info.CanAcitve = info.IsActive = info.IsEquiped = false;
        // A mark is a two-digit look id and a letter: 11c sets can-activate on look 11. With "11c
        // 11a 12c" both can activate, so the active flag of 11 is passed over and order 1 puts 12
        // first.
        foreach (string mark in marks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var info = magic.GetIllusionInfo(int.Parse(mark[..2]))!;
            switch (mark[2])
            {
                case 'e': info.IsEquiped = true; break;
                case 'c': info.CanAcitve = true; break;
                case 'a': info.IsActive = true; break;
            }
        }
        // Only the sign is compared, since a comparison may return any positive or negative
        // number.
        Assert.Equal(sign, Math.Sign(magic.Sort(left, right)));
    }

    [Fact]
    public void A_refresh_marks_both_kinds_never_an_active_look_nor_one_whose_material_has_no_row()
    {
        using var world = Load(null, Looks);
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002), 11));
        var eleven = magic.GetIllusionInfo(11)!;
        // Set by hand, and enough of its material is held below, so only the look being active can
        // turn the flag off again.
        eleven.CanAcitve = true;
        HeroBag().Held[8511] = 5;
        HeroBag().Held[8521] = 1;
        magic.RefreshClicpInfo();
        Assert.False(eleven.CanAcitve);
        Assert.True(magic.GetIllusionInfo(21)!.CanAcitve);
        Assert.False(magic.GetIllusionInfo(13)!.CanAcitve); // needs none, but its material is unknown
        Assert.True(world.Log.Has("MaterialId Erro!!!8599"));
    }

    [Fact]
    public void A_look_whose_mark_flips_is_set_again_in_place_and_an_unchanged_one_is_not()
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        var changes = new List<KaListChange>();
        magic.IllusionsOf(RuIllusionType.Ride).Changed += changes.Add;
        // The result tells that some look can be activated, not that anything changed: it is true
        // here although no change is recorded.
        Assert.True(magic.RefreshClicpInfo(RuIllusionType.Ride, true)); // 12, free, was already marked
        Assert.Empty(changes);
        // Cleared by hand so that the refresh has to set it again. Look 12 stands first in its
        // list, so the replacement is reported at index 0.
        magic.GetIllusionInfo(12)!.CanAcitve = false;
        Assert.True(magic.RefreshClicpInfo(RuIllusionType.Ride, true));
        Assert.Equal([new KaListChange(KaListChangeKind.Replaced, 0)], changes);
    }

    [Theory]
    [InlineData(2, true)] // the first passive needs object 2, the second can open: one is enough
    [InlineData(1, false)]
    public void The_passive_mark_needs_any_one_that_can_open(int held, bool could)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(1002)));
        // Two of 8301 are enough and one is not; the first passive's need for object 2 is unmet in
        // both cases.
        HeroBag().Held[8301] = held;
        Assert.Equal(could, magic.CouldActiveMountSkill());
    }

    [Theory]
    [InlineData(1001, 0, 4, false)] // the first star feeds no pill
    [InlineData(1002, 0, 4, true)]
    [InlineData(1002, 10, 4, false)] // the first pill full: the second, not held, is looked at
    [InlineData(1002, 0, 0, false)] // a stack of none
    [InlineData(1500, 0, 4, false)] // a star the table lacks
    public void The_pill_mark_needs_a_started_kind_room_and_a_held_pill(int star, int used, int held, bool could)
    {
        using var world = Load();
        var magic = Module();
        magic.OnDataReceive(Info(Mount(star, dan1: used)));
        HeroBag().Held[8201] = held;
        Assert.Equal(could, magic.CouldUseMountDan());
        // Kinds whose tables are missing must answer false instead of failing.
        Assert.False(magic.CouldUseTreasureDan()); // no treasure tables
        Assert.False(magic.CouldUpTreasure());
    }

    /// <summary>
    /// Mastery 100 fills star 1004, and the five held 8301 pay for the raise. A full star alone
    /// must not put the mark out; that happens when it is also the last, as in the module button
    /// test.
    /// </summary>
    [Fact]
    public void A_full_star_that_is_not_the_last_can_still_be_raised()
    {
        using var world = Load();
        var magic = Module();
        var record = Mount(1004);
        record.MasteryVal = 100;
        magic.OnDataReceive(Info(record));
        HeroBag().Held[8301] = 5;
        Assert.True(magic.CouldUpMount());
    }

    private static readonly string[] StarHead = ["id", "magicId", "levelLimit", "nextStarId", "levelUpPay"];
    /// <summary>
    /// The last field asks five of item 8301, and the test holds exactly that many; the next star
    /// id 1002 keeps this from being the last star.
    /// </summary>
    private static readonly string[] StarRow = ["1001", "1", "100", "1002", "8301_5"];

    /// <summary>
    /// The same star row goes into one kind's table at a time, while the mount and the looks are
    /// left with nothing to do, so the lit module button can be put down to the kind under test.
    /// </summary>
    [Theory]
    [InlineData(RuMagicType.Treasure)]
    [InlineData(RuMagicType.Wing)]
    [InlineData(RuMagicType.Weapon)]
    public void Each_kinds_mark_alone_lights_the_module_button(RuMagicType kind)
    {
        int table = kind switch { RuMagicType.Treasure => RuCfgTreasureStar.Id, RuMagicType.Wing => RuCfgWingStar.Id, _ => RuCfgWeaponStar.Id };
        using var world = Load(null, (table, [StarHead, StarRow]), (RuCfgGameModule.Id,
        [
            ["id", "showLevel", "openLevel", "guideID", "openArea"],
            ["13", "1", "10", "0", "0"], ["14", "1", "10", "0", "0"], ["69", "1", "10", "0", "0"], ["76", "1", "10", "0", "0"], ["77", "1", "10", "0", "0"],
        ]));
        var magic = Module();
        var mount = Mount(2001, passives: [8601, 8602]); // the last star full, both passives open, no pills held
        mount.MasteryVal = 100;
        magic.OnDataReceive(Info(mount, 11, 12)); // and the free looks active
        HeroBag().Held[8301] = 5; // what the kind's first star asks
        OpenModules(true);
        // Checked before the rest: if either of these were still true, the last assertion could
        // pass without the kind's own mark.
        Assert.False(magic.HasMarkMount() || magic.CheckCanOper());
        Assert.True(kind switch { RuMagicType.Treasure => magic.HasMarkTreasure(), RuMagicType.Wing => magic.HasMarkWing(), _ => magic.HasMarkWeapon() });
        Assert.True(magic.GetRedTips());
    }
}
