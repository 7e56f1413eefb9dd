/*
 * Covers how the player module builds the hero data a battle or town works with.
 * MakeNewbiePlayerData builds a preset monk from a config row, MakeLocalPlayerData gathers the
 * hero from the registered modules for a given function, and MakeTownPeopleData copies a server
 * record. The local builder takes only the function, so Hero and the tests must register and fill
 * the modules before calling it. Fixed-size lists are padded with zero entries, which is why most
 * checks compare whole lists, empty slots included.
 */
using Game.Config;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Core.Bag;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Core.Player;

public sealed class BattleDataTests : IDisposable
{
    /// <summary>
    /// In each table the first array names the columns and the rest are rows. Skills are written as
    /// id_rune and equipment as slot_id, with semicolons between entries: 10201_2 is skill 10201
    /// with rune 2, and 8_5109 puts 5109 in slot 8.
    /// </summary>
    private readonly PlayerWorld _w = new(
        (RuCfgPlayerInfo.Id,
        [
            ["id", "newbieSkills", "newbieEquips", "newbiePassiveId"],
            ["1", "10101_0;10201_2", "0_5101;8_5109", "101"],
        ]),
        (RuCfgPartnerSkill.Id, [["id"], ["71"], ["72"]]));

    public void Dispose() => _w.Dispose();

    private RuDataPlayer Player => _w.Player;

