/*
 * Exposes the texture that KaAssetTyped type-checks and stores; null until then.
 */
using Engine.Rendering;

namespace Game.Framework.Resources;

/// <summary>A texture.</summary>
public sealed class KaAssetTexture : KaAssetTyped<Texture>
{
    public Texture? Tex => Value;
}
