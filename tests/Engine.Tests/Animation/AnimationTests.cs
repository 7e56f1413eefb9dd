/*
 * Checks the clip player on a small model, Model/Body/Arm, by stepping a headless host and reading
 * where the parts end up. xUnit makes a new instance for each test case, so the host, the model
 * and the two looping clips, idle holding x at 0 and run holding it at 10, start fresh. Most tests
 * add clips, start states, step some 1/30 s frames and compare poses, weights and playing flags
 * with values worked out by hand. The last one exercises the clip parser alone.
 */
using Engine.Animation;
using Engine.Mathematics;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the host is in place before the
    /// first GameObject is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly GameObject _root;
    private readonly Transform _arm;
    /// <summary>
    /// The type name is written in full because, inside the namespace Engine.Tests.Animation, a
    /// bare Animation means that namespace and not the component.
    /// </summary>
    private readonly Engine.Animation.Animation _animation;

    public AnimationTests()
    {
        _root = new GameObject("Model");
        var body = new GameObject("Body", _root.Transform);
        _arm = new GameObject("Arm", body.Transform).Transform;
        _animation = _root.AddComponent<Engine.Animation.Animation>();
        // Only the states a test starts itself should play, or the weights and playing flags would
        // not be predictable.
        _animation.PlayAutomatically = false;
        _animation.AddClip(Slide("idle", 0f, 0f, 1f, WrapMode.Loop));
        _animation.AddClip(Slide("run", 10f, 10f, 1f, WrapMode.Loop));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A clip that moves the arm's x from <paramref name="from"/> to <paramref name="to"/> over its length.</summary>
    private static AnimationClip Slide(string name, float from, float to, float length, WrapMode wrap)
    {
        var clip = new AnimationClip(name, wrap);
        // The path starts below the object that holds the player, so Model is not part of it.
        // Index 0 is the x axis.
        clip.CurveFor("Body/Arm").Position[0] = AnimationCurve.Linear(0f, from, length, to);
        return clip;
    }

    private float ArmX => _arm.LocalPosition.X;

    [Fact]
    public void A_cross_fade_moves_weight_linearly_over_the_fade_and_then_stops_the_old_state()
    {
        // Idle is stepped once first, so the fade begins from a state that already plays at full
        // weight.
        _animation.Play("idle");
        _host.Step();
        _animation.CrossFade("run", 0.3f);

        var weights = new List<(float Idle, float Run, float X)>();
        for (int i = 0; i < 10; i++)
        {
            _host.Step();
            weights.Add((_animation["idle"]!.Weight, _animation["run"]!.Weight, ArmX));
        }

        // 1/30 s frames: a 0.3 s fade is nine frames of 1/9 each.
        Assert.Equal(1f / 9f, weights[0].Run, 3);
        Assert.Equal(8f / 9f, weights[0].Idle, 3);
        // The pose is the weighted sum of both clips: 10 * 1/9 + 0 * 8/9 = 10/9.
        Assert.Equal(10f / 9f, weights[0].X, 2);
        // Index 4 is the fifth faded frame, hence 5/9; index 8 is the ninth, where the fade is
        // complete.
        Assert.Equal(5f / 9f, weights[4].Run, 3);
        Assert.Equal(1f, weights[8].Run, 3);
        Assert.False(_animation.IsPlaying("idle"));
        Assert.Equal(10f, weights[9].X, 3);
    }

    /// <summary>
    /// The clip lasts 1 s, so 45 frames reach 1.5 s. Loop wraps to 0.5, PingPong is halfway back at
    /// 0.5, and both clamping cases hold the end pose 1, but Once also stops. At 15 frames Once is
    /// still halfway and playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 45, 0.5f, true)]
    [InlineData(WrapMode.PingPong, 45, 0.5f, true)]
    [InlineData(WrapMode.ClampForever, 45, 1f, true)]
    [InlineData(WrapMode.Once, 45, 1f, false)]
    [InlineData(WrapMode.Once, 15, 0.5f, true)]
    public void Wrap_modes_decide_the_pose_and_whether_the_state_goes_on(WrapMode wrap, int frames, float expectedPose, bool playing)
    {
        _animation.AddClip(Slide("swing", 0f, 1f, 1f, wrap));
        _animation.Play("swing");

        _host.Step(frames);

        Assert.Equal(expectedPose, ArmX, 2);
        Assert.Equal(playing, _animation.IsPlaying("swing"));
        // Normalized time is not wrapped with the pose: it goes on counting loops, so 1.5 s of a 1
        // s clip reads 1.5.
        if (wrap == WrapMode.Loop) Assert.Equal(1.5f, _animation["swing"]!.NormalizedTime, 2);
    }

    [Fact]
    public void Normalized_time_follows_speed_and_sampling_at_one_gives_the_last_pose()
    {
        _animation.AddClip(Slide("attack", 2f, 4f, 2f, WrapMode.Once));
        _animation.Play("attack");
        _animation["attack"]!.Speed = 2f;
        _host.Step(15);
        // 15 frames are 0.5 s; at speed 2 that is 1 s of a 2 s clip, hence 0.5.
        Assert.Equal(0.5f, _animation["attack"]!.NormalizedTime, 2);

        _animation.Stop();
        _animation.Play("attack");
        _animation["attack"]!.NormalizedTime = 1f;
        // Sample writes the pose without a host step, so no time passes that could move the state
        // beyond its end. At normalized time 1 the Once clip must give its last value, 4, and not
        // wrap to its first, 2.
        _animation.Sample();
        Assert.Equal(4f, ArmX, 3);
    }

    [Fact]
    public void A_higher_layer_overrides_only_what_its_mixing_transforms_allow()
    {
        // Leg is a sibling of Arm, so it lies outside the branch that the mixing transform below
        // allows.
        var leg = new GameObject("Leg", _root.Transform.Find("Body")!).Transform;
        var walk = new AnimationClip("walk", WrapMode.Loop);
        walk.CurveFor("Body/Arm").Position[1] = AnimationCurve.Constant(1f);
        walk.CurveFor("Body/Leg").Position[1] = AnimationCurve.Constant(1f);
        var wave = new AnimationClip("wave", WrapMode.Loop);
        wave.CurveFor("Body/Arm").Position[1] = AnimationCurve.Constant(5f);
        wave.CurveFor("Body/Leg").Position[1] = AnimationCurve.Constant(5f);
        _animation.AddClip(walk);
        _animation.AddClip(wave);
        // The layer must differ from walk's before both are played, because Play stops the other
        // states of its own layer.
        _animation["wave"]!.Layer = 3;
        _animation.AddMixingTransform("wave", _arm);

        _animation.Play("walk");
        _animation.Play("wave");
        _host.Step();

        Assert.True(_animation.IsPlaying("walk"));
        Assert.Equal(5f, _arm.LocalPosition.Y, 3);
        // Wave holds the leg at 5 as well, but is masked to the arm, so the leg keeps the 1 of
        // walk.
        Assert.Equal(1f, leg.LocalPosition.Y, 3);
    }

    // States switched on straight through their flag, in any order, mix in the order they were added: with these
    // far apart positions the float sum tells the orders apart (a, b, c gives 0; b last would give 0.5). A clip
    // replaced or removed while it plays stops counting.
    [Theory]
    [InlineData("a,b,c")]
    [InlineData("a,c,b")]
    [InlineData("c,a,b,b-off,b")]
    public void States_switched_on_in_any_order_mix_in_the_order_they_were_added(string order)
    {
        // The clips are added as a, b, c in each case; only the order in which the states are
        // switched on varies.
        foreach (var (name, x) in new[] { ("a", 1e8f), ("b", 1f), ("c", -1e8f) }) _animation.AddClip(Slide(name, x, x, 1f, WrapMode.Loop));
        foreach (var step in order.Split(','))
        {
            var state = _animation[step.Replace("-off", "")]!;
            state.Enabled = !step.EndsWith("-off");
            // Weighted, the three give 2.5e7, 0.5 and -2.5e7. Floats near 2.5e7 are 2 apart, so
            // adding 0.5 to the first is lost and the sum ends at exactly 0. If a and c cancelled
            // first, 0.5 would remain.
            state.Weight = state.Name == "b" ? 0.5f : 0.25f;
        }
        _host.Step();
        Assert.Equal(0f, ArmX);

        _animation.AddClip(Slide("c", 5f, 5f, 1f, WrapMode.Loop));
        _animation.RemoveClip("a");
        _host.Step();
        // Only b still counts: 0.5 * 1, with the other half of the weight left to the arm's rest
        // position of 0.
        Assert.Equal(0.5f, ArmX);
    }

    [Theory]
    [InlineData(1f, 15f)]
    [InlineData(0.5f, 7.5f)]
    public void An_additive_state_adds_its_motion_since_the_first_pose_on_top_of_the_blend(float weight, float expectedPitch)
    {
        var walk = new AnimationClip("walk", WrapMode.Loop);
        walk.CurveFor("Body/Arm").Position[1] = AnimationCurve.Constant(1f);
        walk.CurveFor("Body/Arm").Rotation[1] = AnimationCurve.Constant(90f);
        var nod = new AnimationClip("nod", WrapMode.Loop);
        // Starts at 40 and not at 0, so that a mix using the absolute angle would show: at 0.5 s
        // the curve reads 55, and 55 - 40 = 15, or 7.5 at half weight.
        nod.CurveFor("Body/Arm").Rotation[0] = AnimationCurve.Linear(0f, 40f, 1f, 70f);
        _animation.AddClip(walk);
        _animation.AddClip(nod);
        _animation["nod"]!.BlendMode = AnimationBlendMode.Additive;
        _animation["nod"]!.Layer = 2;

        _animation.Play("walk");
        // A fade length of 0 gives the state its full target weight at once, so the weight is
        // constant over the 15 frames.
        _animation.Blend("nod", weight, 0f);
        _host.Step(15);

        // Half a second into the nod it has turned 15° from its first pose; the walk keeps its weight and pose.
        var euler = EulerMath.ToEuler(_arm.LocalRotation);
        Assert.Equal(expectedPitch, euler.X, 1);
        Assert.Equal(90f, euler.Y, 1);
        Assert.Equal(1f, _arm.LocalPosition.Y, 3);
        Assert.Equal(1f, _animation["walk"]!.Weight);
    }

    [Fact]
    public void Play_stops_the_same_layer_and_a_queued_state_starts_after_it()
    {
        // 0.2 s is six frames, so the eight steps below run past the end and let the queued idle
        // begin.
        _animation.AddClip(Slide("attack", 0f, 1f, 0.2f, WrapMode.Once));
        _animation.Play("idle");
        _animation.Play("attack");
        Assert.False(_animation.IsPlaying("idle"));

        _animation.PlayQueued("idle");
        Assert.False(_animation.IsPlaying("idle"));
        _host.Step(8);
        Assert.False(_animation.IsPlaying("attack"));
        Assert.True(_animation.IsPlaying("idle"));
    }

    // The parts are looked up when the player binds; a first play takes their rest pose as it is then, and an effect
    // hung on the model in between changes nothing of what the state finds.
    [Fact]
    public void A_state_first_played_after_set_up_allocates_nothing_and_mixes_from_the_pose_its_parts_have_then()
    {
        var leg = new GameObject("Leg", _root.Transform.Find("Body")!).Transform;
        var walk = new AnimationClip("walk", WrapMode.Loop);
        walk.CurveFor("Body/Leg").Position[1] = AnimationCurve.Constant(9f);
        _animation.AddClip(walk);
        _animation.Play("idle");
        _host.Step();
        // A state's first play, away from the one measured, so the measure sees no code run for the first time.
        _animation.CrossFade("run", 0.3f);
        _host.Step(10);
        new GameObject("Burn", leg);
        // Moved after the player was set up, so a rest pose remembered from then would give a
        // wrong y below.
        leg.LocalPosition = new System.Numerics.Vector3(3f, 2f, 0f);

        // Only the cross fade and one direct tick lie between the two readings; a whole host step
        // would count the allocations of other systems too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _animation.CrossFade("walk", 0.3f, PlayMode.StopAll);
        ((IAnimated)_animation).Tick(1f / 30f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // After one of nine fade frames, walk has 1/9 of the weight and the rest pose, y = 2, has
        // 8/9: 1 + 16/9, about 2.78.
        Assert.Equal(9f / 9f + 2f * 8f / 9f, leg.LocalPosition.Y, 3);
        _host.Step(10);
        Assert.Equal(9f, leg.LocalPosition.Y, 3);
        // Walk has no curve for x, so the value set by hand must survive the mixing.
        Assert.Equal(3f, leg.LocalPosition.X, 3);
    }

    [Fact]
    public void A_part_made_after_set_up_is_animated_by_the_first_play_of_a_state_that_names_it()
    {
        var wag = new AnimationClip("wag", WrapMode.Loop);
        wag.CurveFor("Tail").Position[0] = AnimationCurve.Constant(4f);
        _animation.AddClip(wag);
        _animation.Play("idle");
        _host.Step();
        // Made only after idle has played, so a lookup done at set-up cannot have found it.
        var tail = new GameObject("Tail", _root.Transform).Transform;

        _animation.Play("wag");
        _host.Step();

        Assert.Equal(4f, tail.LocalPosition.X, 3);
    }

    [Fact]
    public void An_instantiated_model_animates_on_its_own()
    {
        _animation.Play("run");
        _host.Step(3);
        var copy = EngineObject.Instantiate(_root);
        var copyAnimation = copy.GetComponent<Engine.Animation.Animation>()!;
        copyAnimation.Play("idle");
        // One step drives both models. If the copy still pointed at the parts of the source, its
        // idle would disturb the arm that run holds at 10.
        _host.Step();

        Assert.Equal(10f, ArmX, 3);
        Assert.Equal(0f, copy.Transform.Find("Body/Arm")!.LocalPosition.X, 3);
        Assert.True(_animation.IsPlaying("run"));
    }

    [Fact]
    public void Broken_clip_fields_are_logged_with_the_source_and_the_rest_loads()
    {
        using var log = new LogCapture();
        var clip = ClipLibrary.Parse("Clips/Broken.json", """
            { "name": "broken", "wrap": "Sideways", "length": 1,
              "parts": {
                "Arm": { "position": { "x": [[0, 0], [1, 2]], "q": [[0, 1]] }, "spin": {} },
                "Leg": { "rotation": { "y": [[0, 0], ["late", 3], [1, 90]] } },
                "Head": 5 } }
            """);

        Assert.NotNull(clip);
        Assert.Equal(WrapMode.Default, clip.WrapMode);
        Assert.Equal(2f, clip.Curves.Single(c => c.Path == "Arm").Position[0]!.Evaluate(1f));
        // The key with the time "late" is dropped alone; the two good keys around it stay.
        Assert.Equal(2, clip.Curves.Single(c => c.Path == "Leg").Rotation[1]!.Length);
        // The log is shared with tests running beside this one: count this clip's lines only.
        Assert.Equal(5, log.Errors.Count(e => e.Contains("Clips/Broken.json")));
        Assert.Null(ClipLibrary.Parse("Clips/NotJson.json", "{ nope"));
    }
}
