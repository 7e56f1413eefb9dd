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

    private BagFixture Fixture(int bagPieces = 0)
    {
        _f = new BagFixture(bagPieces);
        _f.F.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add($"{msg.MsgType} {ToHex(BodyOf(msg))}");
            return null;
        };
        return _f;
    }

    private static RuDataBag.OpEquipEquipment Equip(short slot, RuEquipPart part, int preset = 0) =>
        new() { SrcBagType = RuItemBagType.Equip, SrcBagIndex = slot, PresetIndex = preset, EquipPartVo = part };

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
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_operation_sends_its_request_or_toasts_its_refusal(string name, int bagPieces, string? request, string? toast)
    {
        var f = Fixture(bagPieces);
        var bag = f.Bag;
        if (name == "equip above the hero's level") bag.AddBagEquip(new(1, 300, BagFixture.Robe, 1, 31, 0, 0, 0, 0));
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
            _ => new RuDataBag.OpChangePreset { FuncID = RuPresetFunction.Pvp3v3, PresetIndex = 2 },
        };
        bag.OnOperate(op);

        Assert.Equal(request is null ? [] : [request], _sent);
        Assert.Equal(toast is null ? [] : [toast], f.Toasts);
    }

    private static RuDataBag.OpUnLoadEquipment Unequip(RuDataBag bag, RuDataBag.OpShowItemUIBag shown)
    {
        bag.ShowItemInfo = shown;
        return new RuDataBag.OpUnLoadEquipment();
    }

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

    private sealed class FightingBattle : Game.Scene.Battle.RuBattleBase
    {
        public FightingBattle() : base(RuDungeonType.MainCity) => IsInFightState = true;
    }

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
