/*
 * Exercises the audio manager's layers, muting, fades, attached sources and clip loading against a
 * running game. Each test gets its own AudioFixture, calls the manager, steps the host and then
 * reads play events, source state or resource requests. Clips load over several frames, so a first
 * play is awaited with StepUntil, whereas a loaded clip is checked without a step.
 */
using Engine;
using Engine.Audio;
using Game.Framework;
using Game.Framework.Audio;
using Game.Framework.Resources;

namespace Game.Tests.Framework.Audio;

public sealed class KaAudioManagerTests : IDisposable
{
    private readonly AudioFixture _f = new();

    public void Dispose() => _f.Dispose();

    private AudioSource Music => _f.Audio.GetSource(KaAudioLayer.Music)!;

    [Fact]
    public void The_layers_hang_under_one_object_kept_across_scene_loads()
    {
        var root = GameObject.Find(KaAudioManager.ObjectName)!;
        Assert.NotNull(root.GetComponent<KaBhvDontDestroy>());
        Assert.True(root.KeptAcrossLoads);
        Assert.Equal(["Music", "Ambient", "UI", "Sound"], root.Transform.Children.Select(c => c.GameObject.Name));
    }

    /// <summary>
    /// The first two rows refuse the id on open layers. The last row uses a valid id with
    /// everything muted, so the mute alone must stop the call before it reaches the resource
    /// manager.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(AudioFixture.Click, true)]
    public void Ids_below_one_and_a_muted_layer_load_nothing(int id, bool muted)
    {
        _f.Audio.Mute(muted);
        _f.Audio.PlayUI(id);
        _f.Audio.PlaySound(id);
        _f.Game.Host.Step(3);
        Assert.True(_f.LoadedNothing);
    }

    [Fact]
    public void After_unmuting_the_first_call_loads_and_plays_the_clip_once_overlapping()
    {
        _f.Audio.Mute(KaAudioLayer.UI, true);
        // This muted call must be dropped, not queued: the total below is one play after loading
        // plus two direct ones, which makes 3.
        _f.Audio.PlayUI(AudioFixture.Click);
        _f.Audio.Mute(KaAudioLayer.UI, false);
        _f.Audio.PlayUI(AudioFixture.Click);
        _f.Game.StepUntil(() => _f.Plays("Click") == 1);
        // No frame passes between these calls and the count, so a loaded clip has to start inside
        // the call, and a second play must not replace the first.
        _f.Audio.PlayUI(AudioFixture.Click);
        _f.Audio.PlayUI(AudioFixture.Click);
        Assert.Equal(3, _f.Plays("Click"));
    }

    [Fact]
    public void Two_music_requests_in_one_frame_play_once_with_the_first_loop_flag_and_fade_in_to_full_volume()
    {
        _f.Audio.PlayMusic(AudioFixture.Song, true);
        _f.Audio.PlayMusic(AudioFixture.Song, false);
        _f.Game.StepUntil(() => _f.Plays("Song") > 0);
        // Two more frames give a wrongly kept second request the chance to show up as another
        // play.
        _f.Game.Host.Step(2);
        Assert.Equal(1, _f.Plays("Song"));
        Assert.True(Music.Loop);
        Assert.Equal(KaAudioManager.FadeMode.FadeIn, _f.Audio.Fade);

        _f.Audio.PlayFadeEffect(KaAudioManager.FadeMode.FadeIn);
        var delta = _f.Game.Host.FrameDelta;
        // Three seconds reach half volume, so the whole fade lasts about six. With a frame of 1/30
        // s this would be 90 steps. The second run is 3.1 s long, so rounding to whole frames
        // cannot leave the fade just short of its end.
        _f.Game.Host.Step((int)MathF.Round(3f / delta));
        Assert.Equal(0.5f, Music.Volume, 0.02f);
        _f.Game.Host.Step((int)MathF.Round(3.1f / delta));
        Assert.Equal(1f, Music.Volume);
        Assert.Equal(KaAudioManager.FadeMode.None, _f.Audio.Fade);
    }

    [Fact]
    public void The_fade_out_reaches_silence_after_sixty_frames_and_stays_there()
    {
        _f.Game.Host.Step();
        _f.Audio.PlayFadeEffect(KaAudioManager.FadeMode.FadeOut);
        // This fade is counted in frames: 30 of 60 leave half the volume and 60 leave none.
        _f.Game.Host.Step(30);
        Assert.Equal(0.5f, Music.Volume, 0.001f);
        _f.Game.Host.Step(30);
        Assert.Equal(0f, Music.Volume);
        // A volume set by hand after the end must survive further frames, which shows that the
        // finished fade has stopped writing to the source.
        Music.Volume = 0.3f;
        _f.Game.Host.Step(5);
        Assert.Equal(0.3f, Music.Volume);
    }

