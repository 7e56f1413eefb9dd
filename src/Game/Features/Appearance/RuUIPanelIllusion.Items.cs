using Game.Features.Magic;

namespace Game.Features.Appearance;

// A row of the look list and the attribute block of the selected look.
public sealed partial class RuUIPanelIllusion
{
    private const string AttrNameColor = "[43596b]", AttrValueColor = "[9e541d]";

    /// <summary>One row of the look list; its button carries the look's id.</summary>
    public sealed class IllusionItem : RuUILookCell
    {
        public int IllusionId { get; private set; }

        public void RefreshFashion(RuDataMagic.IllusionInfo info, int held)
        {
            IllusionId = info.IllusionId;
            Button?.UserData = info.IllusionId;
            ShowLook(info.IllusionTab?.IconName ?? "", info.IllusionTab?.Name ?? "", held, info.IllusionTab?.NeedMaterial?.Num ?? 0);
            ShowRedTip(info.CanAcitve);
            ShowState(canChange: info.CanAcitve, equipped: info.IsEquiped, countShown: !info.IsActive, locked: !info.IsActive,
                greyed: !info.IsActive && !info.CanAcitve);
        }
    }

    /// <summary>The selected look's fight power and its first two attribute lines; none clears them.</summary>
    private static void ShowAttrLines(RuUIAttrLines? lines, RuCfgIllusionTab? row)
    {
        if (row is null) lines?.Clear();
        else lines?.Show([row.PowerUp.ToString(System.Globalization.CultureInfo.InvariantCulture), .. GetAttrDes(row).Split('\n')]);
    }

    /// <summary>One line per attribute kind of the row, the second pair winning on a repeated kind.</summary>
    public static string GetAttrDes(RuCfgIllusionTab row)
    {
        var attrs = new List<(RuAddAttrType Attr, int Value)>();
        foreach (var (attr, value) in new[] { (row.Attr1Name, row.Attr1Value), (row.Attr2Name, row.Attr2Value) })
        {
            if (attr == RuAddAttrType.AAT_None) continue;
            int at = attrs.FindIndex(a => a.Attr == attr);
            if (at >= 0) attrs[at] = (attr, value);
            else attrs.Add((attr, value));
        }
        return string.Concat(attrs.Select(a => AttrText(a.Attr, a.Value) + "\n"));
    }

    private static string AttrText(RuAddAttrType attr, int value) => RuUITools.GetAttrStr(AttrNameColor, attr, AttrValueColor, value);
}
