using Engine.Ui;

namespace Game.Framework.Resources;

/// <summary>A UI atlas: the sprite list and its picture.</summary>
public sealed class KaAssetUIAtlas : KaAssetTyped<UiAtlas>
{
    public UiAtlas? Atlas => Value;
}
