using System.Xml;
using Game.Framework.Resources;

namespace Game.Level;

/// <summary>A level document kept as its element tree; the level reader walks it once it has loaded.</summary>
public sealed class RuXmlData : KaAssetXml
{
    protected override void ParseData()
    {
    }

    /// <summary>The root element; nothing before a successful load.</summary>
    public XmlElement? GetElement() => Result == KaResult.OK ? _xml : null;
}
