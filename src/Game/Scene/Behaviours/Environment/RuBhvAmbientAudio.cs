using Engine.Audio;
using Engine.Scenes;
using Game.Framework.Audio;

namespace Game.Scene.Behaviours;

/// <summary>Puts the object's audio source on the ambient layer, so it follows that layer's mute and volume.</summary>
[SceneComponent("RuBhvAmbientAudio")]
public sealed class RuBhvAmbientAudio : Script, ISceneComponent
{
    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Start()
    {
        if (GameObject.GetComponent<AudioSource>() is { } source && KaGame.Instance?.AudioManager is { } audio)
            audio.AttachAudio(source, KaAudioLayer.Ambient);
    }
}
