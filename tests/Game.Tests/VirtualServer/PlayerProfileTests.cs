/*
 * Covers the conversion of a network profile into player data, along with the partner slots and
 * the equipment sum, with no table loaded. Profile() mixes valid entries with zero ids, nulls, and
 * arrays that are too long or too short, and the first tests each look at one side of the result:
 * identity, kept lists, partner slots, skill page. The later tests call SetPartner and
 * GetEquipProperty directly. Changing an entry in Profile() therefore affects several expectations
 * at once.
 */
using Game.Config;
using Game.Framework.Net.Records;
using Game.Tests.Framework;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

/// <summary>A record built from a profile without tables: every carried field, and only the kept entries that name something.</summary>
public sealed class PlayerProfileTests
{
    private static RuNetstMagicInfo Magic(int type, int equipId, int magicId) => new() { MagicType = (sbyte)type, EquipId = equipId, MagicId = magicId };

    /// <summary>
    /// Each call builds a new record, so a test may alter its copy, as the one for the missing
    /// skill page does, without touching the others.
    /// </summary>
    private static RuNetstRoleVo Profile() => new()
    {
        GatewayServerID = 3, RoleGUID = 77, RoleName = "Hero", RoleProf = (sbyte)RuCharJob.Mage, CampType = 1, RoleLevel = 60, PeakLevel = 2,
        RoleVipLevel = 7, GiftType = 4, RoleSanskritLevel = 8, RolePeakSanskritLevel = 9, RoleArenaRank = 12, ShowTitle = 13,
        ShowFashionCloth = 14, ShowFashionWeapon = 15, KillNum = 16, AllianceName = "Oath", AllianceLastTitle = "Tl", AllianceCount = 3,
        FamilyId = 21, FamilyName = "Clan", TeamId = 22, SkillInfo = new RuNetstSkillPage(),
        // Longer than the ten parts the record shows.
        EquipInfo = [new RuNetstEquipPart(101, 1), null, null, null, null, null, null, null, null, new RuNetstEquipPart(109, 1), new RuNetstEquipPart(111, 1)],
        Titles = [0, 501, -3, 502],
        Fashions = [new RuNetstFashionInfo { FashionId = 0 }, null, new RuNetstFashionInfo { FashionId = 5, StarLevel = 2 }],
        AtronachInfos = [new RuNetstAtronachInfo(0), new RuNetstAtronachInfo(6)],
        RemedyInfos = [new RuNetstItemInfo { DropTID = 0, ItemNum = 1 }, new RuNetstItemInfo { DropTID = 7, ItemNum = 2 }],
        MagicInfos = [Magic(0, 40, 0), Magic(1, 41, 51), Magic(2, 42, 52), Magic(3, 43, 53), null, Magic(2, 0, 54)],
        IllusionIds = [0, 61],
        SankPotentIds = [62, 0],
        EquipBookInfos = [new RuNetstEquipBookInfo { EquipBookId = 0, TotalValue = 5 }, new RuNetstEquipBookInfo { EquipBookId = 8, TotalValue = 0 },
            new RuNetstEquipBookInfo { EquipBookId = 9, TotalValue = 3 }],
        // Shorter than the three fight slots; the first partner carries more skills than a detail holds.
        PartnerInfos = [new RuNetstPartnerInfo { Id = 11, Level = 30, StarLevel = 4, Realm = 1, RealmFloor = 5, PartnerSkillId = [1, 2, 3, 4, 5] },
            new RuNetstPartnerInfo { Id = 0, Level = 9 }],
    };

