using Engine.Audio;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>What an interactive scene object is made of, as placed; no operation reads it.</summary>
[SceneComponent("RuBhvInteractObject")]
public sealed class RuBhvInteractObject : Script, ISceneComponent
{
    public GameObject? _object;
    public Engine.Animation.Animation? _anim;
    public AudioSource? _audio;

    public void ReadFields(ComponentFields fields)
    {
        _object = fields.Object("_object");
        fields.Reference<Engine.Animation.Animation>("_anim", a => _anim = a);
        fields.Reference<AudioSource>("_audio", a => _audio = a);
    }
}
