/*
 * Find walks Tests from the top and returns the assister row of the first module that may open,
 * has such a row and passes its test. The material tests share HoldsEnough, which compares the
 * items held with the scaled cost. Equipment takes a longer path: WeakestPart chooses the worn
 * part, and CrystalsReach works out whether crystals and gold carry it to the scaled experience.
 * No result is kept between calls, so each call reads the player's present state.
 */
using Game.Features.Activities;
using Game.Features.Atronach;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Features.Refine;

namespace Game.Features.Chat;

/// <summary>
/// The growth feature the mini chat's mark names: the first, in a fixed order, that the player can raise now with
/// the materials held, each asking for its next step's material times its assister row's <c>MarkMulti</c>.
/// </summary>
public static class RuChatGrowthMark
{
    /// <summary>
    /// The order is the priority: when several features could be raised, the upper entry wins.
    /// </summary>
    private static readonly (RuGameModule Module, Func<RuCfgAssisterTab, bool> Test)[] Tests =
    [
        (RuGameModule.Reinforce, CanEquipPartMark),
        (RuGameModule.Ride, row => CanStarMark(row, RuMagicType.Mount)),
        (RuGameModule.MagicObject, row => CanStarMark(row, RuMagicType.Treasure)),
        (RuGameModule.Weapon, row => CanStarMark(row, RuMagicType.Weapon)),
        (RuGameModule.Wing, row => CanStarMark(row, RuMagicType.Wing)),
        (RuGameModule.Practice, row => Holds(KaGameServices.Data<RuDataPractice>()?.LessPracticeWrapper(), row)),
        (RuGameModule.Atronach, row => Holds(KaGameServices.Data<RuDataAtronach>()?.LessAtroBirthWrapper(), row)),
        (RuGameModule.Partner, row => Holds(KaGameServices.Data<RuDataPartner>()?.LessRealmUpBattleWrapper(), row)),
    ];
    private static RuDataPlayer? Player => KaGameServices.Data<RuDataPlayer>();

    /// <summary>The mark is for young characters out of dungeons, and gives way to the team and alliance flags.</summary>
    public static bool Hidden(int level, bool inDungeon, bool flagShown) =>
        inDungeon || flagShown || level > RuCfgConst.GetConstValue(RuConstsType.MaxBringUpShowLevel);

    /// <summary>The assister row to show, or none.</summary>
    public static RuCfgAssisterTab? Find()
    {
        foreach (var (module, test) in Tests)
            if (RuUITools.IsCanOpenGameModule((int)module) && GetAssisterTab(module) is { } row && test(row)) return row;
        return null;
    }

    /// <summary>
    /// Scans the table's keys and takes the first row with this module's number; null when the
    /// table or such a row is missing.
    /// </summary>
    public static RuCfgAssisterTab? GetAssisterTab(RuGameModule module)
    {
        if (KaGameServices.Table<RuCfgAssister>() is not { } table) return null;
        foreach (var id in table.GetTabKeys())
            if (table.TryGetTab(id) is { } row && row.GameModuleId == (int)module) return row;
        return null;
    }

    /// <summary>
    /// A step of 20 items with a MarkMulti of 3 needs 60 held. Without player data the count held
    /// is 0.
    /// </summary>
    private static bool HoldsEnough(int itemId, long count, RuCfgAssisterTab row) => (Player?.GetItemNum(itemId) ?? 0) >= count * row.MarkMulti;

    /// <summary>
    /// No wrapper, or an item id of 0 or less, means there is no step to pay for, so the test
    /// fails.
    /// </summary>
    private static bool Holds(RuMaterialWrapper? material, RuCfgAssisterTab row) => material is { ItemId: > 0 } m && HoldsEnough(m.ItemId, m.Num, row);

    private static bool CanStarMark(RuCfgAssisterTab row, RuMagicType kind)
    {
        if (KaGameServices.Data<RuDataMagic>() is not { } magic) return false;
        // Wing is the default arm, so a further kind needs its own arm or it would be judged by
        // the wing's values.
        var info = kind switch
        {
            RuMagicType.Mount => magic.MountInfo, RuMagicType.Treasure => magic.TreasureInfo, RuMagicType.Weapon => magic.WeaponInfo, _ => magic.WingInfo,
        };
        if (MagicKindTables.Star((int)kind, info.StarId) is not { } star) return false;
        // No next star and mastery at the limit means nothing is left to raise; below the limit
        // the last star can still take material.
        if (star.NextStarId == 0 && info.MasteryVal >= star.LevelLimit) return false;
        return star.levelUpPay is { MaterialId: not 0 } pay && HoldsEnough(pay.MaterialId, pay.MaterialNum, row);
    }

