using Engine.Ui;

namespace Game.Framework.Resources;

/// <summary>A UI atlas: the sprite list and its picture.</summary>
public sealed class KaAssetUIAtlas : KaAsset
{
    public UiAtlas? Atlas { get; private set; }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        if (asset is not UiAtlas atlas)
        {
            KaDebug.LogError("Failed to prepare KaAssetUIAtlas. Res id {0}", ResId);
            return false;
        }
        Atlas = atlas;
        return true;
    }
}
