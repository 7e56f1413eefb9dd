/*
 * Feeds RuDataBag the server messages it handles and checks the stored lists together with the
 * events raised. Wire writes a result code and a body to a buffer and reads them back as a packet,
 * so decoding is tested on the way to OnDataReceive. The constructor subscribes to both the bag
 * and the player and turns their events into short texts in one list, which makes the order across
 * the two checkable. Items, Equips and Awards build the common messages, and S and Piece build
 * their entries. Tests that need more of an event's payload subscribe again with Described.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Stack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Tests.Core.Bag;

public sealed class BagMessageTests : IDisposable
{
    private const short Failed = 10002;
    private readonly BagFixture _f = new();
    private readonly List<string> _events = new();

    public BagMessageTests()
    {
        // Events with a payload worth checking are written out with it; others are reduced to
        // their type name without the word Event. Player events get a prefix, so the two sources
        // stay apart in the shared list. As xUnit makes a new instance for each case, the list
        // starts empty.
        _f.Bag.AddListener(e => _events.Add(e switch
        {
            RuDataBag.EventRefreshBag r => $"RefreshBag({r.RefreshType})",
            RuDataBag.EventEquipEquipmentSuccess s => $"Equip({s.EquipPartVo},{s.EquipId})",
            RuDataBag.EventChangePresetSuccess s => $"Preset({s.FuncID},{s.PresetIndex})",
            _ => e.GetType().Name.Replace("Event", ""),
        }));
        _f.Player.AddListener(e => _events.Add("player " + e.GetType().Name.Replace("Event", "")));
    }

    public void Dispose() => _f.Dispose();

    private RuDataBag Bag => _f.Bag;

    /// <summary>A message read back from the bytes the server would send.</summary>
    private static T Wire<T>(Action<KaWire> body, short code = 10001) where T : KaNetPacket, new()
    {
        // The code comes first, then the body, because the packet reads them back in that order. A
        // body must therefore write its fields in the packet's own order and widths; a Short in
        // place of an Int would shift what follows. The default 10001 is the success code, and
        // tests pass Failed for a refusal.
        var buffer = new KaByteBuffer(4096);
        var writer = KaWire.Writer(buffer);
        writer.Short(code);
        body(writer);
        var msg = new T();
        msg.Serialize(KaWire.Reader(buffer));
        return msg;
    }

    private static PK_SC_BagItemsInfo Items(RuItemBagType bag, bool full, params Stack[] stacks) => Wire<PK_SC_BagItemsInfo>(w =>
    {
        // The second byte selects the mode: 1 replaces the whole bag with the list, 0 changes just
        // the slots named in it.
        w.Sbyte((sbyte)bag);
        w.Sbyte((sbyte)(full ? 1 : 0));
        w.List(stacks);
    });

    private static PK_SC_BagEquipsInfo Equips(RuItemBagType bag, bool full, params RuNetstEquipsInfo[] pieces) => Wire<PK_SC_BagEquipsInfo>(w =>
    {
        w.Sbyte((sbyte)bag);
        w.Sbyte((sbyte)(full ? 1 : 0));
        w.List(pieces);
    });

    /// <summary>
    /// The guid follows from the slot, so two stacks for the same slot share it. Passing id 0 makes
    /// the entry that empties a slot.
    /// </summary>
    private static Stack S(short slot, int id, int num = 1) => new() { Bagindex = slot, Itemguid = 500 + slot, Tableid = id, Num = num };

    /// <summary>
    /// Here too an id of 0 empties the slot, as in Piece(1, 0, 0). The default robe suits tests
    /// that care about guids and not about the kind of piece.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short slot, long guid, int id = BagFixture.Robe) => new(slot, guid, id, 1, 1, 0, 0, 0, 0);

    private void Receive(KaNetPacket msg) => Bag.OnDataReceive(msg);

    private static string Slots<T>(IEnumerable<T> list, Func<T, object> key) => string.Join(",", list.Select(key));

    [Fact]
    public void A_full_inventory_fills_every_list_and_a_second_one_replaces_each()
    {
        // Two rounds with different numbers tell replacing from appending: round 1 uses id 100 and
        // round 2 uses 200, so leftovers of the first round would appear in the joined texts of
        // the second.
        for (int round = 1; round <= 2; round++)
        {
            int id = round * 100;
            Receive(Items(RuItemBagType.Consume, true, S(0, BagFixture.Potion, id), S(1, BagFixture.FreeBox)));
            Receive(Items(RuItemBagType.Material, true, S(0, BagFixture.Ore, id)));
            Receive(Items(RuItemBagType.Reel, true, S(0, BagFixture.ReelItem, id), S(1, 9001)));
            Receive(Equips(RuItemBagType.Equip, true, Piece(0, id), Piece(1, id + 1)));
            Receive(Equips(RuItemBagType.EquipBox, true, Piece(0, id + 50, BagFixture.Helm)));
            Receive(Wire<PK_SC_EquipBoxInfo>(w =>
            {
                // The message has no counts, just three presets of ten parts, 30 shorts in all.
                // Each value is a box index, and -1 means that nothing is worn there.
                for (int preset = 0; preset < 3; preset++)
                for (int part = 0; part < 10; part++) w.Short((short)(part == 0 ? 0 : -1));
            }));
            Receive(Wire<PK_SC_PreSetInfo>(w => w.List(new[] { new PK_SC_PreSetInfo.PreSetInfoVo(0, (sbyte)(round % 3)) })));
            Receive(Wire<PK_SC_CastingReelInfo>(w => w.List(new[] { new PK_SC_CastingReelInfo.CastingReelInfoVo(9000 + round) })));

            Assert.Equal($"{id},1", Slots(Bag.BagConsumeItems, s => s.Num));
            Assert.Equal($"{id}", Slots(Bag.BagNonConsumeItems, s => s.Num));
            Assert.Equal($"{BagFixture.ReelItem},9001", Slots(Bag.CurRoleReels, r => r));
            Assert.Equal(2, Bag.BagReelItems.Count);
            Assert.Equal($"{id},{id + 1}", Slots(Bag.BagEquips, e => e.Itemguid));
            Assert.Equal($"{id + 50}", Slots(Bag.BagRoleEquips, e => e.Itemguid));
            Assert.Equal(id + 50, Bag.GetCurRoleEquips(0)[0]?.Itemguid);
            Assert.Null(Bag.GetCurRoleEquips(2)[1]);
            Assert.Equal(round % 3, Bag.GetPresetIndex(RuPresetFunction.MainInterface));
            Assert.Equal($"{9000 + round}", Slots(Bag.CurLearnReels, r => r));
        }
        // After round 2 the learned reel is 9002, and it moves ahead of the rest, which stay in
        // rising order.
        Assert.Equal("9002,9001,9101,9102", Slots(Bag.AllReels, r => r));
    }

    [Fact]
    public void A_stack_message_of_the_equipment_bag_changes_nothing_and_still_refreshes()
    {
        // Equipment travels in its own message, so a stack list for that bag has no list to fill.
        // The potion count of 3 comes from the fixture and must survive, although the refresh
        // events are still raised.
        Receive(Items(RuItemBagType.Equip, true, S(0, BagFixture.Potion, 9)));

        Assert.Equal(3, Bag.BagConsumeItems.Single().Num);
        Assert.Equal(["RefreshBag(Equip)", "RefreshForgingMark"], _events);
    }

    /// <summary>
    /// The fixture holds 3 potions in slot 0 and nothing in slot 1. Going to 5 is a gain and is
    /// marked, going to 2 is not. Timed and paid boxes arrive in the bag like the others but leave
    /// the new flag unset.
    /// </summary>
    [Theory]
    [InlineData(0, BagFixture.Potion, 5, true)]
    [InlineData(0, BagFixture.Potion, 2, false)]
    [InlineData(1, BagFixture.Potion, 1, true)]
    [InlineData(1, BagFixture.FreeBox, 1, true)]
    [InlineData(1, BagFixture.TimedBox, 1, false)]
    [InlineData(1, BagFixture.PaidBox, 1, false)]
    public void A_consumable_change_marks_only_stacks_that_grew_or_arrived_and_free_boxes(short slot, int id, int num, bool isNew)
    {
        Receive(Items(RuItemBagType.Consume, false, S(slot, id, num)));

        Assert.Equal(isNew, Bag.IsHasNewConsumeItem);
        Assert.Equal(num, Bag.GetBagItem(slot, RuItemBagType.Consume)?.Num);
        // Of the new consumables only a gift box is offered in a tip.
        string[] tip = isNew && id == BagFixture.FreeBox ? ["ShowNewEquipTips"] : [];
        Assert.Equal([.. tip, "BagChangeSuccess", "RefreshBag(Consume)", "RefreshForgingMark"], _events);
    }

    [Fact]
    public void An_emptied_slot_leaves_the_bag_and_an_unknown_empty_slot_changes_nothing()
    {
        // S(0, 0) still has a Num of 1, so it is the zero item id that empties the slot, not the
        // count. Slot 4 held nothing, and asking to empty it must neither fail nor add an entry.
        Receive(Items(RuItemBagType.Material, false, S(0, 0), S(4, 0)));

        Assert.Empty(Bag.BagNonConsumeItems);
        Assert.Equal(["BagChangeSuccess", "player SpecialValueChange", "RefreshBag(Material)", "RefreshForgingMark"], _events);
    }

    [Fact]
    public void New_equipment_is_marked_once_a_message_and_a_piece_just_taken_off_is_not()
    {
        // Guid 10 is the helm the box holds: it was just taken off.
        Receive(Equips(RuItemBagType.Equip, false, Piece(0, 10), Piece(1, 70), Piece(2, 71), Piece(-1, 72)));

        // Guid 72 came with slot -1 and is not stored. Guids 70 and 71 are both marked, yet the
        // message raises NewEquipRefresh and the tip just once.
        Assert.Equal("10,70,71", Slots(Bag.BagEquips, e => e.Itemguid));
        Assert.Equal([70L, 71L], Bag.NewEquipGuid);
        Assert.Equal(["NewEquipRefresh", "ShowNewEquipTips", "BagChangeSuccess"], _events);

        _events.Clear();
        // Sending guid 10 again for the slot it already holds replaces it without a new mark, so
        // NewEquipRefresh is absent. The message after it empties slot 1, which removes guid 70
        // and raises only BagChangeSuccess.
        Receive(Equips(RuItemBagType.Equip, false, Piece(0, 10)));
        Receive(Equips(RuItemBagType.Equip, false, Piece(1, 0, 0)));
        Assert.Equal("10,71", Slots(Bag.BagEquips, e => e.Itemguid));
        Assert.Equal(["ShowNewEquipTips", "BagChangeSuccess", "BagChangeSuccess"], _events);
    }

    [Fact]
    public void Box_changes_replace_remove_and_add_pieces_without_marks()
    {
        // One message covers three cases: slot 0 is emptied, slot 1 gets another piece, and the
        // unused slot 5 gains one. Box pieces are worn gear, not loot, so no mark or event
        // follows.
        Receive(Equips(RuItemBagType.EquipBox, false, Piece(0, 0, 0), Piece(1, 80), Piece(5, 81)));

        Assert.Equal("80,81", Slots(Bag.BagRoleEquips, e => e.Itemguid));
        Assert.Empty(Bag.NewEquipGuid);
        Assert.Empty(_events);
    }

    [Fact]
    public void Two_full_reel_updates_keep_each_stack_and_id_once_and_changes_keep_ids_in_step()
    {
        var full = Items(RuItemBagType.Reel, true, S(0, 9001), S(1, 9002));
        // The same full list is sent twice because the stacks and their ids are kept in two lists;
        // if only one of them were cleared, the other would show duplicates.
        Receive(full);
        Receive(full);
        Assert.Equal(2, Bag.BagReelItems.Count);
        Assert.Equal("9001,9002", Slots(Bag.CurRoleReels, r => r));

        // Slot 0 is emptied, slot 1 turns from 9002 into 9101 and slot 2 is new, so the id list
        // must drop, swap and add to end at 9101,9102.
        Receive(Items(RuItemBagType.Reel, false, S(0, 0), S(1, 9101), S(2, 9102)));
        Assert.Equal("9101,9102", Slots(Bag.CurRoleReels, r => r));
    }

    [Fact]
    public void A_preset_map_missing_functions_binds_them_to_0_with_a_warning_each_and_the_first_pair_wins()
    {
        // Both pairs name function 0 with different presets, and the first one, 2, is kept. The
        // other seven of the eight functions are absent, which gives seven warnings and seven
        // bindings to 0.
        Receive(Wire<PK_SC_PreSetInfo>(w => w.List(new[] { new PK_SC_PreSetInfo.PreSetInfoVo(0, 2), new PK_SC_PreSetInfo.PreSetInfoVo(0, 1) })));

        Assert.Equal(2, Bag.PresetIndexDic[RuPresetFunction.MainInterface]);
        Assert.Equal(8, Bag.PresetIndexDic.Count);
        Assert.All(Bag.PresetIndexDic.Where(p => p.Key != RuPresetFunction.MainInterface), p => Assert.Equal(0, p.Value));
        Assert.Equal(7, _f.F.Log.Lines.Count(l => l.Text.Contains("PresetDic Error!! Cannot Find ")));
        Assert.Contains(_f.F.Log.Lines, l => l.Text.Contains("Cannot Find Pvp3v3"));
    }

    [Fact]
    public void Each_preset_answer_applies_its_own_request_oldest_first_and_a_failed_one_drops_its_request()
    {
        // Binds the functions to preset 0 first, so the 0 expected below for SinglePvp is the
        // value it had before its refused request.
        Receive(Wire<PK_SC_PreSetInfo>(w => w.List(new[] { new PK_SC_PreSetInfo.PreSetInfoVo(0, 0) })));
        Bag.OnOperate(new RuDataBag.OpChangePreset { FuncID = RuPresetFunction.MainInterface, PresetIndex = 1 });
        Bag.OnOperate(new RuDataBag.OpChangePreset { FuncID = RuPresetFunction.SinglePvp, PresetIndex = 2 });
        Bag.OnOperate(new RuDataBag.OpChangePreset { FuncID = RuPresetFunction.Pvp3v3, PresetIndex = 1 });

        // The answers carry no function or preset, so the bag has to pair them with its waiting
        // requests by order. Were the refused request left waiting, the third answer would apply
        // SinglePvp's preset 2 instead of Pvp3v3's preset 1. Only the change to MainInterface
        // alters the fight power.
        Receive(Wire<PK_SC_ChangePreSet>(_ => { }));
        Receive(Wire<PK_SC_ChangePreSet>(_ => { }, Failed));
        Receive(Wire<PK_SC_ChangePreSet>(_ => { }));

        Assert.Equal(1, Bag.GetPresetIndex(RuPresetFunction.MainInterface));
        Assert.Equal(0, Bag.GetPresetIndex(RuPresetFunction.SinglePvp));
        Assert.Equal(1, Bag.GetPresetIndex(RuPresetFunction.Pvp3v3));
        Assert.Equal(["Preset(MainInterface,1)", "player FightPowerChange", "Preset(Pvp3v3,1)"], _events);
    }

    [Fact]
    public void Equipping_announces_the_worn_piece_in_order_and_clears_its_new_mark()
    {
        // Guid 10 is the helm worn on the head of preset 0. Marking it as new beforehand is what
        // makes NewEquipRefresh appear at the end of the event list.
        Bag.NewEquipGuid.Add(10);
        Receive(Wire<PK_SC_ItemEquip>(w => { w.Sbyte((sbyte)RuEquipPart.EquipPart_Head); w.Sbyte(0); }));
        Assert.Equal([$"Equip(EquipPart_Head,{BagFixture.Helm})", "EquipmentChange", "player FightPowerChange", "NewEquipRefresh"], _events);
        Assert.Empty(Bag.NewEquipGuid);
        Assert.Contains("ui 503202", _f.F.Events);

        _events.Clear();
        // Nothing is worn on part 4, so the event carries item id 0 and the case is logged.
        // NewEquipRefresh is missing because no mark was cleared.
        Receive(Wire<PK_SC_ItemEquip>(w => { w.Sbyte(4); w.Sbyte(0); }));
        Assert.Equal([$"Equip({(RuEquipPart)4},0)", "EquipmentChange", "player FightPowerChange"], _events);
        Assert.Contains(_f.F.Log.Lines, l => l.Text.Contains("Never Get Here"));
    }

    [Fact]
    public void Sorting_starts_its_cool_down_whatever_the_answer_and_is_announced_only_on_success()
    {
        // The refused answer comes first, so the cool-down of 10 can only have been set by it.
        Receive(Wire<PK_SC_BagSort>(_ => { }, Failed));
        Assert.Equal(10f, Bag.BagSortCD);
        Assert.Empty(_events);

        Receive(Wire<PK_SC_BagSort>(_ => { }));
        Assert.Equal(["BagSortSuccess"], _events);
    }

    [Fact]
    public void Failed_answers_change_nothing()
    {
        // An empty full list would clear the consumables if it were applied, so the one remaining
        // stack proves that the code is checked before the body is used.
        Receive(Wire<PK_SC_BagItemsInfo>(w => { w.Sbyte(1); w.Sbyte(1); w.List(Array.Empty<Stack>()); }, Failed));
        Receive(Wire<PK_SC_LearnReel>(w => { w.Int(9001); w.Int(9002); }, Failed));

        Assert.Single(Bag.BagConsumeItems);
        Assert.Equal([9101], Bag.CurLearnReels);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_learned_reel_is_added_once()
    {
        // The second id is the one that joins the learned list. Repeating the message adds
        // nothing, and a first id of 0 adds nothing either, so 9102 stays out, yet all three
        // answers are announced.
        Receive(Wire<PK_SC_LearnReel>(w => { w.Int(9001); w.Int(9002); }));
        Receive(Wire<PK_SC_LearnReel>(w => { w.Int(9001); w.Int(9002); }));
        Receive(Wire<PK_SC_LearnReel>(w => { w.Int(0); w.Int(9102); }));

        Assert.Equal([9101, 9002], Bag.CurLearnReels);
        Assert.Equal(3, _events.Count(e => e == "LearnReelSuccess"));
    }

    /// <summary>
    /// For a mission list the two parameters are kept as mission id and loop number; for the common
    /// list they are handed on to the reward panel.
    /// </summary>
    private static PK_SC_ShowAwardList Awards(RuAwardType type, int param0, int param1, params (sbyte Bag, int Slot, int Num)[] items) =>
        Wire<PK_SC_ShowAwardList>(w =>
        {
            w.Sbyte((sbyte)type);
            w.Int(param0);
            w.Int(param1);
            w.List(items.Select(i => new Game.Framework.Net.Records.RuNetstAwardBagItemVo { BagType = i.Bag, BagIndex = i.Slot, ItemNum = i.Num }).ToArray());
        });

    private static string Rewards(IEnumerable<RuDataBag.RewardItem> list) => Slots(list, r => $"{r.BagType}/{r.BagIndex}/{r.ItemNum}");

    [Fact]
    public void Mission_award_lists_wait_in_step_with_their_ids_and_other_lists_replace_each_other()
    {
        // The handler asks the town data to open its reward panels, so that object must be
        // registered before the first list arrives.
        var town = _f.F.Add(new RuDataTown());
        Receive(Awards(RuAwardType.Mission, 41, 1, (0, 3, 1)));
        Receive(Awards(RuAwardType.Mission, 42, 2, (2, 0, 4)));
        Receive(Awards(RuAwardType.Common, 7, 0, (1, 0, 2)));
        Receive(Awards(RuAwardType.Common, 8, 0, (1, 1, 5)));

        // Mission lists queue up: entry n of the rewards, ids and loop numbers belong together.
        // The material reward from slot 0 is stored as bag type -1 with the item id in place of
        // the slot, while the equipment and consumable rewards keep theirs.
        Assert.Equal(["0/3/1", $"-1/{BagFixture.Ore}/4"], Bag.MissionRewardList.Select(Rewards));
        Assert.Equal([41, 42], Bag.MissionID);
        Assert.Equal([1, 2], Bag.LoopNum);
        Assert.Equal("1/1/5", Rewards(Bag.CommonRewardList));
        // Two lists of each kind arrived, yet each panel is requested once, and the common panel
        // has the parameters of the later list.
        Assert.Equal([(int)RuUIPanelType.UIPanelGetMissionReward, (int)RuUIPanelType.UIPanelRewardsGet], town.GetDynamicPanels());
        Assert.Equal((RuAwardType.Common, 8), town.GetPanelParams((int)RuUIPanelType.UIPanelRewardsGet));
    }

    [Fact]
    public void A_mission_award_leaves_the_common_list_alone_and_only_material_slots_are_named_by_item()
    {
        var town = _f.F.Add(new RuDataTown());
        Receive(Awards(RuAwardType.Mission, 41, 1, (0, 3, 1)));
        Assert.Empty(Bag.CommonRewardList);
        Assert.Equal([(int)RuUIPanelType.UIPanelGetMissionReward], town.GetDynamicPanels());

        // Consumable slot 0 and material slot 0 both hold a stack: only the material one is turned into its item.
        Receive(Awards(RuAwardType.Common, 7, 0, (1, 0, 2)));
        Assert.Equal("1/0/2", Rewards(Bag.CommonRewardList));
    }

    [Fact]
    public void A_material_award_of_an_empty_slot_is_dropped_by_name_and_an_empty_or_failed_list_shows_nothing()
    {
        var town = _f.F.Add(new RuDataTown());
        // Material slot 6 holds nothing, so its entry cannot be turned into an item and is
        // dropped, which leaves the list empty. The next message does carry an entry, so it is the
        // failed code that stops it.
        Receive(Awards(RuAwardType.Common, 0, 0, (2, 6, 1)));
        Receive(Wire<PK_SC_ShowAwardList>(w => { w.Sbyte(0); w.Int(0); w.Int(0); w.List(new[] { new Game.Framework.Net.Records.RuNetstAwardBagItemVo() }); }, Failed));

        Assert.Contains(_f.F.Log.Lines, l => l.Text.Contains("material slot 6"));
        Assert.Contains(_f.F.Log.Lines, l => l.Text.Contains("AwardList is nul"));
        Assert.Contains(_f.F.Log.Lines, l => l.Text.Contains("Show AwardList Error!!"));
        Assert.Empty(Bag.CommonRewardList);
        Assert.Empty(town.GetDynamicPanels());
    }

    /// <summary>
    /// Writes out the payload of replies and panel requests, which the constructor's shorter texts
    /// leave out.
    /// </summary>
    private static string Described(KaDataEvent e) => e switch
    {
        RuDataBag.EventUseItemSuccess u => $"Used({u.ItemId},{u.ItemNum})",
        RuDataBag.EventLearnReelSuccess l => $"Learned({l.LearnReelId},{l.NextReelId})",
        RuDataBag.EventBuyWheelSuccess b => $"Wheel({b.GetItem.BagType},{b.GetItem.BagIndex},{b.GetItem.ItemNum})",
        RuDataBag.EventUnLoadEquipmentSuccess u => $"UnLoad({u.EquipPartVo})",
        Game.Framework.Ui.RuPanelRequests.EventPanelRequest p => $"{(p.Hide ? "hide" : "show")} {p.Panel} {p.Cmd}",
        _ => e.GetType().Name.Replace("Event", ""),
    };

    /// <summary>
    /// A row pairs a reply's name with the full list of events expected, so an extra event or a
    /// changed order fails. The name picks the message in the switch of the test below, whose last
    /// arm takes any name not listed; a new row therefore needs an arm of its own.
    /// </summary>
    public static TheoryData<string, string[]> Replies => new()
    {
        { "use", ["Used(3001,2)"] },
        { "learn", ["Learned(9001,9002)"] },
        { "wheel", ["Wheel(1,4,7)"] },
        { "forge", ["show UIPanelForgeReward 5", "ForgeEquipSuccess", "RefreshForgingMark"] },
        { "take off", ["UnLoad(EquipPart_Arms)", "EquipmentChange", "player FightPowerChange"] },
        { "resolve", ["BagChangeSuccess", "EquipResolveSuccess"] },
        { "full equipment bag", ["BagChangeSuccess"] },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_reply_tells_its_listeners_what_it_carries_in_order(string reply, string[] told)
    {
        var seen = new List<string>();
        Bag.AddListener(e => seen.Add(Described(e)));
        _f.Player.AddListener(e => seen.Add("player " + e.GetType().Name.Replace("Event", "")));
        // Emptied first, so that the final check speaks for this reply alone.
        Bag.NewEquipGuid.Clear();
        Receive(reply switch
        {
            "use" => Wire<PK_SC_UseItem>(w => { w.Int(3001); w.Int(2); }),
            "learn" => Wire<PK_SC_LearnReel>(w => { w.Int(9001); w.Int(9002); }),
            "wheel" => Wire<PK_SC_BuyWheel>(w => { w.Sbyte(1); w.Short(4); w.Int(7); }),
            "forge" => Wire<PK_SC_Casting>(w => w.Short(5)),
            "take off" => Wire<PK_SC_ItemUnEquip>(w => { w.Sbyte((sbyte)RuEquipPart.EquipPart_Arms); w.Sbyte(0); }),
            "resolve" => Wire<PK_SC_ResolveItem>(_ => { }),
            _ => Equips(RuItemBagType.Equip, true, Piece(0, 70), Piece(1, 71)),
        });
        Assert.Equal(told, seen);
        Assert.Equal(reply == "take off", _f.F.Events.Contains("ui 503201"));
        // A full list replaces the bag as it is: nothing in it is news.
        Assert.Empty(Bag.NewEquipGuid);
    }

    // The passives the worn pieces grant change with them: both answers count them as owned again.
    [Theory]
    [InlineData("put on")]
    [InlineData("take off")]
    public void Putting_on_or_taking_off_a_piece_takes_the_passives_worn_now_as_owned(string change)
    {
        // The pieces worn from the start have not been counted yet, so the id found afterwards
        // comes from the answer. The arms part taken off is not one the main preset wears, so the
        // pieces that grant passives stay on.
        Assert.Empty(_f.Player.OwnPassiveIds);
        Receive(change == "put on"
            ? Wire<PK_SC_ItemEquip>(w => { w.Sbyte((sbyte)RuEquipPart.EquipPart_Head); w.Sbyte(0); })
            : Wire<PK_SC_ItemUnEquip>(w => { w.Sbyte((sbyte)RuEquipPart.EquipPart_Arms); w.Sbyte(0); }));
        Assert.Contains(701, _f.Player.OwnPassiveIds);
    }

    // A box list made in the client (the virtual server) may hold more or fewer parts than the wire's ten.
    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    public void A_box_list_of_another_length_keeps_ten_parts_a_preset(int parts)
    {
        var boxes = Enumerable.Range(0, parts).Select(part => part == 0 ? (short)1 : (short)-1).ToArray();
        // The wire form always holds 30 shorts, so a regular message is decoded first and its list
        // is then replaced by one of the wanted length.
        var msg = Wire<PK_SC_EquipBoxInfo>(w => { for (int i = 0; i < 30; i++) w.Short(-1); });
        msg.EquipBoxListVo = [new(boxes), new(boxes), new(boxes)];
        Receive(msg);
        Assert.Equal(BagFixture.Robe, Bag.GetCurRoleEquips(2)[0]?.Tableid);
        Assert.Equal(10, Bag.GetCurRoleEquips(2).Length);
        // For 8 parts this checks indexes 1 to 7, for 12 parts the remaining nine; the extra two
        // must not lengthen the preset.
        Assert.All(Bag.GetCurRoleEquips(2).Skip(1).Take(parts - 1), Assert.Null);
    }

    [Fact]
    public void Another_players_piece_from_the_server_shows_in_the_plain_detail_with_his_profession_and_no_stones()
    {
        // Values other than the expected -1 and zeros are set first, so the checks below fail if
        // the handler does not reset them.
        Bag.ShowOtherRefinePartId = 4;
        Bag.ShowOtherStoneId = [7, 8, 9];
        var seen = new List<string>();
        Bag.AddListener(e => seen.Add(Described(e)));
        Receive(Wire<PK_SC_ReqEquipmentDetail>(w =>
        {
            w.Sbyte((sbyte)RuCharJob.Soldier);
            w.Record(new RuNetstEquipsInfo(3, 900, BagFixture.Helm, 1, 1, 0, 0, 0, 0));
        }));
        Assert.Equal((900L, RuCharJob.Soldier, -1), (Bag.ShowOtherEquip?.Itemguid, Bag.ShowOtherCharJob, Bag.ShowOtherRefinePartId));
        Assert.Equal([0, 0, 0], Bag.ShowOtherStoneId);
        var shown = Bag.ShowItemInfo!;
        Assert.Equal((BagFixture.Helm, true, false), (shown.ItemId, shown.ShowOthers, shown.IsCompare));
        // The main preset wears a helm, yet another player's piece is never compared with it.
        Assert.Equal([$"show {RuUIPanelType.UIPanelEquipDetail} "], seen);
    }

    [Fact]
    public void The_box_list_replaces_every_preset_and_keeps_ten_parts_of_each()
    {
        Receive(Wire<PK_SC_EquipBoxInfo>(w =>
        {
            // The first preset gets box 1, the second box 2 and the third box 0. Box 2 holds no
            // piece, so the second preset stays empty on that part and no stale piece is kept.
            for (short preset = 0; preset < 2; preset++)
                for (short part = 0; part < 10; part++) w.Short(part == 0 ? (short)(preset + 1) : (short)-1);
            for (short part = 0; part < 10; part++) w.Short(part == 0 ? (short)0 : (short)-1);
        }));
        // Box 1 holds the robe, box 0 the helm.
        Assert.Equal(BagFixture.Robe, Bag.GetCurRoleEquips(0)[0]?.Tableid);
        Assert.Null(Bag.GetCurRoleEquips(1)[0]);
        Assert.Equal(BagFixture.Helm, Bag.GetCurRoleEquips(2)[0]?.Tableid);
        Assert.All(Bag.GetCurRoleEquips(0).Skip(1), Assert.Null);
    }
}
