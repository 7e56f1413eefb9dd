/*
 * Checks the particle behaviours: cloning in batches or after a delay, clipping to a UI panel,
 * scrolling a texture, and turning towards a camera. The tests set public fields, step the host
 * far enough to pass the delays involved, and then search the world or read materials and
 * transforms. Copies are never handed back by the behaviours, so they are found by a component or
 * by name.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Ui;
using Game.Framework.Ui;
using Game.Scene.Behaviours;
using Game.Tests.Framework;

namespace Game.Tests.Scene.Behaviours;

public sealed class ParticleBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Counts as a clone whatever carries the destroy component. The template has none, so it is
    /// left out; passing true also takes in inactive objects.
    /// </summary>
    private List<GameObject> Clones() =>
        _host.World.FindObjectsOfType<RuBhvParticleDestroy>(true).Select(d => d.GameObject).ToList();

    [Fact]
    public void A_creator_makes_its_batches_of_clones_in_world_space_and_each_clone_dies_after_its_life()
    {
        var holder = new GameObject("Holder");
        // Holder and creator both stand far from the range PosMin to PosMax. An X between 1 and 2
        // therefore proves world space: relative to the holder it would be 101 to 102, relative to
        // the creator -49 to -48.
        holder.Transform.Position = new Vector3(100, 0, 0);
        var template = new GameObject("Spark", holder.Transform);
        var creatorObject = new GameObject("Creator");
        creatorObject.Transform.Position = new Vector3(-50, 7, 3);
        var creator = creatorObject.AddComponent<RuBhvParticleCreator>();
        creator.CloneObject = template;
        creator.EmissionTotalCount = 3;
        creator.EmissionCloneObjectCount = 2;
        creator.EmissionInterval = 0.1f;
        creator.CloneObjectLife = 5f;
        creator.PosMin = new Vector3(1, 2, 3);
        creator.PosMax = new Vector3(2, 3, 4);

        // Long enough for all three batches of two, 0.1 apart, and well short of the clones' life
        // of 5.
        _host.Step(20);

        var clones = Clones();
        Assert.Equal(6, clones.Count);
        Assert.All(clones, c =>
        {
            Assert.Same(holder.Transform, c.Transform.Parent);
            Assert.InRange(c.Transform.Position.X, 1f, 2f);
            Assert.InRange(c.Transform.Position.Z, 3f, 4f);
        });
        // Outlasts the life of the last batch, and also shows that no further batch follows the
        // third.
        _host.Step(400);
        Assert.Empty(Clones());
    }

    [Fact]
    public void A_creator_without_a_template_starts_its_batches_and_makes_nothing()
    {
        var creator = new GameObject("Creator").AddComponent<RuBhvParticleCreator>();
        creator.EmissionTotalCount = 2;
        creator.EmissionCloneObjectCount = 2;
        _host.Step(10);
        Assert.Empty(Clones());
    }

    /// <summary>
    /// Two ways to fail, each with its own message: no panel at all, or a panel whose clipping is
    /// not soft.
    /// </summary>
    [Theory]
    [InlineData(false, UiClipping.Soft, "Cann't find UIPanel")]
    [InlineData(true, UiClipping.Hard, "Need to set clip")]
    public void A_clipper_without_a_soft_clipping_panel_fails_at_start_and_never_clips(bool panel, UiClipping clipping, string error)
    {
        using var log = new LogCapture();
        var go = new GameObject("List");
        if (panel) go.AddComponent<UiPanel>().Clipping = clipping;
        var effect = new GameObject("Effect", go.Transform).AddComponent<ParticleSystem>();
        var clipper = go.AddComponent<RuBhvParticleClipper>();
        _host.Step();
        // Called by hand after the failed start, to show that even a direct call sets no clip
        // area.
        clipper.ApplyClip();
        Assert.Contains(error, log.Errors);
        var renderer = effect.GameObject.GetComponent<ParticleSystemRenderer>();
        // A missing renderer counts as not clipped, hence the fallback to false.
        Assert.False(renderer?.SharedMaterial.HasProperty(RuBhvParticleClipper.AreaProperty) ?? false);
    }

    [Fact]
    public void The_clip_area_is_the_panels_region_in_root_units_moved_by_the_panels_offset_and_follows_the_scroll()
    {
        var root = UiRoot.Create("UI Root");
        // With a height of 800, one pixel is 2 / 800 = 0.0025 root units, the k used below.
        root.ActiveHeight = 800;
        root.Transform.Position = new Vector3(1, 1, 0);
        var list = new GameObject("List", root.Transform);
        list.Transform.Position = new Vector3(31, -19, 0);
        var panel = list.AddComponent<UiPanel>();
        panel.Clipping = UiClipping.Soft;
        panel.BaseClipRegion = new Vector4(10, 20, 200, 100);
        var effect = new GameObject("Effect", list.Transform);
        // Switched off before its components are added, so the clipper must find inactive effects
        // too.
        effect.SetActive(false);
        effect.AddComponent<ParticleSystem>();
        effect.AddComponent<ParticleSystemRenderer>();
        var clipper = list.AddComponent<RuBhvParticleClipper>();
        _host.Step();

        float k = 2f / 800f;
        // The region is centre and size, the result left, bottom, right, top. The panel lies (30,
        // -20) from the root, so left is (10 - 100) * 0.0025 + 30 = 29.775 and bottom (20 - 50) *
        // 0.0025 - 20 = -20.075.
        var expected = new Vector4((10 - 100) * k + 30, (20 - 50) * k - 20, (10 + 100) * k + 30, (20 + 50) * k - 20);
        Assert.Equal(expected, clipper.CalcClipArea());
        var material = effect.GetComponent<ParticleSystemRenderer>()!.SharedMaterial;
        Assert.Equal(RuBhvParticleClipper.ClipShaderName, material.Shader);
        Assert.Equal(expected, material.GetVector(RuBhvParticleClipper.AreaProperty));

        // No frame is stepped after this, so the new offset must reach the material at once.
        // Bottom moves by 40 * 0.0025 = 0.1, to -19.975.
        panel.ClipOffset = new Vector2(0, 40);
        Assert.Equal(expected.Y + 40 * k, material.GetVector(RuBhvParticleClipper.AreaProperty).Y, 5);
    }
}

public sealed class ParticleHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the second row the destroy time passes at 0.2 while there is no copy yet, so the one made
    /// at 0.5 stays.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.5f, false)]
    [InlineData(0.5f, 0.2f, true)]
    public void A_helpers_copy_lives_from_its_clone_time_to_its_destroy_time_unless_the_destroy_came_first(float clone, float destroy, bool survives)
    {
        var template = new GameObject("Flash");
        var helper = new GameObject("Helper").AddComponent<RuBhvParticleHelper>();
        helper.CloneObject = template;
        helper.DelayCloneTime = clone;
        helper.DelayDestroyTime = destroy;
        _host.Step(60);
        // A copy keeps the template's name, so the template itself has to be taken out of the
        // count.
        var copies = _host.World.FindObjectsOfType<Transform>(true).Count(t => t.GameObject.Name == "Flash" && t.GameObject != template);
        Assert.Equal(survives ? 1 : 0, copies);
    }

    /// <summary>
    /// With two materials, only 0 and 1 are in range; -1 and 2 must fall back to the first
    /// material.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    public void A_uv_scroll_with_an_index_out_of_range_uses_the_first_material_and_keeps_offsets_inside_one(int index)
    {
        var go = new GameObject("Ribbon");
        var renderer = go.AddComponent<Engine.Rendering.MeshRenderer>();
        renderer.SharedMaterials = [new Engine.Rendering.Material("Unlit/A"), new Engine.Rendering.Material("Unlit/B")];
        var anim = go.AddComponent<RuBhvParticleUVAnim>();
        anim.materialIndex = index;
        anim.speed = new Vector2(-3f, 0f);
        // Adding the component came before its fields were set, so it is switched off and on again
        // to be enabled with the index and speed above.
        anim.Enabled = false;
        anim.Enabled = true;
        _host.Step(20);
        var first = renderer.SharedMaterials[0];
        Assert.Equal("Unlit/A", first.Shader);
        // A speed of -3 would soon carry the offset below -1, so it has to wrap; the next check
        // shows that it moved at all.
        Assert.InRange(first.MainTextureOffset.X, -1f, 0f);
        Assert.NotEqual(0f, first.MainTextureOffset.X);
        Assert.Equal(Vector2.Zero, renderer.SharedMaterials[1].MainTextureOffset);
    }

    [Fact]
    public void A_look_at_on_a_layer_no_camera_draws_keeps_its_rotation()
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        // A mask of 1 has only bit 0 set, so the camera draws layer 0 and not the effect's layer
        // 5.
        camera.CullingMask = 1;
        var effect = new GameObject("Flare") { Layer = 5 };
        effect.Transform.EulerAngles = new Vector3(0, 30, 0);
        effect.AddComponent<RuBhvParticleLookAt>();
        _host.Step(3);
        Assert.Equal(30f, effect.Transform.EulerAngles.Y, 3);
        // -1 sets every bit, so layer 5 is now drawn and a single frame turns the effect from 30
        // to 180.
        camera.CullingMask = -1;
        _host.Step();
        Assert.Equal(180f, effect.Transform.EulerAngles.Y, 3);
    }
}
