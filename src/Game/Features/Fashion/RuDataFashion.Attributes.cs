/*
 * Builds the coloured attribute and feature texts of fashions and adds up their fight power. One
 * GetAttr overload describes a single record, owned or not, as lines of text; the other walks all
 * owned records and fills three lists in which the same index means the same row. Both read the
 * table's columns at the record's star level and collect attributes through AddAttr, overwriting
 * for one fashion and summing for the total.
 */
using System.Globalization;
using System.Text;

namespace Game.Features.Fashion;

// Attribute texts and fight power, read at each fashion's star level.
public partial class RuDataFashion
{
    private const string NameColor = "[43596b]", ValueColor = "[9e541d]";
    private const string TotalNameColor = "[1c2832]", TotalValueColor = "[1e55a7]";

    /// <summary>One fashion's lines: its fight power first, then its feature, then its attributes.</summary>
    public string GetAttr(FashionInfo info)
    {
        var text = new StringBuilder();
        if (info.FashionTab is not { } row) return "";
        int star = info.StarLevel;
        text.Append((row.FightPower?[star] ?? 0).ToString(CultureInfo.InvariantCulture)).Append('\n');
        // A missing feature, or one of type None, writes no line.
        if (row.Features?[star] is { Type: not RuFeatureType.None } feature)
            text.Append(NameColor).Append(RuUITools.GetLanguage("FT_" + feature.Type, ValueColor + Number(feature.Value))).Append('\n');
        var attributes = new Dictionary<RuAddAttrType, float>();
        // With replace, a type named by both columns keeps the second value: 10 and then 15 shows
        // 15, where the total listing would count 25.
        AddAttr(attributes, row.Attr1Name?[star] ?? default, row.Attr1Value?[star] ?? 0, replace: true);
        AddAttr(attributes, row.Attr2Name?[star] ?? default, row.Attr2Value?[star] ?? 0, replace: true);
        foreach (var (type, value) in attributes)
            text.Append(RuUITools.GetAttrStr(NameColor, type, ValueColor, value)).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// The summed attributes of every owned fashion as parallel lists (shown names returned, shown values and type
    /// names given out), and <see cref="TotalFightPower"/> recomputed.
    /// </summary>
    public List<string> GetAttr(out List<string> value, out List<string> type)
    {
        var names = new List<string>();
        value = new List<string>();
        type = new List<string>();
        // Started from zero on each call, so that repeated listings do not pile up.
        TotalFightPower = 0;
        var attributes = new Dictionary<RuAddAttrType, float>();
        var features = new Dictionary<RuFeatureType, float>();
        foreach (var info in AllFashions())
        {
            if (!info.IsOwned || info.FashionTab is not { } row) continue;
            int star = info.StarLevel;
            AddAttr(attributes, row.Attr1Name?[star] ?? default, row.Attr1Value?[star] ?? 0, replace: false);
            AddAttr(attributes, row.Attr2Name?[star] ?? default, row.Attr2Value?[star] ?? 0, replace: false);
            if (row.Features?[star] is { Type: not RuFeatureType.None } feature)
                features[feature.Type] = features.GetValueOrDefault(feature.Type) + feature.Value;
            TotalFightPower += row.FightPower?[star] ?? 0;
        }
        // A dictionary promises no order, so the sums are sorted by attribute type; the features
        // are added after them, unsorted.
        var sums = attributes.ToList();
        sums.Sort(Sort);
        foreach (var (attr, sum) in sums)
        {
            var (name, unit) = RuUITools.AttrNameAndUnit(attr.ToString());
            names.Add(TotalNameColor + name);
            type.Add(attr.ToString());
            value.Add(TotalValueColor + Number(sum) + unit + "[-]");
        }
        foreach (var (feature, sum) in features)
        {
            // The text around the figure's place: its name before, its unit after.
            var parts = RuUITools.GetLanguage("FT_" + feature, FigurePlace).Split(FigurePlace);
            // A colon at the end is cut before one is added, so "Speed: " and "Speed" both become
            // "Speed:".
            names.Add(TotalNameColor + parts[0].Trim().TrimEnd(':').TrimEnd() + ":[-]");
            type.Add(feature.ToString());
            value.Add(TotalValueColor + Number(sum) + (parts.Length > 1 ? parts[1].Trim() : "") + "[-]");
        }
        return names;
    }

    /// <summary>
    /// Type AAT_None marks an unused column and adds no entry; a type not yet present counts from
    /// 0.
    /// </summary>
    private static void AddAttr(Dictionary<RuAddAttrType, float> attributes, RuAddAttrType type, float value, bool replace)
    {
        if (type == RuAddAttrType.AAT_None) return;
        attributes[type] = replace ? value : attributes.GetValueOrDefault(type) + value;
    }

    /// <summary>
    /// Up to six decimals without trailing zeros, with a point in every culture: 12.50 gives
    /// "12.5".
    /// </summary>
    private static string Number(float value) => value.ToString("0.######", CultureInfo.InvariantCulture);

    /// <summary>
    /// Passed in place of a figure, so that Split can find where the language text puts it.
    /// </summary>
    private const string FigurePlace = "\u0001";
}
