/*
 * Checks behaviours that place an object by something else: a bone, the ground ahead, or the hero
 * the camera follows. Each test builds a small tree of transforms, sets the behaviour's fields,
 * steps the host and reads back parents, positions or weights. Model makes the tree for the two
 * bone path tests, and the log capture holds the error expected when a path finds nothing.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Framework;
using Game.Scene.Behaviours;
using Game.Tests.Framework;

namespace Game.Tests.Scene.Behaviours;

public sealed class ObjectBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    /// <summary>Model / Body / Effect, with a bone at Model / Bip / Hand.</summary>
    private (Transform Model, Transform Hand, RuBhvResetBoneParent Reset) Model(int waitFrame, string path)
    {
        // The path given to the behaviour starts below Model, as in "Bip/Hand". Bip is not under
        // Body, the effect's parent, so the search has to begin higher up than that parent.
        var model = new GameObject("Model").Transform;
        var bip = new GameObject("Bip").Transform;
        bip.SetParent(model);
        var hand = new GameObject("Hand").Transform;
        hand.SetParent(bip);
        var body = new GameObject("Body").Transform;
        body.SetParent(model);
        var effect = new GameObject("Effect");
        effect.Transform.SetParent(body);
        var reset = effect.AddComponent<RuBhvResetBoneParent>();
        reset.waitFrame = waitFrame;
        reset.bonePath = path;
        return (model, hand, reset);
    }

    /// <summary>
    /// The move comes in frame waitFrame + 1: with 0 in the first frame, with 3 in the fourth,
    /// after three frames in which the effect must still be away from the hand.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public void An_effect_moves_to_its_bone_after_its_frames(int waitFrame, int framesUntilMoved)
    {
        var (_, hand, reset) = Model(waitFrame, "Bip/Hand");
        _host.Step(framesUntilMoved - 1);
        if (waitFrame > 0) Assert.NotEqual(hand, reset.Transform.Parent);
        _host.Step();
        Assert.Equal(hand, reset.Transform.Parent);
    }

    // Body / LegR / Boots / BootL, with LegL beside LegR: the left boot keeps to LegL as LegL swings, and stays in its part.
    [Fact]
    public void A_piece_that_follows_another_bone_keeps_its_place_on_that_bone_as_the_bone_moves()
    {
        var body = new GameObject("Body").Transform;
        var right = new GameObject("LegR").Transform;
        right.SetParent(body);
        right.LocalPosition = new Vector3(0.13f, 0f, 0f);
        var left = new GameObject("LegL").Transform;
        left.SetParent(body);
        left.LocalPosition = new Vector3(-0.13f, 0f, 0f);
        var boots = new GameObject("Boots").Transform;
        // Passing false lets the boots sit right on LegR instead of keeping their world place, so
        // BootL's offset below counts from that bone.
        boots.SetParent(right, false);
        var boot = new GameObject("BootL");
        boot.Transform.SetParent(boots, false);
        boot.Transform.LocalPosition = new Vector3(0f, -0.62f, 0.03f);
        boot.AddComponent<RuBhvFollowBone>().Bone = "LegL";
        // The first pass checks the resting pose and the second a bone that has moved since, so a
        // place worked out only once would fail.
        foreach (var swing in new[] { 0f, 35f })
        {
            left.LocalEulerAngles = new Vector3(swing, 0f, 0f);
            _host.Step();
            // The boot's offset under LegR must come out as the same offset under LegL, turned
            // along with it.
            Assert.True(Vector3.Distance(left.TransformPoint(new Vector3(0f, -0.62f, 0.03f)), boot.Transform.Position) < 1e-4f, $"at {swing} degrees");
            // A dot product near 1 means that the two rotations are nearly the same.
            Assert.True(Quaternion.Dot(left.Rotation, boot.Transform.Rotation) > 0.9999f);
        }
        // The boot follows by position and rotation alone; its parent must not change.
        Assert.Equal(boots, boot.Transform.Parent);
    }

    [Fact]
    public void A_bone_path_that_finds_nothing_keeps_the_parent_and_logs_the_path()
    {
        // Bip exists but Foot does not, so the path fails at its last step, and the log must still
        // give the whole path.
        var (_, _, reset) = Model(0, "Bip/Foot");
        var before = reset.Transform.Parent;
        _host.Step(2);
        Assert.Equal(before, reset.Transform.Parent);
        Assert.Contains("Bone not found: Bip/Foot", _log.Errors);
    }

    /// <summary>
    /// Scale and bone height both count: a bone at 0.5 gives 1.84 under scale 3 but 1 under scale
    /// 1. At scale 1, raising the bone from 1.5 to 2 lifts the anchor from 2 to 3.6, so the height
    /// does not simply grow in step with the bone.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.5f, 1.84f)]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 1.5f, 2f)]
    [InlineData(1f, 2f, 3.6f)]
    public void The_hud_anchor_height_follows_scale_riding_and_tall_forms(float rootScale, float boneHeight, float height)
    {
        var root = new GameObject("Root").Transform;
        root.LocalScale = new Vector3(rootScale);
        var character = new GameObject("Char").Transform;
        character.SetParent(root, false);
        var bip = new GameObject("Bip").Transform;
        bip.SetParent(character, false);
        // Set as a world position after parenting, so the bone is at boneHeight even under a root
        // scaled by 3.
        bip.Position = new Vector3(0f, boneHeight, 0f);
        var anchor = new GameObject("Hud");
        anchor.Transform.SetParent(character, false);
        anchor.AddComponent<RuBhvHUDFollowPoint>().bip = bip;
        _host.Step();
        Assert.Equal(height, anchor.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_beam_ends_at_the_first_ground_ahead_or_at_its_length()
    {
        var beam = new GameObject("Beam");
        var line1 = new GameObject("L1").AddComponent<LineRenderer>();
        var line2 = new GameObject("L2").AddComponent<LineRenderer>();
        // The beam's end is read at index 1, so each line needs two points.
        line1.PositionCount = line2.PositionCount = 2;
        var explosion = new GameObject("Boom");
        var behaviour = beam.AddComponent<RuBhvLineRenderer>();
        (behaviour.Line1, behaviour.Line2, behaviour.ExplosionEffect) = (line1, line2, explosion);
        _host.Step();
        // With no ground ahead, the beam stops 20 units along Z.
        Assert.Equal(new Vector3(0, 0, 20), line2.GetPosition(1));
        var wall = new GameObject("Hill") { Layer = KaLayers.TerrainLand };
        // The box is 1 deep and centred at 8.5, so its near face, where beam and explosion must
        // end, is at z = 8.
        wall.Transform.Position = new Vector3(0, 0, 8.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 1);
        _host.Step();
        Assert.Equal(new Vector3(0, 0, 8), line1.GetPosition(1));
        Assert.Equal(new Vector3(0, 0, 8), explosion.Transform.Position);
    }
}

public sealed class AvatarLookTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The hero stands 5 in front, then 5 behind, then in front but 20 away; only the first is both
    /// ahead and near.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(0f, 0f, 20f, false)]
    public void The_head_turns_to_a_hero_in_front_and_near_and_fades_away_otherwise(float x, float y, float z, bool looks)
    {
        var hero = new GameObject("HeroPoint").Transform;
        hero.Position = new Vector3(x, y, z);
        var camera = new GameObject("Camera").AddComponent<Game.Scene.Camera.RuBhvHeroCamera>();
        var model = new GameObject("Npc");
        var look = model.AddComponent<RuBhvAvatarLook>();
        look.am = model.AddComponent<Engine.Animation.Animator>();
        // Starting halfway leaves room for the weight to rise or to fall, and the checks below
        // look only at which way it went.
        look.weight = 0.5f;
        // The camera has no target yet in these frames, so the behaviour must pick up the hero
        // when one is set later.
        _host.Step(2);
        camera.camTarget = hero;
        _host.Step(30);
        // The hero becomes the target even when too far away or behind; only the weight tells
        // whether the head turns.
        Assert.Equal(hero, look.target);
        if (looks) Assert.True(look.weight > 0.5f, $"{look.weight}");
        else Assert.True(look.weight < 0.5f, $"{look.weight}");
    }
}
