/*
 * Checks that a player built from the packaged profile carries the same attributes as the static
 * calculators of VSPlayerData give for its record. The record is read into VSPlayerData, the
 * player enters a small room, and its base, equipment and addition sets are compared with sums
 * worked out here. PackagedPlayer has to exist before the profile is read and stay alive until the
 * test ends.
 */
using System.Numerics;
using Game.Config;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

/// <summary>The packaged Mage, whose profile touches every attribute source, as a character in a room.</summary>
public sealed class PlayerAttributeTests
{
    /// <summary>
    /// Enter opens the inherited Admit to the tests: it places the entity at the origin in the live
    /// state and answers whether it was let in.
    /// </summary>
    private sealed class Room() : OneClientRoom(RuDungeonType.TuiTu)
    {
        public bool Enter(VSEntityObject entity) => Admit(entity, Vector3.Zero, Vector3.Zero, VSEntityState.Live);
    }

    /// <summary>
    /// Compares attribute by attribute with a tolerance of 1e-6, because the same doubles added in
    /// another order may differ in the last digits. The message names the set and the attribute
    /// that differ.
    /// </summary>
    private static void Same(VSCharProperty expected, VSCharProperty actual, string set) =>
        Assert.All(Enum.GetValues<VSCharAttr>(), attr => Assert.True(Math.Abs(expected[attr] - actual[attr]) < 1e-6, $"{set} {attr}: {expected[attr]} != {actual[attr]}"));

    [Fact]
    public void A_player_character_sums_its_records_sets_into_base_equipment_and_addition()
    {
        using var world = new PackagedPlayer();
        var data = VSPlayerData.GetVSPlayerData(PackagedPlayer.Profile());
        var room = new Room();
        var player = new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright, data);
        Assert.True(room.Enter(player));
        var job = data.Job;
        var practice = data.PracticeInfo!;

        Same(VSPlayerData.GetBaseProperty(job, data.Level, data.LowerSpirit, data.HigherSpirit, practice.AdvancedID, practice.PracticeIDs),
            player.InfoMgr.BaseProperty, "base");
        Same(VSPlayerData.GetEquipProperty(data.EquipParts, job), player.InfoMgr.EquipProperty, "equipment");
        // The addition set is the sum of these parts, so a source left out, or counted twice by
        // the player, shows as a difference in one of its attributes.
        var addition = new[]
        {
            VSPlayerData.GetFashionProperty(data.KeepAllFashions, job),
            VSPlayerData.GetTitleProperty(data.KeepTitles, job),
            VSPlayerData.GetRefinePartProperty(data.KeepLianTi, data.EquipParts, job),
            VSPlayerData.GetRefinePartResonanceProperty(data.ResonanceLevel, job),
            VSPlayerData.GetStoneProperty(data.KeepStones, job),
            VSPlayerData.GetAtronachProperty(data.KeepAtronachInfos, job),
            VSPlayerData.GetRemedyProperty(data.KeepRemedyInfos, job),
            VSPlayerData.GetMagicProperty(data.KeepNewMagicInfos, job),
            VSPlayerData.GetEquipBookProperty(data.KeepEquipBookInfos, data.EquipParts, job),
            VSPlayerData.GetSankPotentProperty(data.KeepSankPotents),
            // A passive the record names twice is learnt once.
            VSPlayerData.GetPassiveSkillProperty([.. data.AdditionalPassiveSkills.Distinct()]),
        }.Aggregate((sum, set) => sum + set);
        Same(addition, player.InfoMgr.AdditionProperty, "addition");
        room.Destroy();
    }

    [Fact]
    public void A_record_without_practice_reaches_no_practice_floor()
    {
        using var world = new PackagedPlayer();
        var data = VSPlayerData.GetVSPlayerData(PackagedPlayer.Profile());
        // The practice record is removed before the player is built, as the base set is worked out
        // from the record on entry.
        data.PracticeInfo = null;
        var room = new Room();
        var player = new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright, data);
        Assert.True(room.Enter(player));
        // Gives the expected base set for one practice floor with no practised ids; -1 stands for
        // having reached none.
        VSCharProperty Floor(int floor) => VSPlayerData.GetBaseProperty(data.Job, data.Level, data.LowerSpirit, data.HigherSpirit, floor, null);

        Same(Floor(-1), player.InfoMgr.BaseProperty, "base");
        // The packaged floors 0 and 1 both add to the base, so a floor taken for none would show.
        Assert.All(new[] { 0, 1 }, floor =>
            Assert.Contains(Enum.GetValues<VSCharAttr>(), attr => Math.Abs(Floor(floor)[attr] - Floor(-1)[attr]) > 1e-6));
        room.Destroy();
    }
}
