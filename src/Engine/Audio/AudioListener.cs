/*
 * Gives static access to the current world's master volume and pause, both stored in its
 * AudioSystem, and enrols the component there while its object is active.
 */
using Engine.Scenes;

namespace Engine.Audio;

/// <summary>Where the world is heard from (on the main camera). Its volume scales every source.</summary>
[SceneComponent("AudioListener")]
public sealed class AudioListener : Behaviour, ISceneComponent
{
    public static float Volume
    {
        // Require adds a system when the world has none, so even a read can create one.
        get => AudioSystem.Require(World.Current).MasterVolume;
        set => AudioSystem.Require(World.Current).MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    public static bool Pause
    {
        get => AudioSystem.Require(World.Current).Paused;
        set => AudioSystem.Require(World.Current).Paused = value;
    }

    /// <summary>
    /// Of creates nothing: without a system there is nothing to join.
    /// </summary>
    protected internal override void OnOwnerActiveChanged(bool active) => AudioSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => AudioSystem.Of(GameObject.World)?.SetMember(this, false);

    public void ReadFields(ComponentFields fields) { }
}