    /// <summary>
    /// Fields are compared in groups with mostly distinct numbers, so two that were swapped on the
    /// way would be noticed. The final check demands that this incomplete profile converts without
    /// logging an error.
    /// </summary>
    [Fact]
    public void A_profile_gives_its_identity_and_display_fields()
    {
        using var log = new LogCapture();
        var role = Profile();
        var data = VSPlayerData.GetVSPlayerData(role);
        Assert.Equal((3, 77L, "Hero", RuCharJob.Mage, 1), (data.GatewayServerID, data.PlayerGUID, data.Name, data.Job, data.CampType));
        Assert.Equal((60, 2, 7, 8, 9), (data.Level, data.PeakLevel, data.VipLevel, data.LowerSpirit, data.HigherSpirit));
        Assert.Equal((4, 12, 13, 14, 15, (short)16), (data.GiftType, data.ArenaRanking, data.ShowTitleID, data.ShowFashionClothes,
            data.ShowFashionWeapon, data.SlaughterNum));
        Assert.Equal(("Oath", "Tl", 3), (data.AllianceNameHead, data.AllianceNameTail, data.AllianceCount));
        Assert.Equal((21, "Clan", 22), (data.FamilyID, data.FamilyName, data.TeamId));
        // The skill page and the worn part are taken by reference, not copied: a later change to
        // the profile's objects is visible through the player data.
        Assert.Same(role.SkillInfo, data.SkillInfo);
        // Missing parts show as 0 and only ten are shown: 109 at index 9 is the last, and 111 at
        // index 10 is left out.
        Assert.Equal([101, 0, 0, 0, 0, 0, 0, 0, 0, 109], data.ShowEquips);
        Assert.Same(role.EquipInfo[9], data.EquipParts[9]);
        // The shown ids come from the EquipId of magic types 0 to 3. Type 0 supplies 40 although
        // its MagicId is 0, and the last entry of type 2 has EquipId 0 and must not replace the 42
        // found earlier.
        Assert.Equal((40, 41, 42, 43), (data.ShowMountID, data.ShowMagicID, data.ShowWingID, data.ShowSuperWeaponID));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Zero ids and null entries are dropped and the order of the rest is kept. Titles also lose
    /// the negative -3. An equip book needs both an id and a value: book 8 has a total of 0 and is
    /// left out, so only 9 remains.
    /// </summary>
    [Fact]
    public void A_profile_keeps_only_the_entries_that_name_something()
    {
        var data = VSPlayerData.GetVSPlayerData(Profile());
        Assert.Equal([501, 502], data.KeepTitles);
        Assert.Equal([5], data.KeepAllFashions.Select(f => f.FashionId));
        Assert.Equal([6], data.KeepAtronachInfos.Select(a => a.AtronachId));
        Assert.Equal([7], data.KeepRemedyInfos.Select(r => r.DropTID));
        Assert.Equal([51, 52, 53, 54], data.KeepNewMagicInfos.Select(m => m.MagicId));
        Assert.Equal([61], data.KeepIllusinInfos);
        Assert.Equal([62], data.KeepSankPotents);
        Assert.Equal([9], data.KeepEquipBookInfos.Select(b => b.EquipBookId));
    }

    /// <summary>
    /// There are three slots but two partner entries. The second has id 0, so its level of 9 is
    /// ignored, and the third is missing; both slots get an empty detail, not null. Of the first
    /// partner's five skills the leading four are kept.
    /// </summary>
    [Fact]
    public void A_profile_fills_every_fight_slot_with_its_partner_or_an_empty_detail()
    {
        var data = VSPlayerData.GetVSPlayerData(Profile());
        Assert.Equal([11, 0, 0], data.Partners.Select(p => p!.PartnerId));
        var first = data.Partners[0]!;
        Assert.Equal((30, 4, 1, 5), (first.Level, first.Star, first.Realm, first.RealmFloor));
        Assert.Equal([1, 2, 3, 4], first.PartnerSkillConfigIDs!);
        Assert.Equal((0, null), (data.Partners[1]!.Level, data.Partners[1]!.PartnerSkillConfigIDs));
    }

    /// <summary>
    /// A null page must not overwrite the one a new record starts with, because the result would
    /// then hold null where callers expect a page.
    /// </summary>
    [Fact]
    public void A_profile_without_a_skill_page_leaves_the_records_own()
    {
        var role = Profile();
        role.SkillInfo = null;
        Assert.NotNull(VSPlayerData.GetVSPlayerData(role).SkillInfo);
    }

    /// <summary>
    /// A held id of -1 leaves the slot null and 0 puts an empty detail there; neither counts as
    /// taken. With partner 4 in the slot the call logs the repeat but still stores the new detail
    /// and returns true, so true does not mean the slot was free.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true, null)]
    [InlineData(2, 0, true, null)]
    [InlineData(1, 4, true, "should not get here! partner fight order repeat.")]
    [InlineData(3, -1, false, "should not get here! set partner index error")]
    [InlineData(-1, -1, false, "should not get here! set partner index error")]
    public void A_partner_goes_into_slots_0_to_2_and_a_taken_slot_is_reported_and_replaced(int index, int heldId, bool stored, string? error)
    {
        using var log = new LogCapture();
        var data = new VSPlayerData();
        // Written straight into the array, so that preparing the slot cannot log anything itself.
        if (heldId >= 0) data.Partners[index] = new PartnerDetail { PartnerId = heldId };
        var detail = new PartnerDetail(9, 1, 1, 1, 1);
        Assert.Equal(stored, data.SetPartner(index, detail));
        Assert.Equal(error is null ? [] : [error], log.Errors);
        Assert.Equal(stored, data.Partners.Contains(detail));
    }

    /// <summary>
    /// Attributes go into the leading places of the part's own array, so the number passed must not
    /// exceed its length. The type is an int to allow values outside the enum, such as -2.
    /// </summary>
    private static RuNetstEquipPart Part(int tableId, params (int Type, int Value)[] attrs)
    {
        var part = new RuNetstEquipPart(tableId, 1);
        for (int i = 0; i < attrs.Length; i++) part.EquipAttr[i] = new RuNetstEquipAttr { Enumindex = (sbyte)attrs[i].Type, Value = attrs[i].Value };
        return part;
    }

    /// <summary>
    /// Only 100 health and 30 mana may count. The 1000 sits on a part with table id 0, the null
    /// part is passed over, and the types None, Max and -2 name no attribute to add.
    /// </summary>
    [Fact]
    public void Worn_equipment_adds_the_entries_of_parts_with_a_table_id_and_a_known_attribute_type()
    {
        using var log = new LogCapture();
        var parts = new RuNetstEquipPart?[]
        {
            Part(0, ((int)RuEquipAttrType.EAT_MaxHp, 1000)),
            Part(1, ((int)RuEquipAttrType.EAT_MaxHp, 100), ((int)RuEquipAttrType.EAT_None, 7), ((int)RuEquipAttrType.EAT_Max, 9), (-2, 11)),
            null,
            Part(5, ((int)RuEquipAttrType.EAT_MaxMp, 30)),
        };
        // The expectation uses the same type conversion and AddAttr as the record does. The test
        // therefore proves which entries are picked, not how a type maps to an attribute.
        var expected = new VSCharProperty();
        expected.AddAttr(VSCharProperty.EquipAttrType2AddAttrType(RuEquipAttrType.EAT_MaxHp), 100, RuCharJob.Mage);
        expected.AddAttr(VSCharProperty.EquipAttrType2AddAttrType(RuEquipAttrType.EAT_MaxMp), 30, RuCharJob.Mage);
        var property = VSPlayerData.GetEquipProperty(parts, RuCharJob.Mage);
        Assert.All(Enum.GetValues<VSCharAttr>(), attr => Assert.Equal(expected[attr], property[attr]));
        // Guards against an empty comparison: two sets full of zeros would pass the line above.
        Assert.True(property.MaxHP > 0);
    }
}
