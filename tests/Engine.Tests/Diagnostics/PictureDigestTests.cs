using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Tests.Text;
using Engine.Tests.Ui;
using Engine.Text;
using Engine.Ui;

namespace Engine.Tests.Diagnostics;

public sealed class PictureDigestTests
{
    /// <summary>A lit box before a camera with a label over it, one frame drawn; <paramref name="change"/> alters it first.</summary>
    private static string Picture(Action<MeshRenderer, UiLabel>? change = null, bool busyProcess = false)
    {
        if (busyProcess)
        {
            // Another world made objects and materials before, and hashed them: nothing of that may show.
            using var other = new UiScene();
            for (int i = 0; i < 3; i++) _ = new Material().GetHashCode() + new GameObject("Other").GetHashCode();
        }
        using var scene = new UiScene();
        // Letters told apart by their pictures, as the window draws them: fixed metrics draw every letter as one box.
        scene.Ui.DefaultFont = new Font("Latin", BundledFaces.Latin);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 1f, -5f);
        new GameObject("Sun").AddComponent<Light>();
        var box = new GameObject("Box").AddComponent<MeshRenderer>();
        box.Mesh = MeshFactory.Create(MeshShape.Box, Vector3.One);
        var material = new Material { Color = new Color(0.8f, 0.2f, 0.1f) };
        if (busyProcess) { material.SetFloat("_Glow", 0.5f); material.SetFloat("_Rim", 2f); }
        else { material.SetFloat("_Rim", 2f); material.SetFloat("_Glow", 0.5f); }
        box.Material = material;
        var label = scene.Widget<UiLabel>("Label", scene.Panel("Panel", 0).Transform, 1, 300, 40);
        label.Text = "Sell it?";
        change?.Invoke(box, label);
        scene.Step();
        return PictureDigest.Of(scene.Host.Renderer, scene.Ui.DrawList);
    }

    [Fact]
    public void The_same_picture_digests_alike_whatever_was_made_before_it_and_in_whichever_order_its_properties_were_set()
    {
        var digest = Picture();
        Assert.Matches("^[0-9a-f]{16}$", digest);
        Assert.Equal(digest, Picture(busyProcess: true));
        // Below a thousandth of a unit, nothing a screen could show moved.
        Assert.Equal(digest, Picture((box, _) => box.Transform.Position = new Vector3(0.00001f, 0f, 0f)));
    }

    public static TheoryData<string, Action<MeshRenderer, UiLabel>> Changes => new()
    {
        { "the box moved", (box, _) => box.Transform.Position = new Vector3(0.01f, 0f, 0f) },
        { "its colour", (box, _) => box.Material.Color = new Color(0.8f, 0.2f, 0.2f) },
        { "a shader value", (box, _) => box.Material.SetFloat("_Rim", 2.5f) },
        { "its shape", (box, _) => box.Mesh = MeshFactory.Create(MeshShape.Sphere, Vector3.One) },
        { "a letter of the label", (_, label) => label.Text = "Sell is?" },
        { "the label's tint", (_, label) => label.Color = new Color(1f, 1f, 0.9f) },
        { "the label moved a pixel", (_, label) => label.Transform.LocalPosition = new Vector3(1f, 0f, 0f) },
    };

    [Theory, MemberData(nameof(Changes))]
    public void A_change_that_shows_changes_the_digest(string change, Action<MeshRenderer, UiLabel> make)
    {
        Assert.True(Picture() != Picture(make), $"{change} left the digest as it was");
    }
}