    /// <summary>The worn part of the lowest refine level; a left ring counts while either ring slot is worn.</summary>
    public static (RuEquipPart Part, int ItemId)? WeakestPart()
    {
        if (KaGameServices.Data<RuDataRefinePart>() is not { } refine || KaGameServices.Data<RuDataBag>() is not { } bag) return null;
        var worn = bag.GetCurRoleEquips(RuPresetFunction.MainInterface);
        var parts = KaGameServices.Table<RuCfgRefinePart>();
        (RuEquipPart Part, int ItemId, int Level)? weakest = null;
        foreach (var id in refine.GetAllRefineId())
        {
            if (parts?.TryGetTab(id) is not { } row) continue;
            var slot = (int)row.RefinePart;
            // The left ring's row falls back to the right slot when the left one is empty, and
            // then carries the right ring's item id.
            var equip = Worn(worn, slot) ?? (row.RefinePart == RuEquipPart.EquipPart_RingLeft ? Worn(worn, (int)RuEquipPart.EquipPart_RingRight) : null);
            if (equip is null) continue;
            // The strict comparison keeps the earlier of equal parts: levels 5, 3, 3 choose the
            // second.
            if (weakest is null || row.PartLevel < weakest.Value.Level) weakest = (row.RefinePart, equip.Tableid, row.PartLevel);
        }
        return weakest is { } w ? (w.Part, w.ItemId) : null;
    }

    /// <summary>
    /// A slot outside the array counts as not worn instead of throwing.
    /// </summary>
    private static Framework.Net.Records.RuNetstEquipsInfo? Worn(Framework.Net.Records.RuNetstEquipsInfo?[] worn, int slot) =>
        slot >= 0 && slot < worn.Length ? worn[slot] : null;

    private static bool CanEquipPartMark(RuCfgAssisterTab row)
    {
        if (WeakestPart() is not { } weakest || weakest.Part is < RuEquipPart.EquipPart_Head or > RuEquipPart.EquipPart_SecondWeapon) return false;
        // Cannot be null here: WeakestPart gives a part only when this module exists.
        var refine = KaGameServices.Data<RuDataRefinePart>()!;
        var id = refine.GetRefinePartId(weakest.Part);
        // A negative id is looked up as 0. A row that asks no further experience has no next
        // level, so there is no mark.
        if (KaGameServices.Table<RuCfgRefinePart>()?.TryGetTab(Math.Max(0, id)) is not { NextLevelExp: > 0 } current) return false;
        // The player must also have reached the part's level limit; a missing Tab sets none.
        if (!refine.PartInfoDic.TryGetValue(weakest.Part, out var info) || (Player?.Level ?? 0) < (info.Tab?.LevelLimite ?? 0)) return false;
        // Crystals are offered from the highest id down, each with its price, experience and
        // number held; without the table the list is empty and the test fails.
        var crystals = KaGameServices.Table<RuCfgCrystalRefine>() is { } table
            ? table.GetTabKeys().OrderByDescending(k => k).Select(k => table.TryGetTab(k)).OfType<RuCfgCrystalRefineTab>()
                .Select(c => (c.Price, c.Experience, Player?.GetItemNum(c.Id) ?? 0))
            : [];
        // Widened to long before multiplying, so a large experience times MarkMulti does not
        // overflow an int.
        return CrystalsReach(crystals, (long)current.NextLevelExp * row.MarkMulti, Player?.Gold ?? 0);
    }

    /// <summary>
    /// Whether the crystals, taken unit by unit in order, reach the experience before their price outruns the gold:
    /// a unit the gold cannot pay ends the count.
    /// </summary>
    public static bool CrystalsReach(IEnumerable<(int Price, int Experience, long Count)> crystals, long need, long gold)
    {
        long cost = 0, experience = 0;
        foreach (var (price, exp, count) in crystals)
            for (long unit = 0; unit < count; unit++)
            {
                // The unit's price is checked before its experience counts. With units of price
                // 100 and experience 50 and a need of 80, gold of 150 fails at the second unit,
                // while 200 pays for both and reaches 100.
                if (gold < cost + price) return false;
                experience += exp;
                if (experience >= need) return true;
                cost += price;
            }
        return false;
    }
}