    [Fact]
    public void The_newbie_hero_is_a_level_500_monk_with_the_row_skills_and_a_fixed_weapon()
    {
        var hero = RuDataPlayer.MakeNewbiePlayerData(RuPresetFunction.TuiTuDungeon)!;

        Assert.Equal((1234567890L, "", RuCharJob.Monk, 500, 0, 0), (hero.PlayerGUID, hero.Name, hero.Job, hero.Level, hero.PeakLevel, hero.VipLevel));
        // Two skills come from the row and four empty entries fill the list up to six.
        Assert.Equal([(10101, 0), (10201, 2), (0, 0), (0, 0), (0, 0), (0, 0)], hero.SkillInfo.MainSkills.Select(s => (s!.SkillID, s.RuneIndex)));
        Assert.Equal([101, 0, 0, 0, 0], hero.SkillInfo.PassiveSkills.Select(s => s!.PassiveId));
        // The ten slots are indexed by the number before the underscore, so 0_5101 and 8_5109 land
        // first and ninth.
        Assert.Equal([5101, 0, 0, 0, 0, 0, 0, 0, 5109, 0], hero.ShowEquips);
        // The weapon the battle uses does not follow the row: slot 8 shows 5109, while the main
        // weapon part has table id 11200001 with two set attributes and eight empty ones.
        var weapon = hero.EquipParts[(int)RuEquipPart.EquipPart_MainWeapon]!;
        Assert.Equal((11200001, 0), (weapon.TableId, weapon.AttrGroup));
        Assert.Equal([(59, 150), (64, 180), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0), (0, 0)],
            weapon.EquipAttr.Select(a => ((int)a!.Enumindex, a.Value)));
        Assert.Equal(0, hero.PracticeInfo!.AdvancedID);
    }

    [Fact]
    public void Without_the_monk_row_there_is_no_newbie_hero()
    {
        // The builder is static, so it works on the world made last. This one has no tables, and
        // its own log is where the error must appear.
        using var bare = new PlayerWorld();
        Assert.Null(RuDataPlayer.MakeNewbiePlayerData(RuPresetFunction.TuiTuDungeon));
        Assert.Contains("Should never get here. Monk", bare.Log.Errors);
    }

    /// <summary>
    /// Gives the player distinct values for each field, so a swapped pair shows up in the tuple
    /// checks. Equipment goes into two presets, but the LiLianDungeon function points to preset 1.
    /// Call it before building the hero, because it also registers the bag.
    /// </summary>
    private RuDataBag Hero()
    {
        (Player.PlayerGUID, Player.Name, Player.Prof, Player.Level, Player.PeakLevel, Player.VipLevel) = (77, "Aria", RuCharJob.Mage, 40, 2, 3);
        (Player.LowerSpirit, Player.HigherSpirit, Player.CurWelfareType) = (4, 1, RuGiftBagType.WelfareDi);
        var bag = _w.Add(new RuDataBag());
        bag.PresetIndexDic[RuPresetFunction.LiLianDungeon] = 1;
        bag.Wear(1, RuEquipPart.EquipPart_Shoe, new RuNetstEquipsInfo { Bagindex = 1, Tableid = 3303, AttrGroup = 2 });
        // This piece sits in preset 0 as a decoy: a hero built for LiLianDungeon must not wear it.
        bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo { Bagindex = 2, Tableid = 3300 });
        // Skill page 1 goes with preset 1, so equipment and skills are both chosen by the same
        // index.
        Player.SkillPages[1].MainSkills[0] = new RuNetstMainSkill(3001, 1);
        return bag;
    }

    [Fact]
    public void The_local_hero_takes_identity_equipment_and_page_of_the_function_preset()
    {
        Hero();
        var hero = RuDataPlayer.MakeLocalPlayerData(RuPresetFunction.LiLianDungeon)!;

        Assert.Equal((77L, "Aria", RuCharJob.Mage, 0, 40, 2, 3), (hero.PlayerGUID, hero.Name, hero.Job, hero.CampType, hero.Level, hero.PeakLevel, hero.VipLevel));
        Assert.Equal((4, 1, (int)RuGiftBagType.WelfareDi, true), (hero.LowerSpirit, hero.HigherSpirit, hero.GiftType, hero.IsRealPlayer));
        Assert.Equal((0, null), (hero.FamilyID, hero.FamilyName));
        // Only the shoe of preset 1 is worn; it takes index 3 here as well as in EquipParts.
        Assert.Equal([0, 0, 0, 3303, 0, 0, 0, 0, 0, 0], hero.ShowEquips);
        Assert.Equal((3303, 2), (hero.EquipParts[3]!.TableId, hero.EquipParts[3]!.AttrGroup));
        Assert.Null(hero.EquipParts[0]);
        Assert.Equal(3001, hero.SkillInfo.MainSkills[0]!.SkillID);
        // No partner module is registered in this test, yet the slots still exist, each holding a
        // partner with id 0 rather than null.
        Assert.All(hero.Partners, p => Assert.Equal(0, p!.PartnerId));
        Assert.Equal(0, hero.FollowPartnerID);
    }

    [Fact]
    public void The_battle_is_given_the_heros_own_page_object()
    {
        Hero();
        var hero = RuDataPlayer.MakeLocalPlayerData(RuPresetFunction.LiLianDungeon)!;
        // The page is shared and not copied, so a change made to it on either side is seen by the
        // other.
        Assert.Same(Player.SkillPages[1], hero.SkillInfo);
    }

    [Fact]
    public void Each_partner_slot_takes_the_first_partner_ordered_to_it_with_its_gained_skills()
    {
        Hero();
        var table = _w.Game.CfgManager.GetConfig<RuCfgPartnerSkill>(RuCfgPartnerSkill.Id)!;
        var partners = _w.Add(new RuDataPartner());
        // BattleOrder is the index of the slot the partner fights in, counted from 0, so this
        // partner belongs in the third slot.
        var first = new RuDataPartner.PartnerInfo { Id = 5, Level = 9, StarLevel = 2, Realm = 1, RealmLevel = 3, IsBattle = true, BattleOrder = 2, IsFollow = true };
        first.SkillInfoList.Add(new RuDataPartner.PartnerSkillInfo { SkillTab = table.GetTab(71), IsGot = true });
        // Skill 72 is known to the partner but not gained, so it must be left out of the ids
        // passed to the battle.
        first.SkillInfoList.Add(new RuDataPartner.PartnerSkillInfo { SkillTab = table.GetTab(72), IsGot = false });
        partners.PartnerInfoDic[5] = first;
        // This partner claims the same slot 2 as partner 5. The one added first keeps it, and the
        // clash is not logged as an error.
        partners.PartnerInfoDic[6] = new RuDataPartner.PartnerInfo { Id = 6, IsBattle = true, BattleOrder = 2 };
        partners.PartnerInfoDic[7] = new RuDataPartner.PartnerInfo { Id = 7, IsBattle = true, BattleOrder = 0 };

        var hero = RuDataPlayer.MakeLocalPlayerData(RuPresetFunction.MainInterface)!;

        // Order 0 gives slot 0 to partner 7, nobody has order 1, and order 2 goes to partner 5.
        Assert.Equal([7, 0, 5], hero.Partners.Select(p => p!.PartnerId));
        Assert.Equal((9, 2, 1, 3), (hero.Partners[2]!.Level, hero.Partners[2]!.Star, hero.Partners[2]!.Realm, hero.Partners[2]!.RealmFloor));
        // One gained skill, then zeros up to the four entries of the list.
        Assert.Equal([71, 0, 0, 0], hero.Partners[2]!.PartnerSkillConfigIDs!);
        Assert.Equal(5, hero.FollowPartnerID);
        Assert.DoesNotContain("should not get here! partner fight order repeat.", _w.Log.Errors);
    }

    [Fact]
    public void A_treasure_not_gained_adds_no_magic_entry_while_an_owned_wing_does()
    {
        Hero();
        var magic = _w.Add(new RuDataMagic());
        (magic.EquipWingId, magic.EquipTreasureId) = (41, 0);
        magic.WingInfo.StarId = 9;
        magic.WingInfo.MagicPassiveList.Add(new RuDataMagic.MagicPassiveInfo { PassiveId = 55, IsActive = true });
        // IsActive is left false, so passive 56 may reach neither the wing's list nor the hero's
        // additional passives.
        magic.WingInfo.MagicPassiveList.Add(new RuDataMagic.MagicPassiveInfo { PassiveId = 56 });

        var hero = RuDataPlayer.MakeLocalPlayerData(RuPresetFunction.MainInterface)!;

        // An equipped treasure id of 0 means none, so the wing is the single entry; its MagicId
        // carries the star id 9.
        var wing = Assert.Single(hero.KeepNewMagicInfos);
        Assert.Equal(((sbyte)RuMagicType.Wing, 41, 9), (wing.MagicType, wing.EquipId, wing.MagicId));
        Assert.Equal([55], wing.PassiveSkills);
        Assert.Equal(41, hero.ShowWingID);
        // The active passive of the wing is repeated in the hero's own list, which has three
        // places.
        Assert.Equal([55, 0, 0], hero.AdditionalPassiveSkills);
    }

    [Fact]
    public void Kept_lists_come_from_their_modules()
    {
        Hero();
        Player.SankPotentList.Add(3);
        // The last number is the total count, and that is what the battle gets as ItemNum: 4, not
        // the 1 before it.
        Player.RemedyInfos[8401] = new PK_SC_RemedyInfo.RemedyInfoList(8401, 1, 4);
        var atronach = _w.Add(new RuDataAtronach());
        atronach.AtronachInfoDic.Add(2, new RuDataAtronach.AtronachInfo { Id = 2, IsActive = true });
        // The test fills both the key list and the dictionary, since the module keeps an
        // atronach's id and its record apart.
        atronach.AtronachKeys.Add(2);

        var hero = RuDataPlayer.MakeLocalPlayerData(RuPresetFunction.MainInterface)!;

        Assert.Equal([3], hero.KeepSankPotents);
        Assert.Equal([(8401, 4)], hero.KeepRemedyInfos.Select(r => (r.DropTID, r.ItemNum)));
        Assert.Equal([2], hero.KeepAtronachInfos.Select(a => a.AtronachId));
        Assert.Equal(0, hero.ResonanceLevel);
    }

    [Fact]
    public void A_town_person_carries_the_enter_record_with_rings_and_necklace_left_empty()
    {
        // Nearly every field has its own number, so a value copied into the wrong place fails the
        // comparison. FamilyID is 0 beside a filled FamilyName to show that the name is carried
        // over even then.
        var info = new PK_SC_TownEnterInfo.TownEnterInfoVo
        {
            RoleID = 77, RoleName = "Walker", Prof = (sbyte)RuCharJob.Mage, Level = 40, PeakLevel = 3, VipLevel = 2, GiftType = 5,
            FamilyID = 0, FamilyName = "Kept", AllianceName = "Head", AllianceLastTitle = "Tail", AllianceCount = 4,
            Head = 1, Body = 2, Arms = 3, Shoe = 4, Hand = 5, Mainweapon = 8, Secondweapon = 9,
            ShowWing = 21, RideId = 22, ShowSuperWeapon = 23, ShowMagicObject = 24,
            ShowTitle = 31, ShowFashionCloth = 32, ShowFashionWeapon = 33, ResonanceLevel = 6, FollowPartnerID = 41, TeamID = 51,
        };
        var data = RuDataPlayer.MakeTownPeopleData(info);
        Assert.Equal((77L, "Walker", RuCharJob.Mage, 40, 3, 2, 5, 51),
            (data.PlayerGUID, data.Name, data.Job, data.Level, data.PeakLevel, data.VipLevel, data.GiftType, data.TeamId));
        Assert.Equal((0, "Kept", "Head", "Tail", 4, 6, 41),
            (data.FamilyID, data.FamilyName, data.AllianceNameHead, data.AllianceNameTail, data.AllianceCount, data.ResonanceLevel, data.FollowPartnerID));
        Assert.Equal((21, 22, 23, 24, 31, 32, 33),
            (data.ShowWingID, data.ShowMountID, data.ShowSuperWeaponID, data.ShowMagicID, data.ShowTitleID, data.ShowFashionClothes, data.ShowFashionWeapon));
        // Head to hand fill indexes 0 to 4 and the two weapons 8 and 9; the three places between
        // stay 0.
        Assert.Equal([1, 2, 3, 4, 5, 0, 0, 0, 8, 9], data.ShowEquips);
        // People in town are marked as not real players, unlike the local hero, whose flag is
        // true.
        Assert.False(data.IsRealPlayer);
    }
}
