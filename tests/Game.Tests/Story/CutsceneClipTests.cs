using Engine;
using Engine.Animation;
using Engine.Cutscene;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Story.Cutscenes;
using Game.Tests.Framework;

namespace Game.Tests.Story;

/// <summary>The game's cutscene clip kinds, authored in a cutscene document and played on a headless actor.</summary>
public sealed class CutsceneClipTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _actor = new("Actor");
    private readonly Transform _arm = new GameObject("Arm").Transform;
    private readonly Animation _animation;

    public CutsceneClipTests()
    {
        ComponentRegistry.Scan(typeof(RuBhvSetActorLayer).Assembly);
        _arm.SetParent(_actor.Transform);
        _animation = _actor.AddComponent<Animation>();
        var wave = new AnimationClip("wave");
        wave.CurveFor("Arm").Position[0] = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        _animation.AddClip(wave);
    }

    public void Dispose() => _host.Dispose();

    private CutscenePlayer Play(string clips)
    {
        var timeline = CutsceneTimeline.Parse("Cutscenes/Test.json",
            $$"""{ "duration": 5, "groups": [ { "actor": "Actor", "tracks": [ { "type": "actor", "clips": [ {{clips}} ] } ] } ] }""");
        var player = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        player.Timeline = timeline!;
        player.Play();
        return player;
    }

    [Theory]
    [InlineData(3f, 2.5f, 5f)]
    [InlineData(1f, 1f, 10f)]
    public void A_clip_longer_than_its_animation_loops_it_and_a_shorter_one_holds_the_last_frame(float length, float at, float armX)
    {
        var player = Play($$"""{ "kind": "RuBhvPlayActorAnimation", "start": 0, "length": {{length}}, "AnimationClipName": "wave" }""");
        player.SetTime(at);
        Assert.Equal(armX, _arm.LocalPosition.X, 2);
    }

    [Theory]
    [InlineData(2f, 0)]
    [InlineData(0f, 9)]
    public void The_layer_clip_gives_the_old_layer_back_on_exit_only_with_a_length(float length, int after)
    {
        var player = Play($$"""{ "kind": "RuBhvSetActorLayer", "start": 0, "length": {{length}}, "Layer": 9 }""");
        Assert.Equal(9, _arm.GameObject.Layer);
        player.SetTime(4f);
        Assert.Equal(after, _actor.Layer);
    }

    [Fact]
    public void An_unknown_kind_is_logged_with_the_document_and_the_other_clips_play()
    {
        using var log = new LogCapture();
        Play("""{ "kind": "NoSuchClip", "start": 0, "length": 1 }, { "kind": "RuBhvSetActorLayer", "start": 0, "length": 0, "Layer": 9 }""");
        Assert.Contains(log.Errors, l => l.Contains("Cutscenes/Test.json") && l.Contains("\"NoSuchClip\""));
        Assert.Equal(9, _actor.Layer);
    }

    [Fact]
    public void A_profession_clip_outside_a_battle_plays_entry_0_lent_to_the_actor_and_taken_back_on_reverse()
    {
        var lent = new AnimationClip("bow");
        lent.CurveFor("Arm").Position[0] = AnimationCurve.Linear(0f, 0f, 1f, 20f);
        var clip = new RuBhvPlayActorAnimationRef { Clips = [lent, null, null, new AnimationClip("mage_bow")], Start = 0.5f, Length = 1f };
        var track = new AnimationTrack();
        var timeline = new CutsceneTimeline { Duration = 2f };
        timeline.AddGroup("Actor").Add(track).Add(clip);
        var player = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        player.Timeline = timeline;
        player.SetTime(1f);
        Assert.Same(lent, clip.TryGetClip());
        Assert.Equal(10f, _arm.LocalPosition.X, 2);
        Assert.NotNull(_animation["bow"]);
        player.SetTime(0f);
        Assert.Null(_animation["bow"]);
    }
}
