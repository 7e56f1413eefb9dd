/*
 * Plays the game's clip kinds over a small actor and reads back its pose, layer and animation
 * states. The constructor gives the actor an Arm child and two animations, wave and sway, that
 * move it. Tests author a clip either as document text through Play, which also starts the player,
 * or as objects through PlayOn, which does not. They then jump the player to a time with SetTime,
 * forwards or backwards, and check what the clip did or undid on entering, leaving and scrubbing.
 */
using System.Numerics;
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
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is up before the first GameObject
    /// below is created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly GameObject _actor = new("Actor");
    private readonly Transform _arm = new GameObject("Arm").Transform;
    private readonly Animation _animation;
    private readonly AnimationClip _wave = new("wave");

    /// <summary>
    /// The scan covers the assembly that declares the clip kinds and comes before any document is
    /// parsed, since documents name kinds only by text. The arm is parented under the actor because
    /// the curves address it by the path "Arm".
    /// </summary>
    public CutsceneClipTests()
    {
        ComponentRegistry.Scan(typeof(RuBhvSetActorLayer).Assembly);
        _arm.SetParent(_actor.Transform);
        _animation = _actor.AddComponent<Animation>();
        // wave lasts 1 second and moves the arm's X from 0 to 10, so X is ten times the
        // animation's time. Half a second in, X is 5.
        _wave.CurveFor("Arm").Position[0] = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        _animation.AddClip(_wave);
        var sway = new AnimationClip("sway");
        // sway lasts 2 seconds and moves Y, so the looping cases also have an animation whose
        // length is not 1.
        sway.CurveFor("Arm").Position[1] = AnimationCurve.Linear(0f, 0f, 2f, 10f);
        _animation.AddClip(sway);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Splices the clip text into one actor track of a 5 second document and starts the player. A
    /// clip that starts at 0 has already been entered when this returns, so tests may check its
    /// effect without calling SetTime. In the $$ string single braces are plain JSON and only
    /// doubled ones are filled in.
    /// </summary>
    private CutscenePlayer Play(string clips)
    {
        var timeline = CutsceneTimeline.Parse("Cutscenes/Test.json",
            $$"""{ "duration": 5, "groups": [ { "actor": "Actor", "tracks": [ { "type": "actor", "clips": [ {{clips}} ] } ] } ] }""");
        var player = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        player.Timeline = timeline!;
        player.Play();
        return player;
    }

    /// <summary>
    /// Builds the timeline from objects, for tests that need track settings or clip references.
    /// Play is not called here, so the caller's first SetTime is what puts the clip in effect.
    /// </summary>
    private static CutscenePlayer PlayOn(AnimationTrack track, CutsceneActorClip clip)
    {
        var timeline = new CutsceneTimeline { Duration = 5f };
        timeline.AddGroup("Actor").Add(track).Add(clip);
        var player = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        player.Timeline = timeline;
        return player;
    }

    /// <summary>
    /// With length 3 the one second wave has wrapped twice at 2.5 and stands at 0.5, so X is 5.
    /// With length 1 the time 1 is the very end, where X must stay 10 and not wrap round to 0.
    /// </summary>
    [Theory]
    [InlineData(3f, 2.5f, 5f)]
    [InlineData(1f, 1f, 10f)]
    public void A_clip_longer_than_its_animation_loops_it_and_a_shorter_one_holds_the_last_frame(float length, float at, float armX)
    {
        var player = Play($$"""{ "kind": "RuBhvPlayActorAnimation", "start": 0, "length": {{length}}, "AnimationClipName": "wave" }""");
        player.SetTime(at);
        Assert.Equal(armX, _arm.LocalPosition.X, 2);
    }

    /// <summary>
    /// At 4 the two second clip is over and the actor is back on layer 0; at 1 the playhead is
    /// inside it again and the layer is 9. A clip of length 0 has no exit to undo it, so 9 stays at
    /// both times.
    /// </summary>
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(0f, 9)]
    public void The_layer_clip_gives_the_old_layer_back_on_exit_only_with_a_length(float length, int after)
    {
        var player = Play($$"""{ "kind": "RuBhvSetActorLayer", "start": 0, "length": {{length}}, "Layer": 9 }""");
        // Read on the arm, not the actor, to show that the layer reaches the children too.
        Assert.Equal(9, _arm.GameObject.Layer);
        player.SetTime(4f);
        Assert.Equal(after, _actor.Layer);
        player.SetTime(1f);
        Assert.Equal(length > 0f ? 9 : after, _actor.Layer);
    }

    [Fact]
    public void The_games_kinds_read_their_fields_from_the_cutscene_document()
    {
        var timeline = CutsceneTimeline.Parse("Cutscenes/Test.json", """
            { "duration": 5, "groups": [ { "actor": "Actor", "kind": "RuBhvAvatarActorGroup", "IsResMode": true, "ResIDList": [7, 1, 2, 3, 4], "TargetJob": 3,
              "tracks": [ { "type": "actor", "clips": [ { "kind": "RuBhvPlayActorAnimationRef", "start": 0, "length": 1, "Clips": [""], "clipOffset": 0.5, "playbackSpeed": 2 } ] } ] } ] }
            """)!;
        // IsType accepts the exact type only, so a fallback to a base group or clip class would
        // fail here.
        var group = Assert.IsType<RuBhvAvatarActorGroup>(Assert.Single(timeline.Groups));
        Assert.Equal((true, Game.Config.RuCharJob.Mage), (group.IsResMode, group.TargetJob));
        Assert.Equal([7, 1, 2, 3, 4], group.ResIDList!);
        // The numbers differ from 0 and 1 so that a field left unread would be likely to show.
        var clip = Assert.IsType<RuBhvPlayActorAnimationRef>(Assert.Single(((ActorClipTrack)Assert.Single(group.Tracks)).Clips));
        Assert.Equal((0.5f, 2f), (clip.clipOffset, clip.playbackSpeed));
        Assert.Equal([null], clip.Clips);
    }

    [Fact]
    public void An_unknown_kind_is_logged_with_the_document_and_the_other_clips_play()
    {
        // The capture has to be open before Play, because the unknown kind is reported while the
        // document is being read.
        using var log = new LogCapture();
        Play("""{ "kind": "NoSuchClip", "start": 0, "length": 1 }, { "kind": "RuBhvSetActorLayer", "start": 0, "length": 0, "Layer": 9 }""");
        Assert.Contains(log.Errors, l => l.Contains("Cutscenes/Test.json") && l.Contains("\"NoSuchClip\""));
        Assert.Equal(9, _actor.Layer);
    }

    /// <summary>
    /// The clip starts at 0.5, so at time 1 the lent animation is 0.5 in and X is 20 * 0.5 = 10;
    /// the actor's own wave would give 5. Entry 0 is used although entry 3 is filled as well. Going
    /// back before the start must remove the lent animation from the actor.
    /// </summary>
    [Fact]
    public void A_profession_clip_outside_a_battle_plays_entry_0_lent_to_the_actor_and_taken_back_on_reverse()
    {
        var lent = new AnimationClip("bow");
        lent.CurveFor("Arm").Position[0] = AnimationCurve.Linear(0f, 0f, 1f, 20f);
        var clip = new RuBhvPlayActorAnimationRef { Clips = [lent, null, null, new AnimationClip("mage_bow")], Start = 0.5f, Length = 1f };
        var player = PlayOn(new AnimationTrack(), clip);
        player.SetTime(1f);
        Assert.Same(lent, clip.TryGetClip());
        Assert.Equal(10f, _arm.LocalPosition.X, 2);
        Assert.NotNull(_animation["bow"]);
        player.SetTime(0f);
        Assert.Null(_animation["bow"]);
    }

    /// <summary>
    /// Looks the state up afresh on each read, so a test sees the actor's present state and not one
    /// kept from before a scrub.
    /// </summary>
    private AnimationState Wave => _animation["wave"]!;

    /// <summary>
    /// The expected time is the playhead times the speed, less the offset, wrapped by the
    /// animation's length. Row one: 0.7 * 2 = 1.4, which wraps to 0.4. Row two: 2 - 0.25 = 1.75,
    /// which wraps to 0.75. Looping depends on length times speed: 0.8 * 2 = 1.6 outlasts wave's 1
    /// second, while 1.5 * 0.5 = 0.75 does not. Speed 0 stands at time 0 and does not loop.
    /// </summary>
    [Theory]
    [InlineData("wave", 0.8f, 2f, 0f, 0.7f, 0.4f, WrapMode.Loop)]
    [InlineData("wave", 3f, 1f, 0.25f, 2f, 0.75f, WrapMode.Loop)]
    [InlineData("wave", 1.5f, 0.5f, 0f, 1.4f, 0.7f, WrapMode.Once)]
    [InlineData("wave", 0.5f, 1f, 0.25f, 0.4f, 0.15f, WrapMode.Once)]
    [InlineData("sway", 5f, 1f, 0f, 4.5f, 0.5f, WrapMode.Loop)]
    [InlineData("wave", 3f, 0f, 0f, 2f, 0f, WrapMode.Once)]
    public void The_animation_runs_at_the_clips_speed_less_its_offset_looping_only_when_the_clip_outlasts_it(
        string name, float length, float speed, float offset, float at, float time, WrapMode wrap)
    {
        var player = Play($$"""{ "kind": "RuBhvPlayActorAnimation", "start": 0, "length": {{length}}, "AnimationClipName": "{{name}}", "playbackSpeed": {{speed}}, "clipOffset": {{offset}} }""");
        player.SetTime(at);
        var state = _animation[name]!;
        // The tuple compares exactly and takes no tolerance, hence the rounding.
        Assert.Equal((time, wrap), (MathF.Round(state.Time, 3), state.WrapMode));
    }

    /// <summary>
    /// The clip outlasts this animation, which would normally mean looping, but wrapping by a
    /// length of zero gives no usable time. Time 0 and WrapMode.Once are expected instead.
    /// </summary>
    [Fact]
    public void An_animation_of_no_length_holds_its_first_frame()
    {
        _animation.AddClip(new AnimationClip("still"));
        var player = Play("""{ "kind": "RuBhvPlayActorAnimation", "start": 0, "length": 3, "AnimationClipName": "still" }""");
        player.SetTime(2f);
        Assert.Equal((0f, WrapMode.Once), (_animation["still"]!.Time, _animation["still"]!.WrapMode));
    }

    /// <summary>
    /// Halfway through the 1 second blend in the clip's share is 0.5, and the track's weight of 0.5
    /// makes that 0.25.
    /// </summary>
    [Fact]
    public void The_animation_takes_its_tracks_layer_blend_and_weight_times_the_clips_blend_in()
    {
        var clip = new RuBhvPlayActorAnimation { AnimationClipName = "wave", Length = 2f, BlendIn = 1f };
        var player = PlayOn(new AnimationTrack { LayerOrder = 2, Weight = 0.5f, BlendMode = AnimationBlendMode.Additive }, clip);
        player.SetTime(0.5f);
        Assert.Equal((2, 0.25f, AnimationBlendMode.Additive, true), (Wave.Layer, Wave.Weight, Wave.BlendMode, Wave.Enabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animation_clip_is_switched_off_past_its_end_on_again_when_scrubbed_back_in_and_gives_the_pose_back_before_its_start(
        bool byProfession)
    {
        // wave puts X at 5 at the times sampled inside the clip, so a 7 at the end can only be the
        // pose from before it.
        _arm.LocalPosition = new Vector3(7f, 0f, 0f);
        CutsceneActorClip clip = byProfession ? new RuBhvPlayActorAnimationRef { Clips = [_wave] } : new RuBhvPlayActorAnimation { AnimationClipName = "wave" };
        (clip.Start, clip.Length) = (1f, 1f);
        var player = PlayOn(new AnimationTrack(), clip);
        player.SetTime(1.5f);
        Assert.True(Wave.Enabled);
        player.SetTime(3f);
        Assert.False(Wave.Enabled);
        player.SetTime(1.5f);
        Assert.True(Wave.Enabled);
        player.SetTime(0.5f);
        Assert.Equal((false, 7f), (Wave.Enabled, _arm.LocalPosition.X));
        // The profession clip lends an animation the actor already owns under the same name, and
        // taking it back must not remove the actor's own.
        Assert.Same(_wave, _animation["wave"]!.Clip);
    }

    /// <summary>
    /// The known name is the control case: no error, and X is 5 at half a second. The missing one
    /// is logged and leaves X at 0.
    /// </summary>
    [Theory]
    [InlineData("wave", false)]
    [InlineData("jump", true)]
    public void An_animation_the_actor_lacks_is_logged_on_enter_and_leaves_it_alone(string name, bool logged)
    {
        using var log = new LogCapture();
        var player = Play($$"""{ "kind": "RuBhvPlayActorAnimation", "start": 0, "length": 1, "AnimationClipName": "{{name}}" }""");
        player.SetTime(0.5f);
        Assert.Equal(logged, log.Has($"Can't find {name} in ator"));
        Assert.Equal(logged ? 0f : 5f, _arm.LocalPosition.X, 2);
    }
}
