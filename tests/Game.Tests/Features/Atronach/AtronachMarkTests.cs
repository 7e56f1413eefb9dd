/*
 * Checks the atronach module without any panel, on a small table set whose atronachs are 5, 6, 8
 * and 9. Each test loads a world, builds a module (mostly through Owning, which feeds it an owned
 * list) and asks it directly for the mark, node states, power or wire records. The world has to be
 * loaded before the module, and Held is filled before the question, since the answers depend on
 * the tables, the hero and the bag.
 */
using Game.Core.Player;
using Game.Features.Atronach;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>The red mark's walk, the points' states at their edges, the level reply's events and the hero's share.</summary>
public class AtronachMarkTests
{
    /// <summary>
    /// Goes through OnDataReceive, so the owned state is built by the same path as a server reply.
    /// Called without arguments it feeds an empty list.
    /// </summary>
    private static SendingAtronach Owning(params PK_SC_GetAtronachInfo.AtronachInfo[] owned)
    {
        var module = Module();
        module.OnDataReceive(Info(owned));
        return module;
    }

    /// <summary>
    /// Everything atronach 5 has: birth 3 at its last level 3, birth 4 at its last level 1, and
    /// both kismets active with their passives.
    /// </summary>
    private static PK_SC_GetAtronachInfo.AtronachInfo FullFive() => Owned(5, births: [(3, 3), (4, 1)], kismets: [(7, 901), (8, 911)]);

    [Theory]
    [InlineData(30, "none", 0, 0, true)] // five needs nothing: it can be opened
    [InlineData(5, "none", 0, 0, false)] // every opening needs level 10
    [InlineData(5, "full", 2009, 3, false)] // six's birth material is held, but six is not active
    [InlineData(5, "one", 2005, 5, true)] // five's birth 3 can level
    [InlineData(5, "one", 2005, 4, false)]
    public void The_red_mark_looks_for_an_opening_or_an_active_atronachs_raise(int level, string owned, int item, int held, bool marked)
    {
        using var world = Load(level: level);
        // The first theory row leaves the bag alone, as item 0 means nothing is put in. The last
        // two show the edge of a raise: birth 3 at level 1 needs five of item 2005, so 5 held sets
        // the mark and 4 does not.
        var module = owned switch
        {
            "full" => Owning(FullFive()),
            "one" => Owning(Owned(5, births: [(3, 1)])),
            _ => Owning(),
        };
        if (item > 0) HeroBag().Held[item] = held;
        Assert.Equal(marked, module.CanOperAtronach());
        // The opening half of the mark is asked for by itself. It follows the hero's level alone
        // here, so where the mark is true at level 5 it must come from a raise.
        Assert.Equal(level >= 10, module.HasCanActiveAtro());
    }

    [Fact]
    public void A_birth_short_of_its_last_level_is_not_full()
    {
        using var world = Load();
        // Differs from the full set only in birth 3, at level 1 of 3; one unfinished birth is
        // enough.
        var module = Owning(Owned(5, births: [(3, 1), (4, 1)], kismets: [(7, 901), (8, 911)]));
        Assert.False(module.IsFull(5));
    }

    [Fact]
    public void An_achieved_birth_answers_by_its_level_even_when_its_opening_is_no_longer_met()
    {
        using var world = Load();
        // Birth 4 is already at its last level although birth 3 is back at 0, too low to open it.
        // The achieved level has to be looked at before the opening condition, or a finished birth
        // would read as unopened.
        var module = Owning(Owned(5, births: [(3, 0), (4, 1)]));
        Assert.Equal(RuBirthState.MaxLevelBirht, module.CanAchieveBirth(5, 4));
    }

    [Fact]
    public void A_level_past_the_table_counts_as_the_last_and_is_logged()
    {
        using var world = Load();
        // Birth 3 ends at level 3, so level 4 is one past its rows; it is held to the last state
        // instead of failing the lookup.
        var module = Owning(Owned(5, births: [(3, 4)]));
        Assert.Equal(RuBirthState.MaxLevelBirht, module.CanAchieveBirth(5, 3));
        Assert.Contains("Birth 3 of atronach 5 has no row for level 4.", world.Log.Errors);
    }

