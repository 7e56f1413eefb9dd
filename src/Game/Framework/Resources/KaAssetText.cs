using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>An asset that holds a text: the tables and the XML documents.</summary>
public abstract class KaAssetText : KaAsset
{
    protected string? _text;

    /// <summary>The content path of the file the text was read from; none before it arrived or for a text handed in.</summary>
    public string? FilePath { get; private set; }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        if (asset is not TextAsset text)
        {
            KaDebug.LogError("Failed to prepare KaAssetText. Res id {0}", ResId);
            return false;
        }
        _text = text.Text;
        FilePath = text.Path;
        return true;
    }

    /// <summary>Drops the text and gives the resource back; what was parsed from it stays.</summary>
    public void SafeReleaseTextAsset()
    {
        _text = null;
        SafeUnLoad();
    }
}
