/*
 * Fills the game's own data modules with fixed hero, bag, refine and gem state, so equipment
 * panels have something to draw without a server. Prepare is a coroutine: nothing is set until it
 * is stepped, and the state is complete only once it has run to its end. It gets each module
 * through Module and builds each equipment record through Piece.
 */
using System.Collections;
using Game.Config;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>
/// The hero the equipment demonstrations show: a level-30 shooter in town wearing three pieces of the six-piece novice
/// shooter set and a jade ring, the left ring refined to +3 with two gems, and a better jade ring in the bag.
/// </summary>
internal static class RuEquipDemoHero
{
    /// <summary>
    /// Serves as both the bag slot looked up and the index given to the ring put there.
    /// </summary>
    public const int BagRingIndex = 0;
    private const int RefinedRing = 6003;

    public static IEnumerator Prepare()
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var manager = KaGame.Instance.DataManager;
        var player = Module(manager, RuDataType.Player, () => new RuDataPlayer());
        player.Level = 30;
        player.Prof = RuCharJob.Shooter;
        player.SetGameModuleState(RuGameModule.Reinforce, RuDataPlayer.GameModuleOpenState.Open);
        player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);
        // The main city is one of the two places where RuEquipSetBlock.WaysOpenHere lets get-way
        // buttons show.
        Module(manager, RuDataType.Battle, () => new Scene.Battle.RuDataBattle()).DungeonType = RuDungeonType.MainCity;
        var bag = Module(manager, RuDataType.Bag, () => new RuDataBag());
        bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(10, 5401, 320, (1, 260), (9, 30), null, null, null, null, null, (11, 95), null, null));
        bag.Wear(0, RuEquipPart.EquipPart_Body, Piece(11, 5402, 410, (1, 300), (3, 40), null, null, null, null, null, (11, 120), (12, 80), null));
        bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(12, 5406, 380, (19, 45), (1, 180), (3, 22), null, (13, 8), null, null, (19, 35), (25, 60), (9, 12)));
        bag.Wear(0, RuEquipPart.EquipPart_RingRight, Piece(13, 1021, 300, (13, 25), (1, 150), null, null, (13, 6), null, null, (19, 20), (9, 10), null));
        // Adding only to an empty slot keeps a second run from adding another ring. It shares id
        // 1021 with the worn right ring, at fight power 450 against 300.
        if (bag.GetBagEquip(BagRingIndex, RuItemBagType.Equip) is null)
            bag.AddBagEquip(Piece(BagRingIndex, 1021, 450, (13, 30), (1, 150), (19, 40), null, (13, 9), (15, 5), null, (19, 20), (9, 14), null));
        var refine = Module(manager, RuDataType.RefinePart, () => new RuDataRefinePart());
        refine.PartInfoDic[RuEquipPart.EquipPart_RingLeft] = new RuDataRefinePart.PartInfo
        {
            Tab = KaGame.Instance.CfgManager.GetConfig<RuCfgRefinePart>(RuCfgRefinePart.Id)?.TryGetTab(RefinedRing),
        };
        var gems = Module(manager, RuDataType.Gemstone, () => new RuDataGemstone());
        // Gems go in as a server message through the module's receive path; the third entry, 0,
        // holds no gem.
        gems.OnDataReceive(new PK_SC_GetGemstoneInfo { GemstoneInfoList = [new RuNetstGemstoneInfo((sbyte)RuEquipPart.EquipPart_RingLeft, [8112, 8102, 0])] });
    }

    /// <summary>
    /// A module already registered is reused and changed in place, so its other state survives.
    /// </summary>
    private static T Module<T>(KaDataManager manager, RuDataType type, Func<T> make) where T : KaDataBase
    {
        if (manager.TryGetData<T>((int)type) is { } found) return found;
        var made = make();
        manager.AddData(made);
        return made;
    }

    /// <summary>
    /// Pass ten slots in RuEquipAttrLines order (0-3 main, 4-5 secondary, 7-9 base), since CanDraw
    /// rejects fewer; null stays an empty slot.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short index, int equipId, int fightPower, params (int Type, int Value)?[] slots) =>
        new(index, 7000 + index, equipId, 1, 20, 1, 0, -1, fightPower)
        {
            Attrs = [.. slots.Select(s => s is var (type, value) ? new RuNetstEquipAttr((sbyte)type, value) : null)],
        };
}
