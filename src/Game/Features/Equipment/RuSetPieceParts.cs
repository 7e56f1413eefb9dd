using Game.Core.Bag;

namespace Game.Features.Equipment;

/// <summary>Where the pieces of a set go on the hero: a second ring or a second one-handed weapon takes its row's second part.</summary>
public static class RuSetPieceParts
{
    public static bool IsOneHanded(RuEquipType type) => type is RuEquipType.EquipType_WeaponSingle1 or RuEquipType.EquipType_WeaponSingle2 or RuEquipType.EquipType_WeaponSingle3;

    /// <summary>A (part, id) pair per piece, in order; a piece without an equipment row or parts is logged and skipped.</summary>
    public static List<RuDataBag.EquipPartAndID> Place(IEnumerable<int> pieceIds)
    {
        var table = KaGameServices.Table<RuCfgEquipment>();
        var placed = new List<RuDataBag.EquipPartAndID>();
        bool ring = false, oneHanded = false;
        foreach (int id in pieceIds)
        {
            if (table?.TryGetTab(id) is not { EquipParts: [var first, ..] parts } row)
            {
                KaDebug.LogError("Set piece {0} has no equipment row with parts; skipped.", id);
                continue;
            }
            bool second = (row.EquipType == RuEquipType.EquipType_Ring && ring) || (IsOneHanded(row.EquipType) && oneHanded);
            ring |= row.EquipType == RuEquipType.EquipType_Ring;
            oneHanded |= IsOneHanded(row.EquipType);
            placed.Add(new RuDataBag.EquipPartAndID(second && parts.Count > 1 ? parts[1] : first, id));
        }
        return placed;
    }
}
