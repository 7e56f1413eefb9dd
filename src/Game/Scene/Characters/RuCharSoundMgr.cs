using Engine.Audio;
using Game.Framework.Audio;
using Game.Scene.Avatar;

namespace Game.Scene.Characters;

/// <summary>A character's one-shot sounds, from its body's own source so they sit in the scene; 2D without one.</summary>
public sealed class RuCharSoundMgr
{
    private readonly AudioSource? _audio;

    public RuCharSoundMgr(RuAvatar avatar)
    {
        _audio = avatar.GetAudioSourceComponent();
        if (_audio is not null) KaGame.Instance.AudioManager.AttachAudio(_audio, KaAudioLayer.Sound);
    }

    public void PlayShot(int soundId, bool isLoop)
    {
        if (_audio is not null) KaGame.Instance.AudioManager.PlaySound(_audio, soundId);
        else KaGame.Instance.AudioManager.PlaySound(soundId);
    }

    public void Stop() => _audio?.Stop();
}
