using System.Xml;

namespace Game.Framework.Resources;

/// <summary>
/// An XML document: the text parsed into its root element, which <see cref="ParseData"/> walks. One whose tree was cut
/// at the bounds a document may hold reads as less than its file and is not read.
/// </summary>
public abstract class KaAssetXml : KaAssetText
{
    protected XmlElement? _xml;

    /// <summary>The root element, once parsed.</summary>
    public XmlElement? Root => _xml;

    protected abstract void ParseData();

    // The file a failure names, so the line says what to repair; none for a text handed in.
    private string InFile => FilePath is { Length: > 0 } path ? $" ({path})" : "";

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        bool cut = false;
        _xml = string.IsNullOrWhiteSpace(_text) ? null : KaBoundedXml.Read(_text, ResId, out cut);
        if (_xml is null || cut)
        {
            _xml = null;
            KaDebug.LogError("Load xml failed {0}{1}.", ResId, InFile);
            return false;
        }
        try
        {
            ParseData();
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed parse xml {0}{1}. Error : {2}", ResId, InFile, ex.Message);
            return false;
        }
        SafeReleaseTextAsset();
        return true;
    }
}
