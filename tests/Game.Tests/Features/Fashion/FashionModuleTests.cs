/*
 * Drives the fashion data module without a panel. A test loads a world, feeds the module server
 * packets through OnDataReceive and player requests through OnOperate, then reads its records, its
 * Sent list and the events gathered from it. Load has to come first, because Module(), Info() and
 * Hero() take no world argument and depend on the one just loaded. The replies to an exchange, a
 * wear and a purchase are built here without a fashion id, so the order of the requests decides
 * which one a reply settles. Star-up replies name their fashion themselves and need no request
 * before them.
 */
using Game.Config;
using Game.Features.Fashion;
using Game.Core.Player;
using Game.Tests.Net;
using static Game.Tests.Features.Fashion.FashionWorld;
using static Game.Features.Fashion.RuDataFashion;

namespace Game.Tests.Features.Fashion;

public class FashionModuleTests
{
    [Fact]
    public void The_list_makes_owned_records_and_the_first_worn_cloth_becomes_current_and_target()
    {
        using var world = Load();
        var fashion = Module();
        // The defaults differ: targets start at -1 and currents at 0. A list with no worn fashion
        // of a kind then moves that kind's current from 0 to -1, as the weapon shows below.
        Assert.Equal((-1, -1, 0, 0), (fashion.TargetClothId, fashion.TargetWeaponId, fashion.CurrentClothId, fashion.CurrentWeaponId));

        // An entry is id, star and worn flag. Cloths 2 and 1 both come flagged as worn, so 2 has
        // to win by its place in the list and not by its id.
        fashion.OnDataReceive(List((2, 1, true), (1, 3, true), (6, 0, false)));

        Assert.Equal([RuFashionType.Cloth, RuFashionType.Weapon], fashion.FashionInfos.Keys);
        Assert.Equal((RuFashionState.Equiped, 1), (Info(2).FashState, Info(2).StarLevel));
        Assert.Equal(RuFashionState.Exchanged, Info(6).FashState);
        Assert.Equal((2, 2, -1, -1), (fashion.CurrentClothId, fashion.TargetClothId, fashion.CurrentWeaponId, fashion.TargetWeaponId));
    }

    [Fact]
    public void A_later_list_keeps_what_it_omits_and_renews_what_it_names()
    {
        using var world = Load();
        var fashion = Module();
        fashion.OnDataReceive(List((1, 0, true), (6, 0, true)));
        // This list names weapon 6 alone. Its record goes from worn at star 0 to owned at star 2
        // and the weapon target falls back to -1, while cloth 1 stays worn. Renewing must not add
        // a second record for 6.
        fashion.OnDataReceive(List((6, 2, false)));
        Assert.Equal(RuFashionState.Equiped, Info(1).FashState);
        Assert.Equal((RuFashionState.Exchanged, 2), (Info(6).FashState, Info(6).StarLevel));
        Assert.Equal((1, -1), (fashion.TargetClothId, fashion.TargetWeaponId));
        Assert.Single(fashion.FashionsOf(RuFashionType.Weapon)!);
    }

