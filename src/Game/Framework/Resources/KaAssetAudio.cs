/*
 * Exposes the value of its typed base as an AudioClip, which may be null.
 */
using Engine.Audio;

namespace Game.Framework.Resources;

/// <summary>A sound clip.</summary>
public sealed class KaAssetAudio : KaAssetTyped<AudioClip>
{
    public AudioClip? Clip => Value;
}
