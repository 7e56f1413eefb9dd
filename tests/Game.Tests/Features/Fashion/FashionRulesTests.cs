/*
 * Checks the fashion module's rules against a small made-up table: unlocking, display order,
 * starring up, the red mark, attribute sums and the text of one fashion. A test first calls Load,
 * because Module, Hero, HeroBag, Dungeons and Info look their objects up in the running game that
 * Load fills. It then changes the hero, bag or dungeons, or feeds an owned list through
 * OnDataReceive. States and list order are read after GetFashionState has worked them out again,
 * while the star-up and mark questions are asked directly. Disposing the world ends the test's
 * game.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Fashion;
using static Game.Tests.Features.Fashion.FashionWorld;

namespace Game.Tests.Features.Fashion;

public class FashionRulesTests
{
    public enum Lever { Vip, Level, Dungeon1002, EquipPower }

    // Each condition opens by its own parameter and no other: VIP and level by Param1, the dungeon by Param2, the fight
    // power by the main preset's total.
    [Theory]
    [InlineData(1, Lever.Vip, 2)]
    [InlineData(2, Lever.Level, 20)]
    [InlineData(3, Lever.Dungeon1002, 1)]
    [InlineData(4, Lever.EquipPower, 5000)]
    public void Each_condition_unlocks_by_its_own_value(int fashionId, Lever lever, int enough)
    {
        using var world = Load();
        var fashion = Module();
        // One short of the threshold must stay locked: VIP 1 where 2 is needed, or 0 for the
        // dungeon, which leaves it unpassed.
        Pull(lever, enough - 1);
        fashion.GetFashionState();
        Assert.Equal(RuFashionState.UnOpen, Info(fashionId).FashState);
        Pull(lever, enough);
        fashion.GetFashionState();
        // The bag holds no pieces, so an unlocked fashion goes to MaterNotFull rather than
        // CanExchange.
        Assert.Equal(RuFashionState.MaterNotFull, Info(fashionId).FashState);
    }

    /// <summary>
    /// Sets one condition's source and leaves the other three alone, so an unlock can only come
    /// from the lever under test. It must be called with the low value first, since a passed
    /// dungeon is not taken back.
    /// </summary>
    private static void Pull(Lever lever, int value)
    {
        switch (lever)
        {
            case Lever.Vip: Hero().VipLevel = value; break;
            case Lever.Level: Hero().Level = value; break;
            case Lever.Dungeon1002: if (value > 0) Dungeons().Passed.Add(1002); break;
            // The equipment power is read from the bag, so the hero's total has to be recounted
            // before the fashion module can see the new figure.
            case Lever.EquipPower: HeroBag().EquipPower = value; Hero().RecountFightPower(); break;
        }
    }

    [Fact]
    public void An_open_fashion_follows_the_bag_and_never_locks_again()
    {
        using var world = Load();
        var fashion = Module();
        Hero().VipLevel = 2;
        fashion.GetFashionState();
        HeroBag().Held[9001] = 10;
        fashion.GetFashionState();
        Assert.Equal((RuFashionState.CanExchange, 10), (Info(1).FashState, Info(1).CurrMaterialNum));
        // Both the pieces (9 of 10) and the VIP level (0 of 2) now fall short. Getting
        // MaterNotFull and not UnOpen shows that the count is read afresh while the unlock stays.
        HeroBag().Held[9001] = 9;
        Hero().VipLevel = 0;
        fashion.GetFashionState();
        Assert.Equal(RuFashionState.MaterNotFull, Info(1).FashState);
    }

    [Fact]
    public void A_state_refresh_tells_only_the_lists_whose_records_it_moved()
    {
        using var world = Load();
        var fashion = Module();
        Hero().VipLevel = 2;
        // This refresh settles the unlock of cloth 1 before anyone listens, so the later ones
        // report only their own changes.
        fashion.GetFashionState();
        var told = new List<RuFashionType>();
        foreach (var (kind, list) in fashion.FashionInfos) list.Changed += _ => told.Add(kind);

        fashion.GetFashionState();
        Assert.Empty(told);

        // Ten pieces of 9001 move cloth 1 alone to exchangeable, so the weapon list must stay
        // silent.
        HeroBag().Held[9001] = 10;
        fashion.GetFashionState();
        Assert.Equal([RuFashionType.Cloth], told);
        Assert.Equal(1, fashion.FashionsOf(RuFashionType.Cloth)![0].FashionID);
    }

    [Fact]
    public void The_lists_run_exchangeable_then_owned_by_id_then_short_then_locked_and_skip_hidden_rows()
    {
        using var world = Load();
        var fashion = Module();
        // The owned come in as 2 then 1, with 2 worn, yet the list must read 1, 2: neither arrival
        // order nor wearing counts.
        fashion.OnDataReceive(List((2, 0, true), (1, 0, false)));
        Hero().Level = 20;
        fashion.GetFashionState();
        Assert.Equal([1, 2, 3], fashion.FashionsOf(RuFashionType.Cloth)!.Select(f => f.FashionID)); // owned 1, worn 2, locked 3
        // Weapon 6 needs no VIP level and now has its ten pieces, so it passes the locked 4
        // despite its higher id. Weapon 5 is the hidden row and drops out.
        HeroBag().Held[9006] = 10;
        fashion.GetFashionState();
        Assert.Equal([6, 4], fashion.FashionsOf(RuFashionType.Weapon)!.Select(f => f.FashionID));
        Assert.Equal(-1, RuDataFashion.Sort(Info(1), Info(2)));
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    [InlineData(1, 10, true)]
    [InlineData(3, 99, false)] // the top star never rises
    public void An_owned_fashion_stars_up_with_exactly_its_steps_material(int star, int held, bool can)
    {
        using var world = Load();
        var fashion = Module();
        // Fashion 1 asks 5, 10, 20 and 40 for its steps, indexed by the present star: star 1 needs
        // 10. At star 3 the 99 held would cover the 40, so the refusal comes from the maximum rank
        // of 3.
        fashion.OnDataReceive(List((1, star, false)));
        HeroBag().Held[StarMaterial] = held;
        Assert.Equal(can, fashion.CanStarUpFashion(Info(1)));
        Assert.Equal(can, fashion.GetAllCanStarUpInfo().Contains(Info(1)));
    }

    [Fact]
    public void The_mark_shows_for_an_exchange_or_a_star_up_whose_material_changed_since_it_was_seen()
    {
        using var world = Load((RuCfgGameModule.Id, [["id", "showLevel", "openLevel", "guideID", "openArea"], ["15", "1", "1", "0", "0"]]));
        var fashion = Module();
        Hero().Level = 1;
        // Opens the module for level 1, as the row above allows; with the module closed the mark
        // would stay off whatever the bag holds.
        Hero().RefreshGameModuleState(0);
        Assert.False(fashion.CheckRedVisible());
        Assert.False(fashion.Marks(RuGrowthMark.Cloth));

        // No GetFashionState call follows, so the checks below must notice the new pieces by
        // themselves.
        HeroBag().Held[9006] = 10;
        Assert.True(fashion.CanExchangeFashion());
        Assert.True(fashion.CheckRedVisible());
        // The same mark stands for the clothing growth mark, and for no other.
        Assert.Equal((true, false), (fashion.Marks(RuGrowthMark.Cloth), fashion.Marks(RuGrowthMark.Stone)));
        Assert.True(fashion.CanOperateFirstFashion(RuFashionType.Weapon));
        Assert.False(fashion.CanOperateFirstFashion(RuFashionType.Cloth));

        // Taking the pieces away removes the exchange as a reason, leaving the star-up of fashion
        // 1, whose first step costs 5, to light the mark alone.
        HeroBag().Held.Remove(9006);
        fashion.OnDataReceive(List((1, 0, false)));
        HeroBag().Held[StarMaterial] = 5;
        Assert.True(fashion.CheckRedVisible());
        // Noting the present count as seen puts the mark out although the star-up can still be
        // paid for.
        Info(1).BeforeViewNum = fashion.OwnStarUpMaterialNum(Info(1));
        Assert.False(fashion.CheckRedVisible());
    }

    [Fact]
    public void The_mark_stays_off_while_the_module_is_closed()
    {
        // The module opens at level 30 here. The ten pieces of weapon 6 would light the mark if it
        // were open, so only the closed module can keep it off.
        using var world = Load((RuCfgGameModule.Id, [["id", "showLevel", "openLevel", "guideID", "openArea"], ["15", "1", "30", "0", "0"]]));
        HeroBag().Held[9006] = 10;
        Assert.False(Module().CheckRedVisible());
    }

    [Fact]
    public void Owned_fashions_sum_one_line_per_attribute_and_their_fight_power()
    {
        using var world = Load();
        var fashion = Module();
        Assert.Empty(fashion.GetAttr(out var noValues, out _));
        Assert.Empty(noValues);
        Assert.Equal(0, fashion.TotalFightPower);

        // Life adds up by name across both fashions, 200 + 40 = 240, and fight power likewise, 80
        // at star 1 + 30 at star 0 = 110. IncreaseMaxHP comes from the features column of fashion
        // 1 and follows the plain attributes.
        fashion.OnDataReceive(List((1, 1, false), (2, 0, true)));
        var names = fashion.GetAttr(out var values, out var types);
        Assert.Equal(["AAT_MaxHp", "AAT_Armor", "IncreaseMaxHP"], types);
        Assert.Equal("[1e55a7]240[-]", values[0]); // 200 at the first's star 1, 40 from the second
        Assert.Equal(3, names.Count);
        Assert.Equal(110, fashion.TotalFightPower);
        Assert.Equal([(1, 1), (2, 0)], fashion.AllOwnFashionID().Select(f => (f.FashionId, f.StarLevel)));
        Assert.Equal(110, fashion.FightPowerParts.Single().Power);
        var record = new Game.VirtualServer.VSPlayerData();
        fashion.Describe(record, Hero());
        Assert.Equal([(1, 1), (2, 0)], record.KeepAllFashions.Select(f => (f.FashionId, f.StarLevel)));
        // Cloth 2 is the worn one; -1 stands for no weapon worn.
        Assert.Equal((2, -1), (record.ShowFashionClothes, record.ShowFashionWeapon));
    }

    [Fact]
    public void A_list_in_another_order_is_put_in_the_display_order_by_the_next_refresh()
    {
        using var world = Load();
        var fashion = Module();
        fashion.GetFashionState();
        Assert.Equal([1, 2, 3], fashion.FashionsOf(RuFashionType.Cloth)!.Select(f => f.FashionID));

        // Cloth 3 was last, and its dungeon is still not passed. Owning it must outweigh the lock
        // and bring it to the front at the next refresh.
        fashion.OnDataReceive(List((3, 0, false)));
        fashion.GetFashionState();

        Assert.Equal([3, 1, 2], fashion.FashionsOf(RuFashionType.Cloth)!.Select(f => f.FashionID)); // the owned before the locked
    }

    [Fact]
    public void One_fashions_text_starts_with_its_fight_power_at_its_star()
    {
        using var world = Load((RuCfgLanguage.Id, [["ID", "Dic"], ["AAT_MaxHp", "Life : {0}"], ["AAT_Armor", "Armour : {0}"], ["FT_IncreaseMaxHP", "More life {0}"]]));
        // Star 2 picks the third entry of each list: 120 from 50;80;120;160 and 300 from
        // 100;200;300;400. Armour lists the single value 5, which still holds at this star, and
        // the 10 is the feature's from 201_10.
        Module().OnDataReceive(List((1, 2, false)));
        var lines = Module().GetAttr(Info(1)).Split('\n');
        Assert.Equal("120", lines[0]);
        Assert.Equal(4, lines.Count(l => l.Length > 0)); // fight power, the feature and two attributes
        Assert.Contains("More life", lines[1]);
        Assert.EndsWith("10", lines[1]);
        Assert.EndsWith("300", lines[2]); // each attribute's value at the star, the second too
        Assert.EndsWith("5", lines[3]);
    }
}