    [Fact]
    public void A_listed_id_without_a_row_is_skipped_with_the_tables_warning()
    {
        using var world = Load();
        // The unknown id comes first and is flagged as worn, so the test also shows that skipping
        // it does not stop the entries after it from being read.
        Module().OnDataReceive(List((99, 0, true), (1, 0, false)));
        Assert.Equal([1], Module().AllFashions().Select(f => f.FashionID));
        Assert.Equal(["Faild to get tab. Key is 99"], world.Log.Lines.Where(l => l.Level >= Engine.LogLevel.Warning).Select(l => l.Text));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void A_count_the_body_cannot_hold_is_refused_before_allocating(int count)
    {
        // After the leading short and the count comes one whole record of id, star and worn flag,
        // so neither -1 nor 1000 agrees with the bytes that follow.
        var body = NetBytes.Body(b => { b.WriteShort(10001); b.WriteInt(count); b.WriteInt(1); b.WriteInt(0); b.WriteSbyte(1); });
        // Assert.Throws wants this exact type, so a reader that ran past the end and threw some
        // other exception would not pass.
        Assert.Throws<InvalidDataException>(() => NetBytes.Read<PK_SC_GetFashionInfos>(body));
    }

    [Fact]
    public void Each_exchange_reply_meets_its_own_request_and_a_failed_one_takes_its_own_away()
    {
        using var world = Load();
        var fashion = Module();
        // No list has come in, so this call is what gives 6 and 1 their records. The events are
        // gathered after it, which keeps the list to what the requests and replies raise.
        fashion.GetFashionState();
        var events = Events(fashion);
        var powerChanges = Events(Hero());
        fashion.OnOperate(new OperExchangeFashion { FashionId = 6, FashionType = RuFashionType.Weapon });
        fashion.OnOperate(new OperExchangeFashion { FashionId = 1, FashionType = RuFashionType.Cloth });
        Assert.Equal([6, 1], fashion.Sent.Cast<PK_CS_ExchangeFashion>().Select(m => m.FashionID));

        // The failure settles the first request, weapon 6, and the success the second, cloth 1. If
        // a failed reply left its request waiting, the success would go to 6 and the states below
        // would be swapped.
        fashion.OnDataReceive(Reply<PK_SC_ExchangeFashion>(code: 10002));
        fashion.OnDataReceive(Reply<PK_SC_ExchangeFashion>());

        Assert.NotEqual(RuFashionState.Exchanged, Info(6).FashState);
        Assert.Equal(RuFashionState.Exchanged, Info(1).FashState);
        var raised = Assert.IsType<EventExchangeFashion>(events[0]);
        Assert.Equal((1, RuFashionType.Cloth), (raised.FashionId, raised.FashionType));
        // The growth marks event is declared by the bag's module but is raised through the fashion
        // module, so two events arrive there. The fight power change is raised through the
        // player's module and is gathered apart.
        Assert.IsType<Game.Core.Bag.RuDataBag.EventGrowthMarksChange>(Assert.Single(events.Skip(1)));
        Assert.IsType<RuDataPlayer.EventFightPowerChange>(Assert.Single(powerChanges));
    }

    [Fact]
    public void A_failed_wear_or_purchase_reply_takes_its_own_request_away_and_changes_nothing()
    {
        using var world = Load();
        var fashion = Module();
        fashion.OnDataReceive(List((1, 0, false)));
        fashion.GetFashionState();
        var events = Events(fashion);
        fashion.OnOperate(new OperHideOrShowFashion { FashionId = 1, IsShow = true });
        fashion.OnOperate(new OperBuySpeies { FashionId = 6, FashionType = RuFashionType.Weapon });

        fashion.OnDataReceive(Reply<PK_SC_ShowOrHideFashion>(code: 10002));
        fashion.OnDataReceive(Reply<PK_SC_BuyFashSpecies>(code: 10002));
        // Both requests are gone by now, so these successes find nothing waiting. A request left
        // behind by its failure would be carried out here and show as a changed state or an event.
        fashion.OnDataReceive(Reply<PK_SC_ShowOrHideFashion>());
        fashion.OnDataReceive(Reply<PK_SC_BuyFashSpecies>());

        Assert.Equal((RuFashionState.Exchanged, RuFashionState.MaterNotFull), (Info(1).FashState, Info(6).FashState));
        Assert.Empty(events);
    }

    // Cloths 1 and 2 open and short of pieces, or holding them all; 3 still locked.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exchange_or_a_purchase_puts_the_kinds_list_back_in_the_display_order(bool exchange)
    {
        using var world = Load();
        var fashion = Module();
        (Hero().Level, Hero().VipLevel) = (20, 2);
        // The pieces must be held before GetFashionState works out the states. With ten of both,
        // cloths 1 and 2 start exchangeable; without them both start short.
        if (exchange) (HeroBag().Held[9001], HeroBag().Held[9002]) = (10, 10);
        fashion.GetFashionState();
        // Equal states are ordered by id, so 1 stands before 2 in both cases and the move below
        // can be seen.
        Assert.Equal([1, 2, 3], fashion.FashionsOf(RuFashionType.Cloth)!.Select(f => f.FashionID));

        // Either way 2 ends up first. The exchange turns 1 from exchangeable to owned and leaves 2
        // ahead of it; the purchase lifts 2 to exchangeable, ahead of 1, which is still short.
        if (exchange) fashion.OnOperate(new OperExchangeFashion { FashionId = 1, FashionType = RuFashionType.Cloth });
        else fashion.OnOperate(new OperBuySpeies { FashionId = 2, FashionType = RuFashionType.Cloth });
        if (exchange) fashion.OnDataReceive(Reply<PK_SC_ExchangeFashion>());
        else fashion.OnDataReceive(Reply<PK_SC_BuyFashSpecies>());

        // The exchangeable first, then the owned, then the locked.
        Assert.Equal([2, 1, 3], fashion.FashionsOf(RuFashionType.Cloth)!.Select(f => f.FashionID));
    }

    [Fact]
    public void Wearing_a_second_fashion_of_a_kind_leaves_one_worn_and_taking_it_off_raises_a_hidden_event()
    {
        using var world = Load();
        var fashion = Module();
        fashion.OnDataReceive(List((1, 0, true), (2, 0, false)));
        var events = Events(fashion);
        fashion.OnOperate(new OperHideOrShowFashion { FashionId = 2, IsShow = true });
        fashion.OnDataReceive(Reply<PK_SC_ShowOrHideFashion>());
        // The reply speaks of 2 alone, so the module itself has to take cloth 1 out of the worn
        // state.
        Assert.Equal([2], fashion.AllFashions().Where(f => f.FashState == RuFashionState.Equiped).Select(f => f.FashionID));

        fashion.OnOperate(new OperHideOrShowFashion { FashionId = 2, IsShow = false });
        fashion.OnDataReceive(Reply<PK_SC_ShowOrHideFashion>());
        Assert.Equal(RuFashionState.Exchanged, Info(2).FashState);
        // One event per reply: dropping cloth 1 raised none of its own, and the cast would throw
        // on an event of another type.
        Assert.Equal([(RuFashionType.Cloth, 2, true), (RuFashionType.Cloth, 2, false)],
            events.Cast<EventHideOrShowFashion>().Select(e => (e.FashionType, e.FashionId, e.IsShow)));
        Assert.Equal([(2, 1), (2, 0)], fashion.Sent.Cast<PK_CS_ShowOrHideFashion>().Select(m => (m.FashionId, m.ShowStatus)));
        // Neither reply moves these ids. They stay at 1 as the list set them, although 1 is no
        // longer worn, so they cannot be read as the worn fashion; the records' states tell that.
        Assert.Equal((1, 1), (fashion.CurrentClothId, fashion.TargetClothId));
    }

    [Fact]
    public void Wearing_an_id_without_a_row_sends_nothing()
    {
        using var world = Load();
        Module().OnOperate(new OperHideOrShowFashion { FashionId = 99, IsShow = true });
        Assert.Empty(Module().Sent);
    }

    [Fact]
    public void A_purchase_reply_makes_its_fashion_exchangeable_and_raises_its_record()
    {
        using var world = Load();
        var fashion = Module();
        fashion.GetFashionState();
        var events = Events(fashion);
        fashion.OnOperate(new OperBuySpeies { FashionId = 6, FashionType = RuFashionType.Weapon });
        fashion.OnDataReceive(Reply<PK_SC_BuyFashSpecies>());
        // The test puts no pieces in the bag, so the new state comes from the reply and not from a
        // count. The purchase stops at exchangeable; owning the fashion takes a separate exchange.
        Assert.Equal(RuFashionState.CanExchange, Info(6).FashState);
        Assert.Equal(6, Assert.IsType<EventBuySpeies>(Assert.Single(events)).FashionId);
        Assert.Equal(6, Assert.IsType<PK_CS_BuyFashSpecies>(Assert.Single(fashion.Sent)).FashionID);
    }

    [Fact]
    public void A_star_up_reply_sets_the_star_and_raises_its_three_events_and_a_failed_one_nothing()
    {
        using var world = Load();
        var fashion = Module();
        fashion.OnDataReceive(List((1, 0, false)));
        var events = Events(fashion);
        var powerChanges = Events(Hero());
        // The failed reply carries the same id and star as the good one below, so its code alone
        // must keep the star at 0.
        fashion.OnDataReceive(Reply<PK_SC_StarUpFashion>(m => (m.FashionID, m.StarLevel) = (1, 2), code: 10002));
        Assert.Equal(0, Info(1).StarLevel);
        Assert.Empty(events);

        fashion.OnDataReceive(Reply<PK_SC_StarUpFashion>(m => (m.FashionID, m.StarLevel) = (1, 2)));
        Assert.Equal(2, Info(1).StarLevel);
        Assert.Same(Info(1), Assert.IsType<EventStarUpFashion>(events[0]).Info);
        Assert.IsType<EventCheckStarUpRedMark>(events[1]);
        Assert.Single(powerChanges);

        // An id without a record is logged as an error and goes no further, so the event count
        // stays at the two raised by the good reply.
        fashion.OnDataReceive(Reply<PK_SC_StarUpFashion>(m => (m.FashionID, m.StarLevel) = (99, 1)));
        Assert.Contains("FashionID Erro!!!99", world.Log.Errors);
        Assert.Equal(2, events.Count);
    }

    [Fact]
    public void The_star_up_mark_operation_raises_one_event_and_sends_nothing()
    {
        using var world = Load();
        var events = Events(Module());
        Module().OnOperate(new OperStarUpMarkValue());
        Assert.IsType<EventCheckStarUpRedMark>(Assert.Single(events));
        Assert.Empty(Module().Sent);
    }
}
