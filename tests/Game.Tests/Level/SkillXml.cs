using System.Xml;
using Game.Level;

namespace Game.Tests.Level;

/// <summary>Trigger elements of a skill document, written as their attributes.</summary>
internal static class SkillXml
{
    public static XmlElement Element(string xml) => LevelXml.Root(xml);

    /// <summary>A "trigger" element with id 1 under the root, holding the given attributes after the type.</summary>
    public static XmlElement Trigger(string type, string attributes = "") =>
        Element($"<trigger type=\"{type}\" id=\"1\" depend=\"0\" {attributes}/>");

    public static RuXmlSkill.BaseTriggerWrapper? Parse(string type, string attributes = "") =>
        RuXmlSkill.ParseTriggerWrapper(Trigger(type, attributes));
}
