/*
 * Checks the answers the atronach module gives about opening atronachs, levelling births,
 * activating or changing kismets, and totalling power. A test loads the shared world, adjusts the
 * hero, bag or module, and then compares the module's answer. Owned atronachs reach the module
 * through the same info reply the server would send, so the rules run on state built by the real
 * receive path. Side effects are read afterwards from the shop's Bought list and the world's error
 * log. Load comes first, because Hero(), HeroBag() and HeroShop() are used against that world.
 */
using Game.Features.Atronach;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

public class AtronachRulesTests
{
    /// <summary>
    /// Feeds one info reply into a new module. A test can send further replies to the returned
    /// module, which add to what this one set.
    /// </summary>
    private static SendingAtronach Owning(params PK_SC_GetAtronachInfo.AtronachInfo[] owned)
    {
        var module = Module();
        module.OnDataReceive(Info(owned));
        return module;
    }

    /// <summary>
    /// The rows pin which refusal wins when several apply. At level 19 with VIP 0 and one God,
    /// level, VIP and type count all fall short, and level is reported. At level 30 with VIP 0,
    /// atronachs 5 and 6 satisfy the count, but VIP is reported before the target that is not full.
    /// </summary>
    [Theory]
    [InlineData(30, 1, new[] { 5 }, RuBirthState.LessTypeOpenAtronach)] // two God needed, one owned
    [InlineData(19, 0, new[] { 5 }, RuBirthState.LessLevelOpenAtronach)] // level before VIP and types
    [InlineData(30, 0, new[] { 5, 6 }, RuBirthState.LessVIPOpenAtronach)]
    [InlineData(30, 1, new[] { 5, 6 }, RuBirthState.LessTargetFullOpenAtronach)] // atronach 6 is not full
    [InlineData(30, 1, new[] { 8 }, RuBirthState.Other)] // already active
    public void Opening_checks_level_vip_types_and_full_targets_in_order(int level, int vip, int[] owned, RuBirthState expected)
    {
        using var world = Load(level: level);
        Hero().VipLevel = vip;
        var module = Owning([.. owned.Select(id => Owned(id))]);
        Assert.Equal(expected, module.OpenAtronachState(8));
    }

    [Fact]
    public void A_quality_short_blocks_and_a_full_target_opens()
    {
        using var world = Load();
        Hero().VipLevel = 1;
        var module = Owning(Owned(5));
        Assert.Equal(RuBirthState.LessQualityOpenAtronach, module.OpenAtronachState(9));
        // This reply names just atronach 6, yet 5 stays owned from the first one. Together they
        // make the two God atronachs that 8 needs, and birth 9 at level 1 makes 6 full, so the
        // last obstacle to opening 8 goes.
        module.OnDataReceive(Info(Owned(6, births: [(9, 1)])));
        Assert.True(module.IsFull(6));
        Assert.Equal(RuBirthState.CanOpenAtronach, module.OpenAtronachState(8));
        Assert.True(module.HasCanActiveAtro());
    }

    [Theory]
    [InlineData(3, 3, 0, RuBirthState.MaxLevelBirht)] // its level row has nextId 0
    [InlineData(4, 1, 0, RuBirthState.UnOpenBirth)] // birthSum 2 at a total of 1
    [InlineData(4, 2, 0, RuBirthState.CanLevelBirth)] // a free row with an empty bag
    [InlineData(3, 1, 4, RuBirthState.LessMaterialLevelUp)] // five needed
    [InlineData(3, 1, 5, RuBirthState.CanLevelBirth)]
    [InlineData(30, 1, 5, RuBirthState.Other)] // no such birth
    public void Births_answer_by_level_row_opening_and_bag(int birthId, int birth3Level, int held, RuBirthState expected)
    {
        using var world = Load();
        // A zero leaves the bag without an entry for the item, so those rows also cover a lookup
        // that finds nothing.
        if (held > 0) HeroBag().Held[LevelItem] = held;
        var module = Owning(Owned(5, births: [(3, birth3Level)]));
        Assert.Equal(expected, module.CanAchieveBirth(5, birthId));
    }

