using System.Xml;

namespace Game.Framework.Resources;

/// <summary>
/// Builds the tree of a data document with bounded elements: at most <see cref="MaxElementsPerKind"/> of one name
/// and <see cref="MaxElements"/> in all. The ones beyond are logged once per name with the document's id and left
/// out, the first ones stay, so a document that repeats an element without end costs its text and no more. An
/// element keeps its first <see cref="MaxAttributes"/> attributes (logged once per name).
/// No DTDs and no external entities: documents are data and never reach out.
/// </summary>
public static class KaBoundedXml
{
    public const int MaxElementsPerKind = 4096;
    public const int MaxElements = 16384;
    public const int MaxAttributes = 256;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    /// <summary>The root element, or none when the text is not well-formed XML.</summary>
    public static XmlElement? Read(string text, int resId) => Read(text, resId, out _);

    /// <summary>The same, and whether anything was left out past the bounds: the tree then holds less than its text.</summary>
    public static XmlElement? Read(string text, int resId, out bool cut)
    {
        cut = false;
        if (!Engine.Assets.DocumentSize.Admits(text.Length, resId.ToString(System.Globalization.CultureInfo.InvariantCulture))) return null;
        var document = new XmlDocument { XmlResolver = null };
        var counts = new Dictionary<string, int>();
        var manyAttributes = new HashSet<string>();
        int total = 0;
        XmlNode parent = document;
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            reader.MoveToContent();
            while (!reader.EOF)
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.Element:
                        if (!Counted(reader.Name, resId, counts, ref total))
                        {
                            cut = true;
                            reader.Skip();
                            continue;
                        }
                        var element = CreateElement(document, reader, resId, manyAttributes, ref cut);
                        parent.AppendChild(element);
                        if (!reader.IsEmptyElement) parent = element;
                        break;
                    case XmlNodeType.EndElement:
                        parent = parent.ParentNode!;
                        break;
                    case XmlNodeType.Text:
                    case XmlNodeType.CDATA:
                    case XmlNodeType.SignificantWhitespace:
                        if (parent != document) parent.AppendChild(document.CreateTextNode(reader.Value));
                        break;
                }
                reader.Read();
            }
        }
        catch (XmlException)
        {
            return null;
        }
        return document.DocumentElement;
    }

    /// <summary>The element the reader stands on, with its first attributes; the reader is left on the element.</summary>
    private static XmlElement CreateElement(XmlDocument document, XmlReader reader, int resId, HashSet<string> manyAttributes, ref bool cut)
    {
        var element = document.CreateElement(reader.Name, reader.NamespaceURI);
        cut |= reader.AttributeCount > MaxAttributes;
        if (reader.AttributeCount > MaxAttributes && manyAttributes.Add(reader.Name))
            KaDebug.LogError("Document {0} has a <{1}> of {2} attributes; the first {3} stay.", resId, reader.Name, reader.AttributeCount, MaxAttributes);
        int attributes = 0;
        for (bool more = reader.MoveToFirstAttribute(); more && attributes++ < MaxAttributes; more = reader.MoveToNextAttribute())
        {
            var attribute = document.CreateAttribute(reader.Name, reader.NamespaceURI);
            attribute.Value = reader.Value;
            element.Attributes.Append(attribute);
        }
        reader.MoveToElement();
        return element;
    }

    private static bool Counted(string name, int resId, Dictionary<string, int> counts, ref int total)
    {
        counts.TryGetValue(name, out int count);
        counts[name] = ++count;
        if (count > MaxElementsPerKind)
        {
            if (count == MaxElementsPerKind + 1)
                KaDebug.LogError("Document {0} holds more than {1} <{2}> elements; the first {1} stay.", resId, MaxElementsPerKind, name);
            return false;
        }
        if (++total > MaxElements)
        {
            if (total == MaxElements + 1)
                KaDebug.LogError("Document {0} holds more than {1} elements; the first {1} stay.", resId, MaxElements);
            return false;
        }
        return true;
    }
}
