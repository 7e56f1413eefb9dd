using System.Xml;

namespace Game.Framework.Resources;

/// <summary>An XML document: the text parsed into its root element, which <see cref="ParseData"/> walks.</summary>
public abstract class KaAssetXml : KaAssetText
{
    protected XmlElement? _xml;

    /// <summary>The root element, once parsed.</summary>
    public XmlElement? Root => _xml;

    protected abstract void ParseData();

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        _xml = ReadRoot(_text);
        if (_xml is null)
        {
            KaDebug.LogError("Load xml failed {0}.", ResId);
            return false;
        }
        try
        {
            ParseData();
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed parse xml {0}. Error : {1}", ResId, ex.Message);
            return false;
        }
        SafeReleaseTextAsset();
        return true;
    }

    // No DTDs and no external entities: documents are data and never reach out.
    private static XmlElement? ReadRoot(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var document = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }
        return document.DocumentElement;
    }
}
