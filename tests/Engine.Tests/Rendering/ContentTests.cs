/*
 * Loads content documents through a headless host and checks the objects, frame passes and log
 * lines that come out. The first test uses the shipped demo scene, while the others write small
 * JSON documents into temporary folders and point a host at them through ContentPath. In each, a
 * host comes first, because Content, SceneManager and the world work on what it has set up; a load
 * follows, then checks on live objects. Where problems matter, a LogCapture is open during the
 * load and its lines are searched for file paths and property names.
 */
using Engine.Application;
using Engine.Assets;
using Engine.Navigation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.Support;
using Game.Framework;

namespace Engine.Tests.Rendering;

/// <summary>The shipped models, clips, effect and demo scene, and how broken ones load.</summary>
public sealed class ContentTests
{
    /// <summary>The shipped files this test loads, as content paths (the log is shared with tests running beside it).</summary>
    private static List<string> ShippedFiles()
    {
        // Paths are put together with a forward slash, the form used in content paths, so they can
        // be looked for as plain text in log lines on any platform.
        var files = new List<string> { "Scenes/Demo.json" };
        foreach (var folder in new[] { "Models", "Clips", "Effects" })
            foreach (var file in Directory.GetFiles(Path.Combine(Content.Root, folder), "*.json"))
                files.Add(folder + "/" + Path.GetFileName(file));
        return files;
    }

    [Fact]
    public void The_demo_scene_loads_cleanly_and_animates_draws_and_emits()
    {
        using var host = new HeadlessHost();
        // Capture has to be open before the scene loads, since the load itself is what would log a
        // broken file.
        using var log = new LogCapture();

        Assert.NotNull(SceneManager.LoadScene("Demo"));
        // Twenty steps let the clips start and give the emitters time to have live particles when
        // they are counted below.
        host.Step(20);

        var shipped = ShippedFiles();
        Assert.DoesNotContain(log.All, line => shipped.Any(line.Contains));
        var animations = host.World.FindObjectsOfType<Engine.Animation.Animation>();
        Assert.True(animations.Count >= 5);
        Assert.Contains(animations, a => a.IsPlaying("run"));
        Assert.Contains(animations, a => a.IsPlaying("ride"));
        Assert.Contains(animations, a => a.IsPlaying("idle"));
        Assert.All(host.World.FindObjectsOfType<ParticleSystem>(), ps => Assert.True(ps.ParticleCount > 0));
        Assert.Equal(3, NavMesh.GetAreaFromName("Door"));
        // WingL sits two levels below WingPoint, so the check climbs two parents: it shows that
        // the wing model hangs from the hero's attachment point and not merely somewhere in the
        // scene.
        Assert.Equal("WingPoint", GameObject.Find("Hero")!.Transform.FindDeep("WingL")!.Parent!.Parent!.GameObject.Name);

        var passes = host.Renderer.LastFrame;
        // The order matters: the portrait camera must draw first, because a material in the main
        // pass shows the texture it renders into.
        Assert.Equal(["Portrait Camera", "Main Camera"], passes.Select(p => p.Camera.Name));
        var main = passes[1].Draws;
        Assert.Contains(main, d => d.Source is ProjectedShadow);
        Assert.Contains(main, d => d.Source is ParticleSystemRenderer);
        Assert.Contains(main, d => ReferenceEquals(d.Material.MainTexture, passes[0].Camera.TargetTexture));
        Assert.All(passes[0].Draws, d => Assert.Equal(KaLayers.Entity, d.Source.GameObject.Layer));
    }

