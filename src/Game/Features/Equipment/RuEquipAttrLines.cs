using System.Globalization;
using Game.VirtualServer;

namespace Game.Features.Equipment;

/// <summary>
/// The ten attribute labels of a piece: main slots 0-3, secondary 4-5 and base 7-9 each sorted by attribute kind into
/// the labels of the same numbers (slot 6 is never shown; its label holds the special effect), and beside the base
/// group the lines its refine level adds.
/// </summary>
public static class RuEquipAttrLines
{
    public const string TextColor = "[1c2832]", ValueColor = "[9e541d]";
    public const int LabelCount = RuNetstEquipsInfo.AttrCount, SpecialLabel = 6, RefineLineCount = 3;

    /// <summary>The first slot (and label) and the size of the main, secondary and base groups.</summary>
    public static readonly (int First, int Count)[] Groups = [(0, 4), (4, 2), (7, 3)];

    public const int BaseGroup = 2;

    /// <summary>Empty slots last, filled ones by added-attribute type; equal kinds have no fixed order.</summary>
    public static int CompareToEquipAttr(int left, int right)
    {
        // Two empty slots are equal: a comparer that calls x before x lets the sort fail.
        if (left < 1 && right < 1) return 0;
        if (left < 1 || right < 1) return left < 1 ? 1 : -1;
        return AddType(left).CompareTo(AddType(right));
    }

    private static readonly Comparison<RuNetstEquipAttr?> BySlotKind = (a, b) => CompareToEquipAttr(a?.Enumindex ?? 0, b?.Enumindex ?? 0);

    public static RuAddAttrType AddType(int equipAttrType) => VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)equipAttrType);

    public static bool IsEmpty(RuNetstEquipAttr? slot) => slot is null || slot.Enumindex < 1;

    /// <summary>A copy of one group's slots, sorted.</summary>
    public static List<RuNetstEquipAttr?> Sorted(RuNetstEquipsInfo piece, int group)
    {
        var (first, count) = Groups[group];
        var slots = piece.Attrs.Skip(first).Take(count).ToList();
        slots.Sort(BySlotKind);
        return slots;
    }

    public static string Line(int attrGroup, RuNetstEquipAttr? slot) =>
        IsEmpty(slot) ? "" : RuUITools.GetEquipmentAttribute(attrGroup, (RuEquipAttrType)slot!.Enumindex, slot.Value, TextColor, ValueColor);

    /// <summary>Whether the piece has all its slots and the panel all its labels; else logs and nothing is drawn.</summary>
    public static bool CanDraw(RuNetstEquipsInfo piece, int labels, int arrows = LabelCount)
    {
        if (piece.Attrs.Length >= LabelCount && labels >= LabelCount && arrows >= LabelCount) return true;
        KaDebug.LogError("Never Get Here!!");
        return false;
    }

    /// <summary>Draws the piece into the labels and the refine lines of <paramref name="refineId"/> (0 or less: none).</summary>
    public static void Draw(RuNetstEquipsInfo piece, IReadOnlyList<KaUILabel?> labels, IReadOnlyList<KaUILabel?> refineLines, int refineId, RuCharJob prof)
    {
        if (!CanDraw(piece, labels.Count)) return;
        for (int group = 0; group < Groups.Length; group++)
        {
            var slots = Sorted(piece, group);
            for (int k = 0; k < slots.Count; k++) labels[Groups[group].First + k]?.Text = Line(piece.AttrGroup, slots[k]);
            if (group == BaseGroup) DrawRefineLines(slots, refineLines, refineId, prof);
        }
    }

    /// <summary>The refine lines beside the sorted base slots; a refine id without its row leaves them as they were.</summary>
    public static void DrawRefineLines(IReadOnlyList<RuNetstEquipAttr?> baseSlots, IReadOnlyList<KaUILabel?> refineLines, int refineId, RuCharJob prof)
    {
        RuCfgRefinePartTab? row = null;
        if (refineId >= 1 && (row = KaGameServices.Table<RuCfgRefinePart>()?.TryGetTab(refineId)) is null) return;
        for (int k = 0; k < refineLines.Count; k++)
            refineLines[k]?.Text = row is null || k >= baseSlots.Count ? "" : RefineLine(row, baseSlots[k], prof);
    }

    public static string RefineLine(RuCfgRefinePartTab row, RuNetstEquipAttr? slot, RuCharJob prof)
    {
        if (IsEmpty(slot) || row.PartLevel < 1) return "";
        var kind = AddType(slot!.Enumindex);
        if (kind == VSPlayerData.ConvertMainAAT(row.Attr1Name, prof)) return RefineText(row.Attr1Value);
        if (kind == VSPlayerData.ConvertMainAAT(row.Attr2Name, prof)) return RefineText(row.Attr2Value);
        return "";
    }

    private static string RefineText(int value) => RuUITools.GetLanguage("UIEquip_RefinePartAttr", (value / 10m).ToString(CultureInfo.InvariantCulture));
}
