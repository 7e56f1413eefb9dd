using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>
/// A level-30 monk's bag: half the novice set worn, the hero model in it, and a bag list of pieces he can wear, two
/// of them new, before pieces of other professions and higher levels.
/// </summary>
[RuUIDemo("Bag", 522)]
public sealed class RuUIDemoBag : RuUIDemo
{
    private const float ModelWait = 3f;

    private static readonly (RuEquipPart Part, int ItemId)[] Worn =
    [
        (RuEquipPart.EquipPart_Head, 5101), (RuEquipPart.EquipPart_Body, 5102), (RuEquipPart.EquipPart_Shoe, 5104), (RuEquipPart.EquipPart_RingLeft, 5106),
        (RuEquipPart.EquipPart_MainWeapon, 5109),
    ];

    // Item, level: a soldier's blade and a piece above the hero's level sort after the wearable ones.
    private static readonly (int ItemId, int Level)[] Pieces = [(1002, 20), (1011, 25), (1001, 40), (1021, 28), (5103, 5), (1012, 10), (5105, 5), (5108, 12)];

    public override string Description => "a level-30 monk's bag: the worn preset on the model, wearable pieces first, new ones marked, and the capacity";
    public override string Keys => "Escape closes the topmost bag panel";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model view's camera template.
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof, player.VipLevel) = (30, RuCharJob.Monk, 0);
        var bag = Data<RuDataBag>();
        for (int preset = 0; preset < RuDataBag.PresetCount; preset++) bag.SetPresetEquips(preset, []);
        short box = 0;
        foreach (var (part, itemId) in Worn) bag.Wear(0, part, new RuNetstEquipsInfo(box++, 2000 + box, itemId, 1, 5, 1, 0, 0, 50));
        short slot = 0;
        foreach (var (itemId, level) in Pieces) bag.AddBagEquip(new RuNetstEquipsInfo(slot, 3000 + slot++, itemId, 1, level, 1, 0, 0, 10 * level));
        bag.NewEquipGuid.AddRange([3003, 3001]);
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 3001, Num = 25 });
        yield return ShowBagGroup(RuUIPanelBagGroup.BagGroupType.Bag, RuUIPanelType.UIPanelBag);
        var panel = (RuUIPanelBag)game.UIManager.GetPanel((int)RuUIPanelType.UIPanelBag)!;
        for (var waited = 0f; panel.HeroAvatar is { IsHeroPrepare: false } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime) yield return null;
        yield return null;
        yield return null;
        shown();
    }
}