    [Theory]
    [InlineData(true, true)] // kismet 8 asks kismet 7 active
    [InlineData(false, false)]
    public void A_kismet_costing_another_needs_that_one_active_and_an_active_kismet_is_never_offered(bool sevenActive, bool can)
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 3)], kismets: sevenActive ? [(7, 901)] : []));
        // Enough material is held in both rows, so a refusal can only come from kismet 7. The last
        // assertion bears on the row where 7 is active.
        HeroBag().Held[KismetItem] = 2;
        Assert.Equal(can, module.CanActiveKismet(5, 8, out _, needMaterial: true, showAutoShop: false));
        Assert.False(module.CanActiveKismet(5, 7, out _, needMaterial: true, showAutoShop: false) && sevenActive);
    }

    [Fact]
    public void An_unknown_atronach_has_no_power_no_passives_and_no_change()
    {
        using var world = Load();
        var module = Owning();
        // Atronach 99 is in no table, and each query answers with zero, an empty list or false
        // instead of throwing.
        Assert.Equal(0, module.GetAtronachFightPower(99));
        Assert.Empty(module.GetAtronachKismetPassiveId(99));
        Assert.False(module.CanChangeKismetSkill(99, 7, false));
    }

    [Fact]
    public void Wire_records_carry_every_active_kismets_passive_in_order()
    {
        using var world = Load();
        var module = Owning(FullFive());
        // Slots of the record may be null, so those are dropped before the passives of kismets 7
        // and 8 are compared in order.
        Assert.Equal([901, 911], module.GetAtronachInfos().Single().PassiveSkills.Where(p => p is not null).Select(p => p!.PassiveId));
    }

    [Fact]
    public void The_built_atronachs_stand_in_sequence_then_id_order_before_any_reply()
    {
        using var world = Load();
        var module = Module();
        module.DefaultValue();
        // Atronach 5 has the smallest id yet stands last, so sequence decides first and id only
        // orders those that share one.
        Assert.Equal([6, 8, 9, 5], module.AtronachKeys);
        Assert.DoesNotContain(world.Log.Errors, e => e.Contains("names no row"));
    }

    [Theory]
    [InlineData(2, true)] // birth 3 to 2: birth 4 opens for free
    [InlineData(1, false)] // nothing held for the next level nor for kismet 7
    public void A_level_reply_tells_the_level_the_mark_as_it_now_stands_and_recounts_power(int level, bool marked)
    {
        using var world = Load(level: 5);
        var module = Owning(Owned(5, births: [(3, 0)]));
        // The listeners are attached after the owned list is in, so position 0 is the level event
        // and position 1 the mark. The mark is worked out after the new level is stored, which is
        // why its value differs between the two rows.
        var events = Events(module);
        var hero = Events(Hero());
        module.OnDataReceive(Magic.MagicWorld.Reply<PK_SC_levelUpBirth>(m => { m.AtronachId = 5; m.BirthId = 3; m.BirthLevel = level; }));
        var up = Assert.IsType<RuDataAtronach.EventLevelUpBirth>(events[0]);
        Assert.Equal((5, 3), (up.AtronachId, up.BirthId));
        var mark = Assert.IsType<RuDataAtronach.EventRefreshRedTips>(events[1]);
        Assert.Equal(marked, mark.Visible);
        Assert.Single(hero.OfType<RuDataPlayer.EventFightPowerChange>());
    }

    [Fact]
    public void The_heros_share_adds_every_active_atronach_to_the_collection()
    {
        using var world = Load();
        var module = Owning(Owned(5, births: [(3, 2)]), Owned(6, births: [(9, 1)]));
        int collection = module.GetAtronachCollectionFightPower();
        // Atronach 5 with birth 3 at level 2 brings 80 and atronach 6 with birth 9 at level 1
        // brings 30, so the share is 110 above the collection's own power.
        Assert.Equal(collection + 80 + 30, module.FightPowerParts.Single().Power);
    }
}
