using System.Xml;
using Game.Framework.Resources;

namespace Game.Level;

/// <summary>
/// A skill document: skill elements by id, each with its general and its callback list of triggers. Read once when
/// the document loads and shared read-only afterwards.
/// </summary>
public sealed partial class RuXmlSkill : KaAssetXml
{
    public const string StrTrigger = "trigger";
    public const string StrGeneralGroup = "GeneralGroup";
    public const string StrCallbackGroup = "CallbackGroup";
    private const string StrElementId = "id";

    private readonly Dictionary<int, Element> _elements = new();

    /// <summary>The elements by id, the dictionary itself; empty until the document has been read.</summary>
    public Dictionary<int, Element> GetDictionary() => _elements;

    /// <summary>
    /// Whether reading left out a part of the document (an element, a list or a trigger it could not read). Shipped
    /// documents read whole, so a part left out is damage: some fighter would cast a skill that does nothing.
    /// </summary>
    public bool SkippedAny { get; private set; }

    /// <summary>The element with the id, or none (logged).</summary>
    public Element? GetElement(int id)
    {
        if (_elements.TryGetValue(id, out var element)) return element;
        KaDebug.LogError("Not found element. {0}, {1}", ResId, id);
        return null;
    }

    protected override void ParseData()
    {
        var children = ChildElements(_xml!);
        if (children.Count == 0) throw new InvalidDataException("The document holds no skill element.");
        foreach (var child in children)
        {
            // A bad id loses only its own element; the rest of the document still reads.
            if (!TryReadElementId(child, out int id))
            {
                SkippedAny = true;
                continue;
            }
            if (_elements.ContainsKey(id))
            {
                KaDebug.LogError("Element id is exist. {0}, {1}", ResId, id);
                SkippedAny = true;
                continue;
            }
            var element = new Element();
            _elements.Add(id, element);
            if (!ParseElement(ResId, id, child, element)) SkippedAny = true;
        }
    }

    private static List<XmlElement> ChildElements(XmlNode node) => node.ChildNodes.OfType<XmlElement>().ToList();

    private bool TryReadElementId(XmlElement child, out int id)
    {
        string? text = child.GetAttributeNode(StrElementId)?.Value;
        try
        {
            id = KaStringConvert.StringToValue<int>(text);
            return true;
        }
        catch (KaConvertException)
        {
            KaDebug.LogError("Invalid skill element id. {0}, {1}", ResId, text);
            id = 0;
            return false;
        }
    }

    /// <summary>A failure ends the element; the triggers read before it stay. False when anything was left out.</summary>
    private static bool ParseElement(int resId, int id, XmlElement node, Element element)
    {
        bool whole = true;
        try
        {
            var lists = ChildElements(node);
            if (lists.Count == 0) throw new InvalidDataException("The skill element holds no list.");
            foreach (var list in lists)
            {
                var wrappers = list.Name switch
                {
                    StrGeneralGroup => element.AllGeneralTriggerWrappers,
                    StrCallbackGroup => element.AllCallbackTriggerWrappers,
                    _ => null,
                };
                if (wrappers is null)
                {
                    KaDebug.LogError("Should never get here. {0}", list.Name);
                    whole = false;
                    continue;
                }
                foreach (var trigger in ChildElements(list))
                {
                    if (ParseTriggerWrapper(trigger) is { } wrapper) wrappers.Add(wrapper);
                    else whole = false;
                }
            }
            return whole;
        }
        catch (Exception ex)
        {
            // The attribute at fault, beside the element's own line.
            if (ex.Data[RuTriggerAttributes.FaultKey] is string fault) KaDebug.LogWarning("Skill document {0} element {1}: {2}", resId, id, fault);
            KaDebug.LogError("Failed parse skill trigger {0}", id);
            return false;
        }
    }

    /// <summary>
    /// The wrapper of the kind that "type" names, filled from the element; none (logged) for another tag or an unknown
    /// kind number. A missing or malformed attribute throws, which ends the skill element being read.
    /// </summary>
    public static BaseTriggerWrapper? ParseTriggerWrapper(XmlElement element)
    {
        if (element.Name != StrTrigger)
        {
            KaDebug.LogError("Invalid element {0}", element.Name);
            return null;
        }
        var type = BaseTriggerWrapper.ReadType(element.GetAttributeNode(BaseTriggerWrapper.StrType)?.Value);
        if ((uint)type >= (uint)Creators.Length)
        {
            KaDebug.LogError("Should never get here. {0}", type);
            return null;
        }
        var wrapper = Creators[(int)type]();
        wrapper.ParseData(element);
        return wrapper;
    }

    /// <summary>One skill element: its triggers of the general list and of the callback list, in document order.</summary>
    public sealed class Element
    {
        public List<BaseTriggerWrapper> AllGeneralTriggerWrappers { get; } = new();
        public List<BaseTriggerWrapper> AllCallbackTriggerWrappers { get; } = new();
    }
}