    [Fact]
    public void Loading_a_new_scene_starts_the_music_fade_out()
    {
        new KaAssetScene().LoadScene(5);
        Assert.Equal(KaAudioManager.FadeMode.FadeOut, _f.Audio.Fade);
    }

    [Fact]
    public void A_failed_clip_stays_silent_and_is_never_asked_again()
    {
        _f.Audio.PlayMusic(AudioFixture.Missing, false);
        _f.Game.StepUntil(() => _f.Game.Log.Lines.Count > 0);
        _f.Game.Host.Step(3);
        // The count is of log lines, not of requests. A second attempt at loading would log again,
        // so an unchanged count after the second call shows that the failure was remembered.
        var requests = _f.Game.Log.Lines.Count;
        _f.Audio.PlayMusic(AudioFixture.Missing, false);
        _f.Game.Host.Step(3);
        Assert.Equal(requests, _f.Game.Log.Lines.Count);
        Assert.False(Music.IsPlaying);
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Volume_is_clamped_and_reaches_the_attached_sources(float volume, float expected)
    {
        // The source is attached before the volume changes, so the value has to be passed on to
        // it: 1.7 becomes 1 and -1 becomes 0 on both the layer's source and this one.
        var attached = new GameObject("Entity").AddComponent<AudioSource>();
        _f.Audio.AttachAudio(attached, KaAudioLayer.Sound);
        _f.Audio.Volume(KaAudioLayer.Sound, volume);
        Assert.Equal(expected, _f.Audio.GetSource(KaAudioLayer.Sound)!.Volume);
        Assert.Equal(expected, attached.Volume);
    }

    [Fact]
    public void A_source_attached_to_a_muted_layer_starts_muted_and_destroyed_ones_are_dropped()
    {
        _f.Audio.Mute(KaAudioLayer.Sound, true);
        var entity = new GameObject("Entity");
        var attached = entity.AddComponent<AudioSource>();
        _f.Audio.AttachAudio(attached, KaAudioLayer.Sound);
        // Attaching must copy the layer's mute state at once, since no Mute call follows that
        // could set it.
        Assert.True(attached.Mute);
        _f.Audio.Mute(KaAudioLayer.Sound, false);
        Assert.False(attached.Mute);
        _f.Audio.Mute(KaAudioLayer.Sound, true);
        Assert.True(attached.Mute);
        // The layer has held a source that is now destroyed. After some frames, the unmute of all
        // layers must get through without failing on it.
        EngineObject.Destroy(entity);
        _f.Game.Host.Step(70);
        _f.Audio.Mute(false);
        Assert.False(_f.Audio.IsMute(KaAudioLayer.Sound));
    }

    [Fact]
    public void A_preloaded_clip_plays_at_once_and_releasing_all_loads_it_again_on_its_next_use()
    {
        Assert.False(new KaAudioManager().IsMute(KaAudioLayer.UI));
        _f.Audio.PreloadAsset(AudioFixture.Click);
        // Preloading twice must not leave an extra reference: after ReleaseAll the count has to be
        // 0. Id 0 is ignored here as it is when playing.
        _f.Audio.PreloadAsset(AudioFixture.Click);
        _f.Audio.PreloadAsset(0);
        _f.Settle();
        Assert.Equal(0, _f.Plays("Click"));
        var entity = new GameObject("Entity");
        // The clip is already loaded, so the play event is there without another frame.
        _f.Audio.PlaySound(entity.AddComponent<AudioSource>(), AudioFixture.Click);
        Assert.Equal(1, _f.Plays("Click"));

        _f.Audio.ReleaseAll();
        Assert.Equal(0, _f.Game.Game.ResManager.Requests["Sounds/Click"].Ref);
        // Asked again, the clip comes from the request the resource manager still holds until its next sweep.
        _f.Audio.PlayUI(AudioFixture.Click);
        Assert.Equal(1, _f.Game.Game.ResManager.Requests["Sounds/Click"].Ref);
        Assert.Equal(2, _f.Plays("Click"));
    }

    [Fact]
    public void An_entity_source_plays_only_while_it_is_active_and_the_sound_layer_is_open()
    {
        var entity = new GameObject("Entity");
        var source = entity.AddComponent<AudioSource>();
        entity.SetActive(false);
        _f.Audio.PlaySound(source, AudioFixture.Click);
        // The entity is active again before the layer is muted, so each refused call has just one
        // cause. Only the third call, with both conditions met, may load the clip.
        entity.SetActive(true);
        _f.Audio.Mute(KaAudioLayer.Sound, true);
        _f.Audio.PlaySound(source, AudioFixture.Click);
        Assert.True(_f.LoadedNothing);
        _f.Audio.Mute(KaAudioLayer.Sound, false);
        _f.Audio.PlaySound(source, AudioFixture.Click);
        _f.Game.StepUntil(() => _f.Plays("Click") == 1);
    }
}
