/*
 * Answers what the hero can do now with the four kinds: activate a passive, raise a star or take a
 * pill. CouldActiveSkill, CouldUp and CouldUseKindDan hold the rules, and the methods named after
 * a kind only pass its number or passive list on. HasMark joins the three behind the module's open
 * check, and GetRedTips joins the four marks with CheckCanOper. Nothing here sends a request or
 * changes state.
 */
using Game.Core.Bag;

namespace Game.Features.Magic;

// What the panels ask before they operate, and the red marks; read anew from state, tables and bag on every call.
public partial class RuDataMagic
{
    /// <summary>
    /// Indexed by the kind's number, so the order must stay mount, treasure, wing, weapon.
    /// </summary>
    private static readonly RuGameModule[] KindModules = [RuGameModule.Ride, RuGameModule.MagicObject, RuGameModule.Wing, RuGameModule.Weapon];

    /// <summary>1 can activate, 2 already active, 3 kind never activated, 4 object below the passive's, 5 not enough material.</summary>
    public int CouldActiveSkill(MagicPassiveInfo passive)
    {
        // The order of the checks decides the code: a passive of a kind still at its first star
        // answers 3 even when the material is missing too.
        if (passive.IsActive) return 2;
        if (passive.MagicPassiveTab is not { } row) return 5;
        int kind = (int)row.Type;
        // A passive of another type has no star to compare, so only its material counts.
        if (IsMainKind(kind))
        {
            int starId = _infos[kind].StarId;
            if (starId == GetInitStar()) return 3;
            // A star without a row counts as object 0, which is below any positive OpenMagic.
            if ((MagicKindTables.Star(kind, starId)?.MagicId ?? 0) < row.OpenMagic) return 4;
        }
        return HasMaterial(row.OpenPay) ? 1 : 5;
    }

    /// <summary>
    /// No cost, or material id 0, is free. Otherwise a null count, from a missing bag module or
    /// item, fails even where MaterialNum is 0.
    /// </summary>
    private static bool HasMaterial(PayMaterial? pay) =>
        pay is null || pay.MaterialId == 0 || (BagItemCount(pay.MaterialId) is { } held && held >= pay.MaterialNum);

    private static int? BagItemCount(int itemId) =>
        Data<RuDataBag>()?.GetBagItem(itemId)?.Num;

    public bool CouldActiveSkills(List<MagicPassiveInfo> passives) => passives.Any(p => CouldActiveSkill(p) == 1);

    public bool CouldActiveMountSkill() => CouldActiveSkills(MountInfo.MagicPassiveList);
    public bool CouldActiveTreasureSkill() => CouldActiveSkills(TreasureInfo.MagicPassiveList);
    public bool CouldActiveWingSkill() => CouldActiveSkills(WingInfo.MagicPassiveList);
    public bool CouldActiveWeaponSkill() => CouldActiveSkills(WeaponInfo.MagicPassiveList);

    private bool CouldUp(int kind)
    {
        var info = _infos[kind];
        if (MagicKindTables.Star(kind, info.StarId) is not { } star) return false;
        // The last star can still gain mastery: with a LevelLimit of 100, mastery 99 goes on to
        // the material check and 100 ends here.
        if (star.NextStarId == 0 && info.MasteryVal >= star.LevelLimit) return false;
        return HasMaterial(star.levelUpPay);
    }

    public bool CouldUpKind(RuMagicType kind) => CouldUp((int)kind);

    public bool CouldUpMount() => CouldUp((int)RuMagicType.Mount);
    public bool CouldUpTreasure() => CouldUp((int)RuMagicType.Treasure);
    public bool CouldUpWing() => CouldUp((int)RuMagicType.Wing);
    public bool CouldUpWeapon() => CouldUp((int)RuMagicType.Weapon);

    /// <summary>One more pill fits below the limit and the bag holds one.</summary>
    public static bool CouldUseDan(int used, int limit, int itemId) => BagItemCount(itemId) is > 0 && used < limit;

    private bool CouldUseKindDan(int kind)
    {
        var info = _infos[kind];
        // A kind never activated takes no pills, so no mark shows even when the bag holds some.
        if (info.StarId == GetInitStar()) return false;
        if (MagicKindTables.Star(kind, info.StarId) is not { } star || MagicKindTables.MainOf(kind, star)?.PelletLimitList is not { } limits)
            return false;
        // Entry i is pill type i + 1, matching DanCount; one usable pill is enough.
        for (int i = 0; i < limits.Count; i++)
            if (CouldUseDan(info.DanCount(i + 1), limits[i].PelletNum, limits[i].PelletId)) return true;
        return false;
    }

    public bool CouldUseMountDan() => CouldUseKindDan((int)RuMagicType.Mount);
    public bool CouldUseTreasureDan() => CouldUseKindDan((int)RuMagicType.Treasure);
    public bool CouldUseWingDan() => CouldUseKindDan((int)RuMagicType.Wing);
    public bool CouldUseWeaponDan() => CouldUseKindDan((int)RuMagicType.Weapon);

    /// <summary>
    /// The module check comes first, so a kind whose module is closed shows no mark even if a step
    /// could be paid.
    /// </summary>
    private bool HasMark(int kind) =>
        RuUITools.IsCanOpenGameModule((int)KindModules[kind])
        && (CouldUp(kind) || CouldActiveSkills(_infos[kind].MagicPassiveList) || CouldUseKindDan(kind));

    public bool HasMarkMount() => HasMark((int)RuMagicType.Mount);
    public bool HasMarkTreasure() => HasMark((int)RuMagicType.Treasure);
    public bool HasMarkWing() => HasMark((int)RuMagicType.Wing);
    public bool HasMarkWeapon() => HasMark((int)RuMagicType.Weapon);

    /// <summary>The module button's red mark.</summary>
    public bool GetRedTips() => HasMarkMount() || HasMarkTreasure() || HasMarkWeapon() || HasMarkWing() || CheckCanOper();

    /// <summary>Seconds the upgrade tips stay up before a click on their mask closes them.</summary>
    public static int GetCloseTipsTime() => RuCfgConst.GetConstValue(RuConstsType.DevelopCloseTipsTime);
}