    [Fact]
    public void A_broken_model_logs_its_path_and_loads_what_it_can()
    {
        using var content = new TempFolder();
        // The second key of z holds text where a number belongs. Keys count from 0, so the log
        // must name it as Arm.rotation.z[1], while the clip still loads under the name "wave".
        content.Write("Clips/Wave.json", """{ "name": "wave", "wrap": "Loop", "parts": { "Arm": { "rotation": { "z": [[0, 0], [1, "up"]] } } } }""");
        content.Write("Scenes/Dressed.json", """
            { "objects": [ { "name": "Npc", "components": [ { "type": "PrefabInstance", "prefab": "Models/Broken.json",
                "attachments": [ { "point": "Tail", "prefab": "Models/Broken.json" }, { "point": "Arm", "prefab": "Models/None.json" } ] } ] } ] }
            """);
        // Each bad value here has its own expected log line at the end of the test: a missing
        // clip, an unknown default clip, an unknown component, and wrong shape, size, colour, rate
        // and size range.
        content.Write("Models/Broken.json", """
            { "name": "Broken",
              "components": [ { "type": "Animation", "clips": ["Clips/Wave.json", "Clips/Missing.json"], "default": "dance" },
                              { "type": "Glowing" } ],
              "children": [
                { "name": "Arm", "components": [ { "type": "MeshRenderer", "shape": "Blob", "size": [1, -2, 1], "color": "green" } ] },
                { "name": "Fx", "components": [ { "type": "ParticleSystem", "rateOverTime": "lots", "startSizeRange": [1] } ] } ] }
            """);
        using var host = new HeadlessHost(new HostOptions { ContentPath = content.Path });
        using var log = new LogCapture();

        var prefab = Content.LoadPrefab("Models/Broken.json");
        Assert.NotNull(prefab);
        var model = prefab.Instantiate();
        host.Step();

        var animation = model.GetComponent<Engine.Animation.Animation>()!;
        Assert.True(animation.HasClip("wave"));
        var arm = model.Transform.Find("Arm")!.GetComponent<MeshRenderer>()!;
        // An unknown shape becomes a box and an unreadable colour becomes white, so the arm is
        // still drawn.
        Assert.Equal(MeshShape.Box.ToString(), arm.Mesh!.Name);
        Assert.Equal(Color.White, arm.SharedMaterial.Color);
        // The text "lots" is no rate, so the setting keeps its value of 10.
        Assert.Equal(10f, model.Transform.Find("Fx")!.GetComponent<ParticleSystem>()!.Settings.RateOverTime);
        // ToList takes the lines now, before the Dressed scene places the same broken model.
        // Messages from that second load therefore cannot satisfy the checks on the first one.
        var lines = log.All.Where(l => l.Contains("Broken.json") || l.Contains("Wave.json") || l.Contains("Missing.json")).ToList();
        Assert.NotNull(SceneManager.LoadScene("Dressed"));
        // Broken.json has only the children Arm and Fx, so "Tail" matches nothing. The scene that
        // asks for the attachment is the one named, not the model.
        Assert.Contains(log.All, l => l.Contains("Dressed.json") && l.Contains("no attachment point \"Tail\""));
        // Models/None.json is never written, so the second attachment fails on its prefab
        // property.
        Assert.Contains(log.All, l => l.Contains("Dressed.json") && l.Contains("\"prefab\""));
        foreach (var expected in new[] { "Glowing", "\"shape\"", "\"size\"", "\"color\"", "rateOverTime", "startSizeRange", "Missing.json", "\"default\"", "Arm.rotation.z[1]" })
            Assert.Contains(lines, l => l.Contains(expected));
    }

    [Fact]
    public void Document_materials_are_shared_within_a_world_and_textures_found_in_its_own_content_folder()
    {
        // Both folders get this same text under the same path, so only the content folder can tell
        // the two materials apart.
        const string crate = """{ "name": "Crate", "components": [ { "type": "MeshRenderer", "shape": "Box", "texture": "Textures/wood.png" } ] }""";
        static Material MaterialOf(GameObject model) => model.GetComponent<MeshRenderer>()!.SharedMaterial;

        using var firstContent = new TempFolder();
        using var secondContent = new TempFolder();
        firstContent.Write("Models/Crate.json", crate);
        secondContent.Write("Models/Crate.json", crate);
        Material firstMaterial, secondMaterial;
        using (new HeadlessHost(new HostOptions { ContentPath = firstContent.Path }))
        {
            var prefab = Content.LoadPrefab("Models/Crate.json")!;
            firstMaterial = MaterialOf(prefab.Instantiate());
            Assert.Same(firstMaterial, MaterialOf(prefab.Instantiate()));
            // Colouring the shared material leaves a mark: if it were carried over into the second
            // host, the white check at the end would fail.
            firstMaterial.Color = Color.Red;
        }
        using (new HeadlessHost(new HostOptions { ContentPath = secondContent.Path }))
            secondMaterial = MaterialOf(Content.LoadPrefab("Models/Crate.json")!.Instantiate());

        // No picture is written to either folder; the check is only on the path the texture was
        // resolved to.
        Assert.StartsWith(firstContent.Path, ((Texture2D)firstMaterial.MainTexture!).FilePath);
        Assert.StartsWith(secondContent.Path, ((Texture2D)secondMaterial.MainTexture!).FilePath);
        Assert.Equal(Color.White, secondMaterial.Color);
    }
}
