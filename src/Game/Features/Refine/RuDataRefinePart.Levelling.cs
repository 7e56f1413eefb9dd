namespace Game.Features.Refine;

// How far a refined part is from its next level, for the toolbox's red points.
public partial class RuDataRefinePart : IRuPartRefining
{
    public long? ExpToNextLevel(RuEquipPart part, int heroLevel)
    {
        var slot = RefineSlot(part);
        if (Table<RuCfgRefinePart>()?.TryGetTab(Math.Max(GetRefinePartId(slot), 0)) is not { NextLevelExp: > 0 } row) return null;
        if (!PartInfoDic.TryGetValue(slot, out var info) || heroLevel < (info.Tab?.LevelLimite ?? 0)) return null;
        return row.NextLevelExp - info.CurrentExp;
    }
}
