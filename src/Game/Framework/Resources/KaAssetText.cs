using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>An asset that holds a text: the tables and the XML documents.</summary>
public abstract class KaAssetText : KaAsset
{
    protected string? _text;

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        if (asset is not TextAsset text)
        {
            KaDebug.LogError("Failed to prepare KaAssetText. Res id {0}", ResId);
            return false;
        }
        _text = text.Text;
        return true;
    }

    /// <summary>Drops the text and gives the resource back; what was parsed from it stays.</summary>
    public void SafeReleaseTextAsset()
    {
        _text = null;
        SafeUnLoad();
    }
}
