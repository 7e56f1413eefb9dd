using System.Xml;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A definition that a level element fills; every kind has a parameterless constructor for the list reader.</summary>
    public abstract class BaseDataWrapper
    {
        /// <summary>Fills the definition from the element; a required attribute that does not convert throws a format error.</summary>
        public abstract void ParseData(XmlElement element);
    }
}
