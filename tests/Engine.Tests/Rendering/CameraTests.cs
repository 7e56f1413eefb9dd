/*
 * Checks cameras and mesh renderers by running frames in a HeadlessHost and reading back what its
 * renderer recorded. A typical test builds cameras and cubes with MakeCamera and Cube, calls
 * _host.Step() and then compares the recorded draws, passes or blits with the expected ones. Draw
 * and visibility results exist only after a step, while the projection, main-camera and
 * own-material tests need none. GameObjects are created without being handed the host, so the host
 * has to exist before the first one is made. The two nested scripts at the end act as image
 * effects that run inside a camera's frame.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Framework;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this initialiser gives each
    /// case its own host before its body runs, and Dispose ends it afterwards.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Sets no rotation, so the tests rely on an unturned camera looking along +Z with +Y up: from
    /// z = -10, an object at z = 0 is 10 ahead and one at z = -30 is behind. Both projection sizes
    /// are set, so the caller's flag alone decides between them.
    /// </summary>
    private static Camera MakeCamera(string name, Vector3 position, bool orthographic = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 60f;
        camera.OrthographicSize = 5f;
        return camera;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_ahead_lands_in_the_screen_centre_and_maps_back(bool orthographic)
    {
        var camera = MakeCamera("Cam", new Vector3(0, 2, -10), orthographic);
        var ahead = new Vector3(0, 2, 0);

        var screen = camera.WorldToScreenPoint(ahead);

        // The expected centre is half of the host's 1280x720 screen. Z carries the distance ahead
        // of the camera, here 0 - (-10) = 10, not a normalised depth.
        Assert.Equal(640f, screen.X, 2);
        Assert.Equal(360f, screen.Y, 2);
        Assert.Equal(10f, screen.Z, 3);
        foreach (var world in new[] { new Vector3(3, 4, 5), new Vector3(-2, 1, 20), new Vector3(1, -1, 2) })
        {
            // ScreenToWorldPoint needs the Z that WorldToScreenPoint returned, because X and Y
            // alone fix only a line of points. The three samples lie 15, 30 and 12 ahead, off the
            // centre and on both sides of it.
            var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world));
            Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");
        }
    }

    [Fact]
    public void Right_and_up_grow_screen_x_and_y_and_a_ray_goes_through_the_point()
    {
        var camera = MakeCamera("Cam", Vector3.Zero);
        var right = camera.WorldToScreenPoint(new Vector3(1, 0, 5));
        var up = camera.WorldToScreenPoint(new Vector3(0, 1, 5));
        Assert.True(right.X > 640f && MathF.Abs(right.Y - 360f) < 1e-3f);
        // Screen Y grows upwards, so a point above the camera's axis gets a Y greater than 360.
        Assert.True(up.Y > 360f && MathF.Abs(up.X - 640f) < 1e-3f);

        var target = new Vector3(2, -1, 8);
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(target));
        // Projects the target onto the ray to get the ray's nearest point. The formula holds only
        // for a Direction of length one, so a direction that is not normalised fails here as well.
        var closest = ray.Origin + ray.Direction * Vector3.Dot(target - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(closest, target) < 1e-3f);
    }

    [Fact]
    public void A_viewport_rect_and_a_render_texture_set_the_pixel_rect()
    {
        var camera = MakeCamera("Cam", Vector3.Zero);
        camera.Rect = new ViewportRect(0.5f, 0f, 0.5f, 0.5f);
        // The rect is in fractions of the output: half of 1280 gives x = 640 and width 640, and
        // half of 720 gives height 360. A point straight ahead then lands in the middle of that
        // part, at 640 + 320 = 960.
        Assert.Equal(new ViewportRect(640, 0, 640, 360), camera.PixelRect);
        Assert.Equal(640f + 320f, camera.WorldToScreenPoint(new Vector3(0, 0, 5)).X, 2);

        camera.TargetTexture = new RenderTexture(800, 800, 16);
        // The same fractions now apply to the 800x800 texture instead of the screen, giving 400
        // for x, width and height, and so an aspect of 1.
        Assert.Equal(new ViewportRect(400, 0, 400, 400), camera.PixelRect);
        Assert.Equal(1f, camera.Aspect, 3);
    }

    /// <summary>
    /// Puts the same unit box on each renderer through MeshFactory.Shared, so a test that wants to
    /// alter vertices must give its cube another mesh first. Creation order matters too: several
    /// tests expect draws or reports in the order the cubes were made.
    /// </summary>
    private static MeshRenderer Cube(string name, int layer, Vector3 position)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        return renderer;
    }

    /// <summary>
    /// Sorts the names so that tests about which renderers are drawn don't depend on the draw
    /// order. Use DrawnNames where the order itself is under test.
    /// </summary>
    private List<string> DrawnBy(Camera camera)
    {
        var names = new List<string>();
        foreach (var draw in _host.Renderer.DrawsOf(camera)) names.Add(draw.Source.Name);
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    [Fact]
    public void Cameras_draw_only_their_culling_mask_layers_and_what_is_in_front_of_them()
    {
        var world = MakeCamera("World", new Vector3(0, 0, -10));
        // The mask holds one bit per layer, so inverting the three map bits leaves the other
        // layers on, Entity among them. The second camera stands in the same place with only the
        // MiniMapObject bit, so the mask alone makes their results differ.
        world.CullingMask = ~((1 << KaLayers.MiniMapObject) | (1 << KaLayers.BigMapObject) | (1 << KaLayers.WorldMap));
        var map = MakeCamera("Map", new Vector3(0, 0, -10));
        map.CullingMask = 1 << KaLayers.MiniMapObject;
        Cube("Hero", KaLayers.Entity, Vector3.Zero);
        Cube("Marker", KaLayers.MiniMapObject, Vector3.Zero);
        Cube("Behind", KaLayers.Entity, new Vector3(0, 0, -30));

        _host.Step();

        Assert.Equal(["Hero"], DrawnBy(world));
        Assert.Equal(["Marker"], DrawnBy(map));
    }

    [Fact]
    public void A_layer_cull_distance_drops_far_renderers_of_that_layer_only()
    {
        var camera = MakeCamera("Cam", Vector3.Zero);
        // Entries left at 0 set no limit: FarOther, on the Default layer at distance 50, is still
        // drawn. Only the CullingNear entry is filled, and its 20 keeps the cube at 10 and drops
        // the one at 50.
        var distances = new float[Layers.Count];
        distances[KaLayers.CullingNear] = 20f;
        camera.LayerCullDistances = distances;
        Cube("NearSmall", KaLayers.CullingNear, new Vector3(0, 0, 10));
        Cube("FarSmall", KaLayers.CullingNear, new Vector3(0, 0, 50));
        Cube("FarOther", Layers.Default, new Vector3(0, 0, 50));

        _host.Step();

        Assert.Equal(["FarOther", "NearSmall"], DrawnBy(camera));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("parent moved")]
    [InlineData("mesh replaced")]
    [InlineData("put on a layer the camera leaves out")]
    [InlineData("put on that layer while its parent was off, then back on")]
    [InlineData("parent switched off")]
    [InlineData("switched off")]
    [InlineData("its object destroyed")]
    [InlineData("its parent destroyed")]
    public void A_renderer_is_culled_where_it_stands_this_frame(string change)
    {
        var camera = MakeCamera("Cam", new Vector3(0, 0, -10));
        camera.CullingMask = ~(1 << KaLayers.MiniMapObject);
        var holder = new GameObject("Holder").Transform;
        var cube = Cube("Cube", Layers.Default, Vector3.Zero);
        cube.Transform.SetParent(holder, false);
        // This first frame proves that the cube was drawn before the change. Without it, the empty
        // result at the end could come from a cube that never showed, and nothing the renderer
        // remembers between frames would be put to the test.
        _host.Step();
        Assert.Equal(["Cube"], DrawnBy(camera));

        switch (change)
        {
            case "moved": cube.Transform.LocalPosition = new Vector3(0, 0, -30); break;
            case "parent moved": holder.Position = new Vector3(0, 0, -30); break;
            // A mesh far off its object's origin, behind the camera.
            case "mesh replaced": cube.Mesh = Offset(MeshFactory.Create(MeshShape.Box, Vector3.One), new Vector3(0, 0, -30)); break;
            case "put on a layer the camera leaves out": cube.GameObject.Layer = KaLayers.MiniMapObject; break;
            // The layer changes while the cube is inactive through its parent, so the new layer
            // has to be picked up when the cube comes back and not only at the moment it is set.
            case "put on that layer while its parent was off, then back on":
                holder.GameObject.SetActive(false);
                cube.GameObject.Layer = KaLayers.MiniMapObject;
                holder.GameObject.SetActive(true);
                break;
            case "parent switched off": holder.GameObject.SetActive(false); break;
            case "switched off": cube.Enabled = false; break;
            // Gone at once, though its callbacks wait for the end of the frame.
            case "its object destroyed": EngineObject.Destroy(cube.GameObject); break;
            case "its parent destroyed": EngineObject.Destroy(holder.GameObject); break;
        }
        _host.Step();
        // Each change must take effect in the very next frame, so one step is enough and a result
        // left over from the first frame would fail.
        Assert.Empty(DrawnBy(camera));
    }

    /// <summary>
    /// Moves the vertices of the mesh it is given and returns that same mesh, so a mesh used by
    /// other renderers would shift for them too. The array is assigned back so that the change goes
    /// through the mesh's own setter.
    /// </summary>
    private static Mesh Offset(Mesh mesh, Vector3 by)
    {
        var vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++) vertices[i] += by;
        mesh.Vertices = vertices;
        return mesh;
    }

    [Fact]
    public void A_camera_that_allows_no_fog_draws_without_the_scenes_fog_and_its_copies_keep_that()
    {
        RenderSettings.Fog = true;
        var main = MakeCamera("Main", Vector3.Zero);
        var map = MakeCamera("Map", new Vector3(0, 80, 0), orthographic: true);
        map.TargetTexture = new RenderTexture(256, 256, 16);
        map.AllowFog = false;
        var copy = MakeCamera("Copy", Vector3.Zero);
        copy.CopyFrom(map);
        // Clearing the target after CopyFrom makes Copy a screen camera whatever the copy brought
        // over, so it differs from Map in its output but must still have fog turned off.
        copy.TargetTexture = null;

        _host.Step();

        // ToDictionary throws on a repeated key, so this also requires a single pass per camera
        // name in the frame.
        var fog = _host.Renderer.LastFrame.ToDictionary(p => p.Camera.Name, p => p.Settings.Fog);
        Assert.Equal(new Dictionary<string, bool> { ["Main"] = true, ["Map"] = false, ["Copy"] = false }, fog);
        // A camera without fog must leave the scene-wide setting as it was, or cameras drawn after
        // it would lose their fog as well.
        Assert.True(RenderSettings.Fog);
    }

    [Fact]
    public void Render_texture_cameras_draw_first_then_screen_cameras_by_depth()
    {
        var late = MakeCamera("Late", Vector3.Zero);
        late.Depth = 5;
        var early = MakeCamera("Early", Vector3.Zero);
        early.Depth = -1;
        var view = MakeCamera("ModelView", Vector3.Zero);
        // The highest depth of all goes to the texture camera, so sorting by depth alone would put
        // it last. Late is likewise made before Early, so creation order can't give the expected
        // result either.
        view.Depth = 10;
        view.TargetTexture = new RenderTexture(800, 800, 16);
        var off = MakeCamera("Off", Vector3.Zero);
        off.Enabled = false;

        _host.Step();

        var order = _host.Renderer.LastFrame.Select(p => p.Camera.Name).ToList();
        Assert.Equal(["ModelView", "Early", "Late"], order);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_even_when_switched_off()
    {
        var other = MakeCamera("Other", Vector3.Zero);
        var main = MakeCamera("Main", Vector3.Zero);
        main.GameObject.Tag = Camera.MainCameraTag;
        // Being switched off takes the camera out of AllCameras but not out of the lookup by tag,
        // so Camera.Main can return a camera that draws nothing.
        main.Enabled = false;

        Assert.Same(main, Camera.Main);
        Assert.DoesNotContain(main, Camera.AllCameras);
        Assert.Contains(other, Camera.AllCameras);
    }

    // A renderer keeps its first material apart from its list: every way of giving one must reach the draw, and a
    // copy's own material must stay the copy's.
    [Theory]
    [InlineData("one")]
    [InlineData("list")]
    [InlineData("own copy")]
    [InlineData("copied object's own copy")]
    public void A_renderer_draws_with_the_material_it_was_last_given(string how)
    {
        var camera = MakeCamera("Cam", new Vector3(0, 0, -10));
        var cube = Cube("Box", 0, Vector3.Zero);
        var red = new Material { Color = Color.Red };
        // The list is given first and the single material second, so in the "one" case, which has
        // no branch below, red must replace the green first entry.
        cube.SharedMaterials = [new Material { Color = Color.Green }, new Material()];
        cube.SharedMaterial = red;
        MeshRenderer? copy = null;
        switch (how)
        {
            case "list":
                red = new Material { Color = Color.Red };
                cube.SharedMaterials = [red, new Material()];
                break;
            case "own copy":
                // Reading Material gives the renderer a copy of its own, so turning it blue must
                // leave red as it was. SharedMaterial returns that copy from then on, which the
                // checks after the frame rely on.
                cube.Material.Color = Color.Blue;
                break;
            case "copied object's own copy":
                copy = EngineObject.Instantiate(cube.GameObject, new Vector3(2, 0, 0), Quaternion.Identity).GetComponent<MeshRenderer>()!;
                copy.Material.Color = Color.Blue;
                break;
        }
        _host.Step();

        var draws = _host.Renderer.DrawsOf(camera);
        // Exactly one draw is expected for the cube although its list holds two materials, and
        // that draw must use the first of them.
        var original = Assert.Single(draws, d => d.Source == cube);
        Assert.Same(cube.SharedMaterial, original.Material);
        Assert.Same(cube.SharedMaterials[0], original.Material);
        Assert.Equal(how == "own copy" ? Color.Blue : Color.Red, original.Material.Color);
        Assert.Equal(Color.Red, red.Color);
        if (copy is null) return;
        var copied = Assert.Single(draws, d => d.Source == copy);
        Assert.Same(copy.SharedMaterials[0], copied.Material);
        Assert.Equal(Color.Blue, copied.Material.Color);
    }

    [Fact]
    public void A_replacement_shader_draws_only_tagged_materials_with_the_replacement()
    {
        var glow = MakeCamera("GlowCamera", new Vector3(0, 0, -10));
        glow.CullingMask = 1 << KaLayers.Glow;
        var sword = Cube("Sword", KaLayers.Glow, Vector3.Zero);
        var rock = Cube("Rock", KaLayers.Glow, new Vector3(1, 0, 0));
        var glowing = new Material { Color = Color.Red };
        glowing.SetOverrideTag("GlowType", "Glow");
        sword.SharedMaterial = glowing;

        glow.SetReplacementShader("Hidden/GlowReplace", "GlowType");
        _host.Step();
        var draw = Assert.Single(_host.Renderer.DrawsOf(glow));
        // Rock's material has no GlowType tag, so it is left out altogether and not drawn with its
        // normal shader.
        Assert.Same(sword, draw.Source);
        Assert.Equal("Hidden/GlowReplace", draw.Material.Shader);
        Assert.Equal(Color.Red, draw.Material.Color);
        // The draw carries the replacement shader together with the material's own colour, while
        // the material itself keeps its shader. The replacement therefore must not be written into
        // the shared material.
        Assert.Equal("Standard", glowing.Shader);

        glow.SetReplacementShader("Hidden/Flat", Material.RenderTypeTag);
        _host.Step();
        // Neither material was given a render type by the test, yet both cubes are drawn, so a
        // Standard material answers to this tag without an override.
        Assert.Equal(2, _host.Renderer.DrawsOf(glow).Count);
        glow.ResetReplacementShader();
        _host.Step();
        Assert.All(_host.Renderer.DrawsOf(glow), d => Assert.Equal("Standard", d.Material.Shader));
    }

    [Fact]
    public void Screen_lines_drawn_after_a_camera_reach_the_renderer()
    {
        var camera = MakeCamera("Cam", Vector3.Zero);
        camera.AfterRender += _ => Graphics.DrawScreenLines([new Vector2(10, 10), new Vector2(50, 40), new Vector2(90, 10)], Color.Green);
        _host.Step(2);
        // The handler runs once per frame and adds one strip of three points, so two frames give
        // 2. The count is of strips, not points, and runs on across frames, unlike LastFrame.
        Assert.Equal(2, _host.Renderer.ScreenLineStrips);
    }

    [Fact]
    public void Blended_draws_follow_opaque_ones_back_to_front()
    {
        var camera = MakeCamera("Cam", new Vector3(0, 0, -10));
        var glassNear = Cube("GlassNear", 0, new Vector3(0, 0, 0));
        var glassFar = Cube("GlassFar", 0, new Vector3(0, 0, 20));
        var solid = Cube("Solid", 0, new Vector3(0, 0, 10));
        var glass = new Material("Transparent");
        glassNear.SharedMaterial = glass;
        glassFar.SharedMaterial = glass;

        _host.Step();

        var order = _host.Renderer.DrawsOf(camera).Select(d => d.Source.Name).ToList();
        // The distances are 10 for GlassNear, 20 for Solid and 30 for GlassFar. Solid comes first
        // although GlassNear is closer, because blended draws wait for the opaque ones, and then
        // the farther glass goes before the nearer.
        Assert.Equal(["Solid", "GlassFar", "GlassNear"], order);
        Assert.Same(glass, glassNear.SharedMaterial);
    }

    // A camera's sort starts from its last order, followed to each renderer: renderers that leave or come back move
    // the indices of all collected after them, and moves turn some pairs around.
    [Theory]
    [InlineData("some leave")]
    [InlineData("some come back")]
    [InlineData("all move a little")]
    public void Frames_after_renderers_left_came_back_or_moved_still_draw_in_the_sort_order(string change)
    {
        var camera = MakeCamera("Cam", new Vector3(0, 0, -10));
        Material[] materials = [new("Standard"), new("Standard"), new("Transparent")];
        // The fixed seed gives the same scene on each run. Z takes only the 12 whole values from 0
        // to 11, so the 30 cubes of each material must share some depths and the order among
        // equals is tested too.
        var random = new Random(5);
        // The closing ToList matters: the query is lazy, and without it each later pass over cubes
        // would create another 90. Two-digit names make ordinal name order the same as creation
        // order, which InSortOrder uses for ties.
        var cubes = Enumerable.Range(0, 90).Select(i =>
        {
            var cube = Cube($"C{i:00}", 0, new Vector3(random.Next(-4, 5), 0, random.Next(0, 12)));
            cube.SharedMaterial = materials[i % materials.Length];
            return cube;
        }).ToList();
        // Switches off cubes 0, 2, 4 up to 28 before the first frame, 15 in all. When they return
        // later, they must take their old places among equals and not go behind the others.
        if (change == "some come back") foreach (var cube in cubes.Take(30).Where((_, i) => i % 2 == 0)) cube.Enabled = false;
        _host.Step();
        Assert.Equal(InSortOrder(camera), DrawnNames(camera));

        switch (change)
        {
            case "some leave": foreach (var cube in cubes.Take(30).Where((_, i) => i % 3 == 0)) cube.Enabled = false; break;
            case "some come back": foreach (var cube in cubes) cube.Enabled = true; break;
            // Shifts each cube along Z by at least -0.5 and less than 0.5, enough to swap
            // neighbours in depth while most of the previous order still holds.
            default: foreach (var cube in cubes) cube.Transform.Position += new Vector3(0, 0, (float)random.NextDouble() - 0.5f); break;
        }
        _host.Step();

        Assert.Equal(InSortOrder(camera), DrawnNames(camera));
    }

    private List<string> DrawnNames(Camera camera) => _host.Renderer.DrawsOf(camera).Select(d => d.Source.Name).ToList();

    /// <summary>The camera's draws as the sort rules order them, equals in the order their renderers joined (by name here).</summary>
    private List<string> InSortOrder(Camera camera)
    {
        // Opaque draws go by material and then nearest first, blended ones farthest first with
        // their material ignored. Each key that doesn't apply to a draw returns a constant, so
        // such draws tie on it and the next key decides. Since this sorts the draws already
        // recorded, comparing it with DrawnNames tests their order alone.
        static bool Blended(DrawItem d) => d.Queue >= RenderQueue.FirstBlended;
        return _host.Renderer.DrawsOf(camera)
            .OrderBy(d => d.Queue)
            .ThenBy(d => Blended(d) ? 0 : d.Material.MadeOrder)
            .ThenBy(d => Blended(d) ? 0f : d.Depth)
            .ThenByDescending(d => Blended(d) ? d.Depth : 0f)
            .ThenBy(d => d.Source.Name, StringComparer.Ordinal)
            .Select(d => d.Source.Name).ToList();
    }

    [Fact]
    public void A_renderers_own_material_leaves_the_shared_one_alone()
    {
        var a = Cube("A", 0, Vector3.Zero);
        var b = Cube("B", 0, Vector3.Zero);
        var shared = new Material { Color = Color.White };
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        a.Material.SetColor(Material.ColorProperty, Color.Red);
        // This second read of Material must return the copy made by the first. A new copy per read
        // would lose the colour set just above.
        a.Material.EnableKeyword("ICE_ON");

        Assert.Equal(Color.White, b.SharedMaterial.Color);
        Assert.False(shared.IsKeywordEnabled("ICE_ON"));
        Assert.Equal(Color.Red, a.SharedMaterial.Color);
    }

    [Fact]
    public void Visibility_hooks_fire_when_a_renderer_enters_and_leaves_every_view()
    {
        MakeCamera("Cam", new Vector3(0, 0, -10));
        var cube = Cube("Cube", 0, Vector3.Zero);
        var seen = new List<string>();
        cube.BecameVisible += _ => seen.Add("visible");
        cube.BecameInvisible += _ => seen.Add("invisible");

        // Two frames in view must give a single report, because the hooks fire on a change and not
        // once per frame. The same goes for the two frames out of view.
        _host.Step(2);
        cube.Transform.Position = new Vector3(0, 0, -50);
        _host.Step(2);

        Assert.Equal(["visible", "invisible"], seen);
    }

    [Fact]
    public void Renderers_that_leave_the_view_together_report_in_joining_order_even_when_one_switches_the_next_off()
    {
        MakeCamera("Cam", new Vector3(0, 0, -10));
        var still = Cube("Still", 0, Vector3.Zero);
        var first = Cube("First", 0, Vector3.Zero);
        var second = Cube("Second", 0, Vector3.Zero);
        var seen = new List<string>();
        foreach (var cube in new[] { still, first, second })
        {
            cube.BecameVisible += r => seen.Add("visible " + r.Name);
            cube.BecameInvisible += r => seen.Add("invisible " + r.Name);
        }
        // Added after the recording handlers, so First is noted before it switches Second off.
        // Second has also left the view and must still be reported, once, although it is inactive
        // by the time its turn comes.
        first.BecameInvisible += _ => second.GameObject.SetActive(false);
        _host.Step();

        first.Transform.Position = second.Transform.Position = new Vector3(0, 0, -50);
        _host.Step();

        Assert.Equal(["visible Still", "visible First", "visible Second", "invisible First", "invisible Second"], seen);
        Assert.False(second.IsVisible);
    }

    private static List<string> WatchVisibility(params Renderer[] renderers)
    {
        var seen = new List<string>();
        foreach (var renderer in renderers)
        {
            renderer.BecameVisible += r => seen.Add("visible " + r.Name);
            renderer.BecameInvisible += r => seen.Add("invisible " + r.Name);
        }
        return seen;
    }

    [Fact]
    public void Renderers_that_leave_the_view_in_different_ways_report_in_joining_order_beside_one_that_comes_into_it()
    {
        // Only layer 1 is seen, so moving a cube to layer 2 takes it out of view without touching
        // its position or its enabled state.
        MakeCamera("Cam", new Vector3(0, 0, -10)).CullingMask = 1 << 1;
        var moved = Cube("Moved", 1, Vector3.Zero);
        var coming = Cube("Coming", 1, new Vector3(0, 0, -50));
        var disabled = Cube("Disabled", 1, Vector3.Zero);
        var staying = Cube("Staying", 1, Vector3.Zero);
        var relayered = Cube("Relayered", 1, Vector3.Zero);
        var seen = WatchVisibility(moved, coming, disabled, staying, relayered);
        _host.Step();
        // Drops the reports of the first frame, in which the four cubes in front became visible.
        // Coming started behind the camera and had nothing to report until now.
        seen.Clear();

        moved.Transform.Position = new Vector3(0, 0, -50);
        coming.Transform.Position = Vector3.Zero;
        disabled.Enabled = false;
        relayered.GameObject.Layer = 2;
        _host.Step();

        Assert.Equal(["invisible Moved", "visible Coming", "invisible Disabled", "invisible Relayered"], seen);
        Assert.True(staying.IsVisible);
    }

    [Fact]
    public void A_renderer_switched_off_after_it_was_drawn_hides_no_other_leaving_the_view_and_reports_when_back_out_of_it()
    {
        var camera = MakeCamera("Cam", new Vector3(0, 0, -10));
        var leaving = Cube("Leaving", 0, Vector3.Zero);
        var switched = Cube("Switched", 0, Vector3.Zero);
        var seen = WatchVisibility(leaving, switched);
        _host.Step();

        leaving.Transform.Position = new Vector3(0, 0, -50);
        // The handler removes itself so that it acts in one frame only. Left in place, it would
        // switch the cube off again in the third frame, after the test has put it back on.
        void SwitchOff(Camera _) { switched.GameObject.SetActive(false); camera.AfterRender -= SwitchOff; }
        camera.AfterRender += SwitchOff;
        _host.Step();
        // In this frame one cube leaves the view while the other is drawn and then switched off,
        // so the number of visible renderers alone can't show that something left.
        Assert.False(leaving.IsVisible);

        switched.Transform.Position = new Vector3(0, 0, -50);
        switched.GameObject.SetActive(true);
        _host.Step();

        Assert.Equal(["visible Leaving", "visible Switched", "invisible Leaving", "invisible Switched"], seen);
    }

    [Fact]
    public void Renderers_that_only_a_later_camera_draws_report_in_joining_order_with_the_others()
    {
        MakeCamera("Near", new Vector3(0, 0, -10)).CullingMask = 1 << 1;
        MakeCamera("Far", new Vector3(0, 0, -10)).CullingMask = 1 << 2;
        // Arguments are evaluated from left to right, so the cubes join as A, B, C. The camera for
        // layer 1 draws B and the other draws A and C, so reporting camera by camera would not
        // give the expected order.
        var seen = WatchVisibility(Cube("A", 2, Vector3.Zero), Cube("B", 1, Vector3.Zero), Cube("C", 2, Vector3.Zero));
        _host.Step();

        Assert.Equal(["visible A", "visible B", "visible C"], seen);
    }

    [Fact]
    public void Temporary_textures_are_reused_and_one_kept_past_the_frame_is_reported_once()
    {
        using var log = new Support.LogCapture();
        var first = RenderTexture.GetTemporary(256, 128);
        RenderTexture.ReleaseTemporary(first);
        var again = RenderTexture.GetTemporary(256, 128);
        var other = RenderTexture.GetTemporary(64, 64, 16);
        // A released texture is handed out again for a request of the same size, so the caller
        // must not use it after releasing it.
        Assert.Same(first, again);
        Assert.NotSame(first, other);
        RenderTexture.ReleaseTemporary(again);

        _host.Step(3);

        Assert.Single(log.All, l => l.Contains("Temporary 64x64 was not returned"));
        // Three frames pass but the unreturned 64x64 texture is logged once. Reporting it doesn't
        // take it back: it still counts as lent.
        Assert.Equal(1, RenderSystem.Of(_host.World)!.Temporaries.LentCount);
    }

    private sealed class GreyEffect : Script, IImageEffect
    {
        public readonly Material Material = new("Hidden/GreyScreen");
        public void OnRenderImage(RenderTexture source, RenderTexture? destination)
        {
            Material.SetFloat("_LuminosityAmount", 1f);
            Graphics.Blit(source, destination, Material);
        }
    }

    [Fact]
    public void Image_effects_take_the_cameras_picture_and_hand_the_result_on_in_order()
    {
        var camera = MakeCamera("Cam", new Vector3(0, 0, -10));
        Cube("Cube", 0, Vector3.Zero);
        var first = camera.GameObject.AddComponent<GreyEffect>();
        var second = camera.GameObject.AddComponent<GreyEffect>();

        _host.Step();

        var pass = _host.Renderer.LastFrame.Single();
        // With effects present the camera draws into a texture instead of the screen, and that
        // texture must have the full screen size for the picture to keep its pixel rect.
        Assert.NotNull(pass.Settings.Target);
        Assert.Equal(new ViewportRect(0, 0, 1280, 720), pass.Settings.PixelRect);
        var blits = _host.Renderer.LastFrameBlits;
        Assert.Equal(2, blits.Count);
        Assert.Same(pass.Settings.Target, blits[0].Source);
        // The effects form a chain in the order they were added: the first reads the camera's
        // texture, the second reads what the first wrote, and the last gets a null destination,
        // which stands for the screen. The textures in between must be back in the pool when the
        // frame ends.
        Assert.Same(blits[0].Destination, blits[1].Source);
        Assert.Null(blits[1].Destination);
        Assert.Same(second.Material, blits[1].Material);
        Assert.Equal(0, RenderSystem.Of(_host.World)!.Temporaries.LentCount);

        first.Enabled = false;
        second.Enabled = false;
        _host.Step();
        Assert.Null(_host.Renderer.LastFrame.Single().Settings.Target);
        Assert.Empty(_host.Renderer.LastFrameBlits);
    }

    private sealed class GlowEffect : Script, IImageEffect
    {
        public Camera? Helper;
        public RenderTexture? Glow;

        /// <summary>
        /// Helper is read when the event fires and not in Awake, so it can be set after
        /// AddComponent but must be set before the first frame. For a 1280x720 host the texture is
        /// 320x180. It stays lent through the host's own drawing until OnRenderImage returns it.
        /// </summary>
        protected override void Awake() => GetComponent<Camera>()!.BeforeRender += host =>
        {
            Glow = RenderTexture.GetTemporary(host.PixelWidth / 4, host.PixelHeight / 4, 16);
            Helper!.TargetTexture = Glow;
            Helper.RenderWithShader("Hidden/GlowRender", Material.RenderTypeTag);
        };

        public void OnRenderImage(RenderTexture source, RenderTexture? destination)
        {
            var blurred = RenderTexture.GetTemporary(Glow!.Width, Glow.Height);
            // The glow is blurred into a second texture of the same size. The camera's picture is
            // then written before the blur is laid over it, and both temporaries are released only
            // after the last blit that reads them.
            Graphics.BlitMultiTap(Glow, blurred, null, new(1, 1), new(-1, 1), new(1, -1), new(-1, -1));
            Graphics.Blit(source, destination);
            Graphics.Blit(blurred, destination);
            RenderTexture.ReleaseTemporary(blurred);
            RenderTexture.ReleaseTemporary(Glow);
        }
    }

    [Fact]
    public void A_switched_off_helper_camera_renders_when_told_inside_another_cameras_frame()
    {
        var host = MakeCamera("Main", new Vector3(0, 0, -10));
        var helper = MakeCamera("GlowCamera", new Vector3(0, 0, -10));
        helper.CullingMask = 1 << KaLayers.Glow;
        helper.Enabled = false;
        Cube("Sword", KaLayers.Glow, Vector3.Zero);
        Cube("Rock", Layers.Default, Vector3.Zero);
        var glow = host.GameObject.AddComponent<GlowEffect>();
        glow.Helper = helper;

        _host.Step();

        var passes = _host.Renderer.LastFrame;
        // The helper is switched off and draws only because the host's BeforeRender tells it to.
        // That event comes before the host's own pass, so the helper's pass is recorded first.
        Assert.Equal(["GlowCamera", "Main"], passes.Select(p => p.Camera.Name));
        // Releasing the texture doesn't clear the Glow field, so the test can still compare the
        // instance after the frame.
        Assert.Same(glow.Glow, passes[0].Settings.Target);
        Assert.Equal("Hidden/GlowRender", Assert.Single(passes[0].Draws).Material.Shader);
        // RenderWithShader applies its shader to that one render and leaves no replacement set on
        // the camera.
        Assert.Null(helper.ReplacementShader);
        Assert.Equal(2, passes[1].Draws.Count);
        var blits = _host.Renderer.LastFrameBlits;
        Assert.Equal(3, blits.Count);
        Assert.Same(glow.Glow, blits[0].Source);
        Assert.Equal([new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)], blits[0].Taps);
        Assert.Empty(blits[1].Taps);
        Assert.Equal(0, RenderSystem.Of(_host.World)!.Temporaries.LentCount);
        Assert.DoesNotContain(helper, Camera.AllCameras);
    }
}