    /// <summary>
    /// The first reply leaves kismet 8 inactive, so 5 is not full. The second names kismet 8 alone;
    /// the birth levels and kismet 7 must survive from the first reply for the answer to turn true.
    /// Atronach 9 is not owned and is not full.
    /// </summary>
    [Fact]
    public void Full_needs_every_birth_at_its_last_level_and_every_kismet_active()
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 3), (4, 1)], kismets: [(7, 901)]));
        Assert.False(module.IsFull(5));
        module.OnDataReceive(Info(Owned(5, kismets: [(8, 911)])));
        Assert.True(module.IsFull(5));
        Assert.False(module.IsFull(9));
    }

    [Theory]
    [InlineData(false, false, true, false, false)] // without material the bag is not asked
    [InlineData(true, false, false, true, false)] // short: no purchase without the shop
    [InlineData(true, true, false, true, true)]
    public void Kismet_activation_buys_only_with_the_auto_shop(bool needMaterial, bool showAutoShop, bool can, bool less, bool bought)
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 1)]));
        Assert.Equal(can, module.CanActiveKismet(5, 7, out bool lessMaterial, needMaterial, showAutoShop));
        Assert.Equal(less, lessMaterial);
        // Buying does not change the answer of the same call: the last row still returns false and
        // reports the shortage, while two of the item have been ordered.
        Assert.Equal(bought ? [(KismetItem, 2)] : new List<(int, int)>(), HeroShop().Bought);
    }

    /// <summary>
    /// The bag holds enough and material is not required, so ownership alone can cause the refusal.
    /// It must not be reported as a shortage, and the enabled auto shop must not lead the caller to
    /// think one exists.
    /// </summary>
    [Theory]
    [InlineData(5)] // not owned
    [InlineData(70)] // not held at all
    public void No_kismet_of_an_atronach_not_owned_can_be_activated(int atronachId)
    {
        using var world = Load();
        HeroBag().Held[KismetItem] = 2;
        var module = Owning(Owned(6));
        Assert.False(module.CanActiveKismet(atronachId, 7, out bool lessMaterial, needMaterial: false, showAutoShop: true));
        Assert.False(lessMaterial);
    }

    [Theory]
    [InlineData(false, false)] // the change buys only when the player is told
    [InlineData(true, true)]
    public void A_short_passive_change_buys_only_with_tips(bool showTips, bool bought)
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 1)], kismets: [(7, 901)]));
        Assert.False(module.CanChangeKismetSkill(5, 7, showTips));
        Assert.Equal(bought ? [(ChangeItem, 1)] : new List<(int, int)>(), HeroShop().Bought);
    }

    /// <summary>
    /// Atronach 6 is not in the reply, so its kismet is refused. Kismet 8 asks for an item the
    /// tables do not know: the error is logged and the change allowed. Kismet 7 passes once its one
    /// item is held. Tips are on for both allowed calls, so the empty purchase list shows that
    /// neither counted as a shortage.
    /// </summary>
    [Fact]
    public void A_passive_change_needs_active_points_and_leaves_an_unknown_material_to_the_server()
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 1)], kismets: [(7, 901), (8, 911)]));
        Assert.False(module.CanChangeKismetSkill(6, 9, false));
        Assert.True(module.CanChangeKismetSkill(5, 8, true));
        Assert.Contains("MaterialId Erro!!!" + UnknownItem, world.Log.Errors);
        HeroBag().Held[ChangeItem] = 1;
        Assert.True(module.CanChangeKismetSkill(5, 7, true));
        Assert.Empty(HeroShop().Bought);
    }

    /// <summary>
    /// Both births are at their last level and the low hero level keeps openings out, which leaves
    /// the kismets as the possible action. With an empty bag the walk meets a shortage and must
    /// answer false without ordering; two kismet items turn the mark on.
    /// </summary>
    [Fact]
    public void The_red_mark_walk_never_buys()
    {
        using var world = Load(level: 5);
        var module = Owning(Owned(5, births: [(3, 3), (4, 1)]));
        Assert.False(module.CanOperAtronach());
        Assert.Empty(HeroShop().Bought);
        HeroBag().Held[KismetItem] = 2;
        Assert.True(module.CanOperAtronach());
    }

    [Fact]
    public void Fight_power_sums_birth_levels_and_passives_and_drops_only_an_unknown_passive()
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 2), (4, 1)], kismets: [(7, 999), (8, 911)]));
        // Passive 999 adds nothing to the sum, but its failure does not discard the births or
        // passive 911.
        Assert.Equal(80 + 50 + 7, module.GetAtronachFightPower(5));
        Assert.Contains("Passive Skill Id Not Contains:999", world.Log.Errors);
        Assert.Equal(0, module.GetAtronachFightPower(6));
        Assert.Equal([911], module.GetAtronachKismetPassiveId(5).Select(p => p.Id));
    }

    [Fact]
    public void Collection_rows_are_reached_in_table_order()
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 3), (4, 1)]), Owned(6, births: [(9, 1)]));
        Assert.Equal([1, 2], module.GetAchieveCollectedKeys().Select(r => r.Id));
        Assert.Equal(750, module.GetAtronachCollectionFightPower());
    }

    [Fact]
    public void Wire_records_hold_every_birth_and_the_active_kismets()
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 2)], kismets: [(8, 911)]), Owned(6));
        var records = module.GetAtronachInfos();
        // Records follow the module's key order, where 6 precedes 5, and not the order of the
        // reply.
        Assert.Equal([6, 5], records.Select(r => r.AtronachId));
        Assert.Equal([(3, 2), (4, 0)], records[1].AtronachBirthInfos.OfType<object>().Cast<Game.Framework.Net.Records.RuNetstAtronachBirthInfo>().Select(b => (b.BirthId, b.BirthLevel)));
        // The passive array can hold empty slots, so nulls are dropped before comparing.
        Assert.Equal([911], records[1].PassiveSkills.Where(p => p is not null).Select(p => p!.PassiveId));
        Assert.Equal(2, module.GetOwnAtronachNum(Game.Config.RuAtronachType.God));
    }

    [Theory]
    [InlineData(1, false, LevelItem, 5)]
    [InlineData(1, true, OtherLevelItem, 3)] // atronach 6's birth needs 3, atronach 5's 5
    [InlineData(2, true, OtherLevelItem, 3)] // both need 3: atronach 6 is first in key order
    [InlineData(3, false, 0, 0)] // birth 3 at its last level, birth 4 free: none
    public void The_cheapest_birth_material_wins_and_the_first_of_equals(int birth3Level, bool ownSix, int item, int num)
    {
        using var world = Load();
        var module = ownSix ? Owning(Owned(5, births: [(3, birth3Level)]), Owned(6)) : Owning(Owned(5, births: [(3, birth3Level)]));
        var best = module.LessAtroBirthWrapper();
        // A null result is mapped to (0, 0), which is how the last row expects "nothing to pay
        // for".
        Assert.Equal((item, num), (best?.ItemId ?? 0, best?.Num ?? 0));
    }
}
