/*
 * Drives the bag module through OnOperate and checks what leaves it: requests to the server,
 * refusal toasts, events and stored settings. Fixture builds the BagFixture, keeps it in _f for
 * Dispose and hooks OfflineReply, so that outgoing messages land in _sent as text, type first and
 * then the body in hex. The table of Cases runs one operation per row through a single theory,
 * while the facts cover what needs several steps: the sort cool-down, preset names, the new marks
 * and the refusal during a fight.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Bag;

public sealed class BagOperationTests : IDisposable
{
    private readonly List<string> _sent = new();
    private BagFixture? _f;

    public void Dispose() => _f?.Dispose();

    /// <summary>
    /// Call this once in a test: a second call would replace _f, and Dispose would then release
    /// only the later fixture.
    /// </summary>
    private BagFixture Fixture(int bagPieces = 0)
    {
        _f = new BagFixture(bagPieces);
        // The hook has to be in place before the first operation, since _sent is filled nowhere
        // else. Returning null gives no answer, so a test that needs a reply feeds it to
        // OnDataReceive itself.
        _f.F.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add($"{msg.MsgType} {ToHex(BodyOf(msg))}");
            return null;
        };
        return _f;
    }

    private static RuDataBag.OpEquipEquipment Equip(short slot, RuEquipPart part, int preset = 0) =>
        new() { SrcBagType = RuItemBagType.Equip, SrcBagIndex = slot, PresetIndex = preset, EquipPartVo = part };

    /// <summary>
    /// A null request with a null toast means the operation is dropped silently. Numbers in the
    /// bodies are little-endian: "use" with slot 2, count 11 and table id 5 gives 0200, 0B000000,
    /// 05000000, and reel 9001 is 0x2329, hence 29230000. In the equip body the second and third
    /// bytes hold the slot, the fifth the part and the last the every-preset flag.
    /// </summary>
    public static TheoryData<string, int, string?, string?> Cases => new()
    {
        // case, bag pieces, request sent (type and body), refusal toast
        { "use", 0, "1009 02000B00000005000000", null },
        { "use at a negative slot", 0, null, null },
        { "equip", 1, "1010 000000000100", null },
        { "equip above the hero's level", 1, null, "Your level is too low to wear this." },
        { "equip onto a worn part with a full bag", 120, null, "The bag is full: make room for the piece you take off." },
        { "equip onto an empty part with a full bag", 120, "1010 000000000500", null },
        { "unequip a worn part", 0, "1011 000100", null },
        { "unequip a piece the preset does not wear", 0, null, null },
        { "learn a reel", 0, "1064 29230000", null },
        { "change a preset", 0, "1204 0502", null },
        { "use at slot 0", 0, "1009 00000100000005000000", null },
        { "equip at exactly the hero's level", 1, "1010 000100000500", null },
        { "equip in every preset", 1, "1010 000000000101", null },
        { "unequip from every preset a piece shown by its part", 0, "1011 000001", null },
        { "forge", 0, "1065 29230000", null },
        { "ask for another player's piece", 0, "1508 01000000000000000200000000000000", null },
        { "spin the wheel", 0, "1432 010200000003000000", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_operation_sends_its_request_or_toasts_its_refusal(string name, int bagPieces, string? request, string? toast)
    {
        // The piece count matters to the outcome: with 120 pieces the bag is full, so swapping a
        // worn part is refused because the old piece has nowhere to go, while filling an empty
        // part still sends.
        var f = Fixture(bagPieces);
        var bag = f.Bag;
        // These two rows differ only in the piece's level, 31 against 30, which pins the limit: a
        // piece at exactly the hero's level may be worn. Both sit in slot 1, beside the fixture's
        // own piece in slot 0.
        if (name == "equip above the hero's level") bag.AddBagEquip(new(1, 300, BagFixture.Robe, 1, 31, 0, 0, 0, 0));
        if (name == "equip at exactly the hero's level") bag.AddBagEquip(new(1, 300, BagFixture.Robe, 1, 30, 0, 0, 0, 0));
        // The last arm catches names not listed, so a row added to Cases without its own arm would
        // run the preset change instead of failing as unknown. The unequip arms also set
        // ShowItemInfo while they are evaluated, which is before OnOperate runs.
        KaDataOperate op = name switch
        {
            "use" => new RuDataBag.OpUseItem { BagIndex = 2, TabelId = 5, UseNum = 11 },
            "use at a negative slot" => new RuDataBag.OpUseItem { BagIndex = -1, TabelId = 5, UseNum = 1 },
            "equip" => Equip(0, RuEquipPart.EquipPart_Body),
            "equip above the hero's level" => Equip(1, (RuEquipPart)5),
            "equip onto a worn part with a full bag" => Equip(0, RuEquipPart.EquipPart_Head),
            "equip onto an empty part with a full bag" => Equip(0, (RuEquipPart)5),
            "unequip a worn part" => Unequip(bag, new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.EquipBox, BagIndex = 1 }),
            "unequip a piece the preset does not wear" => Unequip(bag, new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.EquipBox, BagIndex = 40 }),
            "learn a reel" => new RuDataBag.OpLearnReel { ReelId = 9001 },
            "use at slot 0" => new RuDataBag.OpUseItem { BagIndex = 0, TabelId = 5, UseNum = 1 },
            "equip at exactly the hero's level" => Equip(1, (RuEquipPart)5),
            "equip in every preset" => new RuDataBag.OpEquipEquipment
            {
                SrcBagType = RuItemBagType.Equip, SrcBagIndex = 0, EquipPartVo = RuEquipPart.EquipPart_Body, IsEquipAll = true,
            },
            "unequip from every preset a piece shown by its part" => UnequipAll(bag,
                new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.EquipBox, BagIndex = (int)RuEquipPart.EquipPart_Head, IsRole = true }),
            "forge" => new RuDataBag.OpForgeEquip { ReelId = 9001 },
            "ask for another player's piece" => new RuDataBag.OpReqEquipmentDetail { PlayerGUID = 2, EquipmentGUID = 1 },
            "spin the wheel" => new RuDataBag.OpBuySnatch { WheelType = 1, OpenId = 2, TreasureActivityID = 3 },
            _ => new RuDataBag.OpChangePreset { FuncID = RuPresetFunction.Pvp3v3, PresetIndex = 2 },
        };
        bag.OnOperate(op);

        // Whole lists are compared, so a refused operation must send nothing and an accepted one
        // must raise no toast.
        Assert.Equal(request is null ? [] : [request], _sent);
        Assert.Equal(toast is null ? [] : [toast], f.Toasts);
    }

    /// <summary>
    /// As Unequip below, but for every preset. Its case sets IsRole, so BagIndex there is the part
    /// itself: the head gives 0 in the second byte of 000001 and the flag gives the final 01.
    /// </summary>
    private static RuDataBag.OpUnLoadEquipment UnequipAll(RuDataBag bag, RuDataBag.OpShowItemUIBag shown)
    {
        bag.ShowItemInfo = shown;
        return new RuDataBag.OpUnLoadEquipment { IsEquipAll = true };
    }

    /// <summary>
    /// The unload operation does not name a piece; the module takes it from ShowItemInfo, the piece
    /// shown last. That is why it must be set first.
    /// </summary>
    private static RuDataBag.OpUnLoadEquipment Unequip(RuDataBag bag, RuDataBag.OpShowItemUIBag shown)
    {
        bag.ShowItemInfo = shown;
        return new RuDataBag.OpUnLoadEquipment();
    }

    /// <summary>
    /// The cool-down starts with the server's reply, not with the request. Both sorts before the
    /// reply are sent; both sorts after it are only toasted, so the sent list stays at two entries.
    /// </summary>
    [Fact]
    public void Sorting_again_within_the_cool_down_of_a_reply_toasts_once_and_sends_once()
    {
        var f = Fixture();
        f.Bag.OnOperate(new RuDataBag.OpBagSort());
        f.Bag.OnOperate(new RuDataBag.OpBagSort());
        Assert.Equal(2, _sent.Count);

        f.Bag.OnDataReceive(Ui.Battle.ResultSuccTests.Decoded<PK_SC_BagSort>(_ => { }));
        f.Bag.OnOperate(new RuDataBag.OpBagSort());
        f.Bag.OnOperate(new RuDataBag.OpBagSort());

        Assert.Equal(["1012 00", "1012 00"], _sent);
        Assert.Equal(2, f.Toasts.Count(t => t.Contains("just sorted")));
    }

    /// <summary>
    /// Preset 3 is past the last known one, and the second operation has an empty name. Of the two
    /// only one event may come out, and no key may be written for preset 3.
    /// </summary>
    [Fact]
    public void Renaming_an_unknown_preset_stores_nothing_but_still_announces_the_rename()
    {
        var f = Fixture();
        var events = new List<KaDataEvent>();
        f.Bag.AddListener(events.Add);

        f.Bag.OnOperate(new RuDataBag.OpChangePresetName { PresetIndex = 3, PresetName = "Boss" });
        f.Bag.OnOperate(new RuDataBag.OpChangePresetName { PresetIndex = 1, PresetName = "" });

        Assert.IsType<RuDataBag.EventChangePresetNameSuccess>(Assert.Single(events));
        Assert.False(KaPlayerSetting.HasKey(RuDataBag.PresetNameKey(f.Player.PlayerGUID, 3)));
        Assert.Contains(f.F.Log.Lines, l => l.Text.Contains("Never Get Here!!"));
    }

    /// <summary>
    /// The index counts from 0 but the stored key counts from 1 with two digits, so index 2 of hero
    /// 4200 becomes 4200#PresetName03. The event still carries the index, 2.
    /// </summary>
    [Fact]
    public void A_preset_name_is_stored_under_the_hero_s_id_and_its_number_from_1()
    {
        var f = Fixture();
        // The id is part of the key, so it has to be set before the rename.
        f.Player.PlayerGUID = 4200;
        var renamed = new List<int>();
        f.Bag.AddListener(e => { if (e is RuDataBag.EventChangePresetNameSuccess done) renamed.Add(done.PresetIndex); });

        f.Bag.OnOperate(new RuDataBag.OpChangePresetName { PresetIndex = 2, PresetName = "Boss" });

        Assert.Equal("4200#PresetName03", RuDataBag.PresetNameKey(4200, 2));
        Assert.Equal("Boss", KaPlayerSetting.GetString("4200#PresetName03", ""));
        Assert.Equal([2], renamed);
    }

    [Fact]
    public void Clearing_the_new_marks_forgets_the_waiting_tips_and_a_try_on_is_announced()
    {
        var f = Fixture();
        var told = new List<string>();
        f.Bag.AddListener(e => told.Add(e switch
        {
            RuDataBag.EventTryEquip t => $"try {t.IsSeries} {t.EquipId} {t.LeftOrMain}",
            _ => e.GetType().Name,
        }));
        f.Bag.NewEquipGuid.Add(7);
        f.Bag.NewItemList.Add((RuItemBagType.Equip, 0));

        f.Bag.OnOperate(new RuDataBag.OpClearNewEquip());
        // With the waiting list emptied by the operation before, this call must add no event; the
        // list checked below would show it.
        f.Bag.ShowNewEquipOrGiftBoxTips();
        f.Bag.OnOperate(new RuDataBag.OpTryEquip { IsSeries = true, EquipId = 1001, LeftOrMain = 1 });

        Assert.Empty(f.Bag.NewEquipGuid);
        Assert.Equal(["EventNewEquipRefresh", "try True 1001 1"], told);
    }

    /// <summary>
    /// Enters the fight state on construction, so the test needs no running battle; the bag module
    /// reaches it through the RuDataBattle module it is placed in.
    /// </summary>
    private sealed class FightingBattle : Game.Scene.Battle.RuBattleBase
    {
        public FightingBattle() : base(RuDungeonType.MainCity) => IsInFightState = true;
    }

    /// <summary>
    /// Outside a fight the same equip and unequip operations each send a request, as the "equip"
    /// and "unequip a worn part" cases show, so the fight alone accounts for the empty list and the
    /// two toasts.
    /// </summary>
    [Fact]
    public void Equipment_does_not_change_in_a_fight()
    {
        var f = Fixture(bagPieces: 1);
        f.F.Add(new Game.Scene.Battle.RuDataBattle { Battle = new FightingBattle() });
        f.Bag.OnOperate(Equip(0, RuEquipPart.EquipPart_Body));
        f.Bag.OnOperate(Unequip(f.Bag, new RuDataBag.OpShowItemUIBag { BagType = RuItemBagType.EquipBox, BagIndex = 1 }));
        Assert.Empty(_sent);
        Assert.Equal(2, f.Toasts.Count(t => t == Game.Ui.RuUITools.GetLanguage("InFight_NoEquipment")));
    }
}
