using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Tools.DamageSweep;

/// <summary>
/// The attributes of an XML document (a level): an element's shape is its path of element names, each with its "type"
/// and the names of its attributes (a boss spawner is not a spawner, a node of one type not a node of another); an id
/// is an attribute named "id" or "…_id" whose values differ in every element of its name, repeated in the second one.
/// A value's field is its element and attribute ("monster@mon_id").
/// </summary>
internal sealed class XmlValues : IValueFormat
{
    public IReadOnlyList<ValueSite> Sites(byte[] shipped)
    {
        if (Load(shipped) is not { Root: { } } document) return [];
        var elements = document.Descendants().ToList();
        var sites = new List<ValueSite>();
        var shapes = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < elements.Count; i++)
        {
            var shape = ShapeOf(elements[i]);
            foreach (var attribute in elements[i].Attributes().Where(a => !a.IsNamespaceDeclaration))
            {
                var name = attribute.Name.LocalName;
                if (shapes.Add(shape + "@" + name)) sites.Add(new ValueSite(Where(elements[i], name), shape + "@" + name, $"{elements[i].Name.LocalName}@{name}", i, name, ValueText.WaysOfText(attribute.Value)));
            }
        }
        foreach (var ids in elements.SelectMany((e, i) => e.Attributes().Where(a => IsIdName(a.Name.LocalName)).Select(a => (Element: e.Name.LocalName, Id: a.Name.LocalName, At: i, a.Value)))
                     .GroupBy(a => (a.Element, a.Id)))
        {
            var all = ids.ToList();
            if (all.Count < 2 || all.Select(a => a.Value).Distinct(StringComparer.Ordinal).Count() != all.Count) continue;
            sites.Add(new ValueSite(Where(elements[all[1].At], all[1].Id), $"{ids.Key.Element}@{ids.Key.Id} repeated", $"{ids.Key.Element}@{ids.Key.Id}", all[1].At, all[1].Id, [ValueWay.RepeatedId], all[0].At));
        }
        return sites;
    }

    public byte[] Spoil(byte[] shipped, ValueSite site, ValueWay way)
    {
        var document = Load(shipped)!;
        var elements = document.Descendants().ToList();
        var attribute = elements[site.Index].Attribute(site.Name)!;
        switch (way)
        {
            case ValueWay.Removed: attribute.Remove(); break;
            case ValueWay.Empty: attribute.Value = ""; break;
            case ValueWay.RepeatedId: attribute.Value = elements[site.From].Attribute(site.Name)!.Value; break;
            default: attribute.Value = ValueText.Spoil(attribute.Value, way); break;
        }
        var output = new MemoryStream();
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), OmitXmlDeclaration = document.Declaration is null };
        using (var writer = XmlWriter.Create(output, settings)) document.Save(writer);
        return output.ToArray();
    }

    private static XDocument? Load(byte[] bytes)
    {
        try { return XDocument.Load(new MemoryStream(bytes), LoadOptions.PreserveWhitespace); }
        catch (XmlException) { return null; }
    }

    private static bool IsIdName(string name) => name == "id" || name.EndsWith("_id", StringComparison.Ordinal);

    private static string ShapeOf(XElement element) => string.Join('/', element.AncestorsAndSelf().Reverse().Select(e =>
        $"{e.Name.LocalName}[{e.Attribute("type")?.Value}]{{{string.Join(',', e.Attributes().Select(a => a.Name.LocalName).Order(StringComparer.Ordinal))}}}"));

    /// <summary>"level/group[3]/spawner[2]/monster[1]@mon_id": each element by its place among its siblings of its name.</summary>
    private static string Where(XElement element, string attribute) => string.Join('/', element.AncestorsAndSelf().Reverse().Select(e =>
    {
        var same = e.Parent?.Elements(e.Name).ToList();
        return same is { Count: > 1 } ? $"{e.Name.LocalName}[{same.IndexOf(e) + 1}]" : e.Name.LocalName;
    })) + "@" + attribute;
}
