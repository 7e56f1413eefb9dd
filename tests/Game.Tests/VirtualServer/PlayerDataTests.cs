/*
 * Checks the small state changes of the player record and its neighbours without loading any
 * table. Partner slots, narrowed counters, the helper disguise, the identity copy, practice levels
 * and the reborn slot are each driven directly and compared with literal values. Dressed()
 * supplies a record with most groups of fields filled, so that the copy and disguise tests can
 * tell a cleared field from one that was empty all along. Tests that expect errors capture the log
 * for their own duration.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Records;
using Game.Tests.Framework;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Slots 0 and 2 are the edges of the accepted range, 3 and -1 the first values outside it. A
    /// refused index must return false, log one error and leave the three partners as they were.
    /// </summary>
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(2, true, null)]
    [InlineData(3, false, "should not get here! remote partner index error")]
    [InlineData(-1, false, "should not get here! remote partner index error")]
    public void Removing_a_partner_empties_slots_0_to_2_and_refuses_the_rest(int index, bool removed, string? error)
    {
        using var log = new LogCapture();
        var data = new VSPlayerData();
        // Partner ids 5, 6 and 7 go into slots 0, 1 and 2, so a wrong slot being emptied shows up
        // as a wrong id.
        for (var i = 0; i < VSPlayerData.PartnerSlotCount; i++) data.SetPartner(i, new PartnerDetail(5 + i, 1, 1, 1, 1));
        // Drops whatever the filling logged, so the assertion below covers the removal alone.
        log.Clear();
        Assert.Equal(removed, data.RemotePartner(index));
        Assert.Equal(error is null ? [] : [error], log.Errors);
        for (var i = 0; i < VSPlayerData.PartnerSlotCount; i++)
            Assert.Equal(i == index ? 0 : 5 + i, data.Partners[i]!.PartnerId);
    }

    /// <summary>
    /// A slot that was null still counts as removed: the call returns true, reports the null and
    /// puts an empty detail with id 0 and no skills in its place. Readers of the slot afterwards
    /// find an object.
    /// </summary>
    [Fact]
    public void Removing_from_a_slot_without_a_detail_logs_and_leaves_an_empty_detail()
    {
        using var log = new LogCapture();
        var data = new VSPlayerData();
        Assert.True(data.RemotePartner(1));
        Assert.Equal(["should not get here! remote null Partner."], log.Errors);
        Assert.Equal((0, null), (data.Partners[1]!.PartnerId, data.Partners[1]!.PartnerSkillConfigIDs));
    }

    /// <summary>
    /// The count is stored as a 16-bit value and wraps without an error: 70000 - 65536 = 4464, and
    /// 65537 - 65536 = 1.
    /// </summary>
    [Fact]
    public void Show_and_slaughter_keep_the_low_16_bits()
    {
        var data = new VSPlayerData();
        data.SetShow(60, 3, 11, 12, 13, 70000, 9);
        Assert.Equal((60, 3, 11, 12, 13, (short)4464, 9),
            (data.Level, data.VipLevel, data.ShowFashionClothes, data.ShowFashionWeapon, data.ShowTitleID, data.SlaughterNum, data.ArenaRanking));
        data.SetSlaughterNum(65537);
        Assert.Equal(1, data.SlaughterNum);
    }

    /// <summary>
    /// The values differ from the defaults, and the equipment, partner, skill and practice entries
    /// are set too, so that a copy which wrongly carries them over can be noticed.
    /// </summary>
    private static VSPlayerData Dressed()
    {
        var data = new VSPlayerData(7) { IsRealPlayer = true, PlayerGUID = 42, Job = RuCharJob.Mage, CampType = 1, PeakLevel = 3, FamilyID = 8 };
        data.Init(42, "Lin", RuCharJob.Mage, 1, 60, 3, 5, 2, 1);
        data.SetGiftBagType(2);
        data.SetShowTitle(100);
        data.SetFamily(8, "Pine");
        data.SetAllianceInfo("Oath", "Tai", 4);
        data.ShowEquips[8] = 11200001;
        data.EquipParts[8] = new RuNetstEquipPart();
        data.SetPartner(0, new PartnerDetail(5, 1, 1, 1, 1));
        data.SkillInfo.MainSkills[0] = new RuNetstMainSkill(1001, 1);
        data.SetPracticeInfo(new VSPracticeInfo(3));
        return data;
    }

    /// <summary>
    /// Only the head of the alliance name goes; the tail "Tai" stays, as do family, levels, shown
    /// equipment and partners. Clearing more than the five listed fields would break the second and
    /// third assertions.
    /// </summary>
    [Fact]
    public void A_supporter_loses_name_vip_gift_title_and_alliance_name_only()
    {
        var data = Dressed();
        data.ChangeDataToHelperInfo("Helper");
        Assert.Equal(("Helper", 0, VSPlayerData.GiftTypeNone, 0, ""), (data.Name, data.VipLevel, data.GiftType, data.ShowTitleID, data.AllianceNameHead));
        Assert.Equal(("Tai", "Pine", 60, 3, 11200001), (data.AllianceNameTail, data.FamilyName, data.Level, data.PeakLevel, data.ShowEquips[8]));
        Assert.Equal(5, data.Partners[0]!.PartnerId);
    }

    [Fact]
    public void The_base_data_copies_the_identity_and_none_of_the_fight_data()
    {
        var source = Dressed();
        // Set away from its default, so that the copied flag proves something.
        source.IsOutline = true;
        var copy = VSPlayerData.GetBaseData(source);
        Assert.Equal((7, true, true, 42L, "Lin", RuCharJob.Mage, 1), (copy.GatewayServerID, copy.IsRealPlayer, copy.IsOutline, copy.PlayerGUID, copy.Name, copy.Job, copy.CampType));
        Assert.Equal((60, 3, 5, 2, 8), (copy.Level, copy.PeakLevel, copy.VipLevel, copy.GiftType, copy.FamilyID));
        Assert.Equal((0, 0, 0, null), (copy.ShowTitleID, copy.ShowEquips[8], copy.LowerSpirit, copy.FamilyName));
        // The arrays exist but hold nulls for equipment and partners, while the skill page is
        // filled with zeroed entries. Code reading the copy must expect both forms.
        Assert.All(copy.EquipParts, Assert.Null);
        Assert.All(copy.Partners, Assert.Null);
        Assert.All(copy.SkillInfo.MainSkills, s => Assert.Equal((0, 0), (s!.SkillID, s.RuneIndex)));
        Assert.All(copy.SkillInfo.PassiveSkills, s => Assert.Equal(0, s!.PassiveId));
        Assert.Equal(RuNetstSkillPage.PassiveSkillCount, copy.SkillInfo.PassiveSkills.Length);
        Assert.Equal((0, 0), (copy.PracticeInfo!.AdvancedID, copy.PracticeInfo.PracticeIDs!.Length));
    }

    [Fact]
    public void A_viewer_keeps_its_id_and_gateway()
    {
        var viewer = new VSViewPlayerData { PlayerGUID = 1L << 40, GatewayServerID = 3 };
        Assert.Equal((1L << 40, 3), (viewer.PlayerGUID, viewer.GatewayServerID));
    }

    /// <summary>
    /// The shorter of the two arrays sets how many ids are copied. Eight ids into six places lose 7
    /// and 8; three ids overwrite the first three places and leave the old 9s behind them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3, 9, 9, 9 })]
    public void Practice_levels_copy_as_many_ids_as_both_hold(int[] ids, int[] expected)
    {
        var info = new VSPracticeInfo(4, [9, 9, 9, 9, 9, 9]);
        info.SetPracticeLevels(ids);
        Assert.Equal(expected, info.PracticeIDs);
        // Resetting leaves an empty id array, not null, and an advanced id of 0.
        info.SetToBaseData();
        Assert.Equal((0, 0), (info.AdvancedID, info.PracticeIDs!.Length));
    }

    /// <summary>
    /// Rebirth clears the owner, the timer and the respawn time and takes the new simulate id, but
    /// must keep position and rotation, since those say where the next monster appears.
    /// </summary>
    [Fact]
    public void A_reborn_slot_waits_to_create_under_its_new_id_where_it_was_born()
    {
        var slot = new Wrapper
        {
            Owner = new VSEntityObject(3, RuEntityType.Monster), State = Wrapper.MState.Dead, Timer = 4, SimulateId = 2,
            BornPos = new Vector3(1, 2, 3), BornRot = new Vector3(0, 90, 0), ReSpawnTime = 5,
        };
        slot.Reborn(7);
        Assert.Equal((Wrapper.MState.WaitingToCreate, (VSEntityObject?)null, 0f, 7, 0f), (slot.State, slot.Owner, slot.Timer, slot.SimulateId, slot.ReSpawnTime));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 90, 0)), (slot.BornPos, slot.BornRot));
    }
}
