namespace Game.Features.Refine;

/// <summary>Which of a piece's six attribute rows the refine panel lets the player choose, and which it checks by default.</summary>
public static class RuRefineRows
{
    public const int Count = 6;

    /// <summary>Re-roll: every row until one was re-rolled, then that row alone. Refining: every row below its maximum.</summary>
    public static bool[] Choosable(RuNetstEquipsInfo piece, bool reroll)
    {
        var rows = new bool[Count];
        for (int i = 0; i < Count; i++)
        {
            var attr = i < piece.Attrs.Length ? piece.Attrs[i] : null;
            rows[i] = reroll
                ? piece.SuccinctIndex < 0 || piece.SuccinctIndex == i
                : attr is not null && !RuUITools.IsAttrIsMax(piece.AttrGroup, (Config.RuEquipAttrType)attr.Enumindex, attr.Value);
        }
        return rows;
    }

    /// <summary>The row to check: the one checked before when still choosable, else the tab's default; -1 for none.</summary>
    public static int Choice(bool[] choosable, int checkedBefore, int lastChecked)
    {
        if (checkedBefore >= 0 && checkedBefore < choosable.Length && choosable[checkedBefore]) return checkedBefore;
        if (lastChecked >= 0 && lastChecked < choosable.Length && choosable[lastChecked]) return lastChecked;
        return Array.IndexOf(choosable, true);
    }
}
