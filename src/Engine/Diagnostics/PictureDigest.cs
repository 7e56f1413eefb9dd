using System.Numerics;
using System.Security.Cryptography;
using Engine.Rendering;
using Engine.Ui;
using Engine.Assets;

namespace Engine.Diagnostics;

/// <summary>
/// A short fingerprint of one frame's picture as the headless draw lists hold it: every camera pass the recording
/// renderer kept (its view, target, clearing, fog and lights, and each draw's mesh, material, place and quads), the
/// post-processing copies and the UI's batches (image, saturation, vertices, which the clipping has already cut).
/// Floats are rounded to a thousandth of a unit, a hundredth of a pixel and a thousandth of a colour channel before
/// they are hashed; pictures and meshes stand by their content, render targets by the order they first appear, and
/// named properties in name order. So one frame gives one digest on any machine and in any process: nothing is read
/// of object identity, of a hash table's order, of file paths or of the clock. A text stands by the glyphs its font
/// drew into the glyph atlas, so a font that draws every letter alike (fixed metrics) tells fewer changes apart.
/// </summary>
public sealed class PictureDigest : IDisposable
{
    /// <summary>How many hex digits a digest has.</summary>
    public const int Length = 16;

    private const float WorldStep = 1e-3f;
    private const float PixelStep = 1e-2f;
    private const float MatrixStep = 1e-4f;
    private const float UvStep = 1e-5f;
    private const float ValueStep = 1e-4f;

    private readonly DigestWriter _writer = new();
    private readonly Dictionary<Texture, int> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Mesh, byte[]> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    private PictureDigest()
    {
    }

    /// <summary>The digest of the last frame the renderer recorded with the UI drawn over it.</summary>
    public static string Of(RecordingRenderer renderer, UiDrawList ui)
    {
        using var digest = new PictureDigest();
        digest.Scene(renderer);
        digest.Ui(ui);
        return digest._writer.Finish(Length);
    }

    public void Dispose() => _writer.Dispose();

    private void Scene(RecordingRenderer renderer)
    {
        _writer.Int(renderer.ScreenWidth);
        _writer.Int(renderer.ScreenHeight);
        _writer.Int(renderer.LastFrame.Count);
        foreach (var pass in renderer.LastFrame) Pass(pass);
        _writer.Int(renderer.LastFrameBlits.Count);
        foreach (var blit in renderer.LastFrameBlits)
        {
            Texture(blit.Source);
            Texture(blit.Destination);
            _writer.Bool(blit.Material is not null);
            if (blit.Material is { } material) Material(material);
            _writer.Int(blit.Taps.Length);
            foreach (var tap in blit.Taps) _writer.Vector(tap, PixelStep);
        }
    }

    private void Pass(RecordingRenderer.Pass pass)
    {
        var settings = pass.Settings;
        _writer.Matrix(settings.View, MatrixStep);
        _writer.Matrix(settings.Projection, MatrixStep);
        _writer.Vector(settings.Position, WorldStep);
        var rect = settings.PixelRect;
        _writer.Vector(new Vector2(rect.X, rect.Y), PixelStep);
        _writer.Vector(new Vector2(rect.Width, rect.Height), PixelStep);
        Texture(settings.Target);
        _writer.Int((int)settings.ClearFlags);
        _writer.Color(settings.Background);
        _writer.Bool(settings.Fog);
        State(settings.State);
        _writer.Int(pass.Lights.Length);
        foreach (var light in pass.Lights)
        {
            _writer.Int((int)light.Type);
            _writer.Vector(light.Position, WorldStep);
            _writer.Vector(light.Direction, WorldStep);
            _writer.Color(light.Color);
            _writer.Float(light.Intensity, ValueStep);
            _writer.Float(light.Range, WorldStep);
        }
        _writer.Int(pass.Draws.Count);
        foreach (var draw in pass.Draws)
        {
            _writer.Int((int)draw.Kind);
            _writer.Bool(draw.Mesh is not null);
            if (draw.Mesh is { } mesh) _writer.Bytes(MeshContent(mesh));
            _writer.Matrix(draw.World, MatrixStep);
            Material(draw.Material);
            _writer.Int(draw.Queue);
            if (draw.Kind != DrawKind.Quads) continue;
            int end = Math.Min(pass.Vertices.Length, draw.VertexStart + draw.VertexCount);
            _writer.Int(end - draw.VertexStart);
            for (int i = draw.VertexStart; i < end; i++)
            {
                ref readonly var v = ref pass.Vertices[i];
                _writer.Vector(v.Position, WorldStep);
                _writer.Vector(v.Uv, UvStep);
                _writer.Color(v.Color);
            }
        }
    }

    private void State(RenderState state)
    {
        _writer.Color(state.AmbientLight);
        _writer.Bool(state.Fog);
        _writer.Int((int)state.FogMode);
        _writer.Color(state.FogColor);
        _writer.Float(state.FogDensity, ValueStep);
        _writer.Float(state.FogStartDistance, WorldStep);
        _writer.Float(state.FogEndDistance, WorldStep);
        _writer.Int(state.MaximumShaderLod);
        _writer.Bool(state.TryGetAverageProbe(out var probe));
        for (int channel = 0; channel < 3; channel++)
            for (int c = 0; c < SphericalHarmonicsL2.Coefficients; c++) _writer.Float(probe[channel, c], ValueStep);
        Named(state.GlobalFloats, value => _writer.Float(value, ValueStep));
        Named(state.GlobalColors, _writer.Color);
    }

    private void Material(Material material)
    {
        _writer.Text(material.Shader);
        _writer.Color(material.Color);
        Texture(material.MainTexture);
        _writer.Vector(material.MainTextureOffset, ValueStep);
        _writer.Vector(material.MainTextureScale, ValueStep);
        _writer.Int(material.RenderQueue);
        Named(material.Floats, value => _writer.Float(value, ValueStep));
        Named(material.Colors, _writer.Color);
        Named(material.Textures, Texture);
        _writer.Int(material.Keywords.Count);
        foreach (var keyword in material.Keywords.Order(StringComparer.Ordinal)) _writer.Text(keyword);
    }

    /// <summary>Named values in the order of their names, whatever order the table holds them in.</summary>
    private void Named<T>(IReadOnlyDictionary<string, T> values, Action<T> write)
    {
        _writer.Int(values.Count);
        foreach (var (name, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            _writer.Text(name);
            write(value);
        }
    }

    private void Ui(UiDrawList ui)
    {
        var vertices = ui.Vertices;
        _writer.Int(ui.Batches.Count);
        foreach (var batch in ui.Batches)
        {
            Image(batch.Image);
            _writer.Float(batch.Saturation, DigestWriter.ColorStep);
            _writer.Int(batch.Count);
            int end = Math.Min(vertices.Count, batch.Start + batch.Count);
            for (int i = batch.Start; i < end; i++)
            {
                var v = vertices[i];
                _writer.Vector(v.Position, PixelStep);
                _writer.Vector(v.Uv, UvStep);
                _writer.Color(v.Color);
            }
        }
    }

    private void Image(UiImage? image)
    {
        if (image?.Texture is { } texture)
        {
            Texture(texture);
            return;
        }
        _writer.Int(image is null ? 0 : image.Pixels is not null ? 1 : image.SourcePath is not null ? 2 : 3);
        if (image is null) return;
        _writer.Text(image.Name);
        _writer.Int(image.Width);
        _writer.Int(image.Height);
        if (image.Pixels is { } pixels) _writer.Bytes(SHA256.HashData(pixels));
        else if (image.SourcePath is { } path) _writer.Bytes(FileContent(path));
    }

    private void Texture(Texture? texture)
    {
        switch (texture)
        {
            case null:
                _writer.Int(0);
                return;
            case RenderTexture target:
                // A target is what the passes drawn into it show; it is told apart from other targets by when it first appears.
                if (!_targets.TryGetValue(target, out int order)) _targets[target] = order = _targets.Count;
                _writer.Int(1);
                _writer.Int(order);
                _writer.Int(target.Depth);
                _writer.Int((int)target.Format);
                break;
            case Texture2D { Pixels: { } pixels }:
                _writer.Int(2);
                _writer.Bytes(SHA256.HashData(pixels));
                break;
            case Texture2D { FilePath: { } path }:
                _writer.Int(3);
                _writer.Text(Path.GetFileName(path));
                _writer.Bytes(FileContent(path));
                break;
            default:
                _writer.Int(4);
                _writer.Text(texture.Name);
                break;
        }
        _writer.Int(texture.Width);
        _writer.Int(texture.Height);
        _writer.Int((int)texture.WrapMode);
    }

    private byte[] MeshContent(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var known)) return known;
        using var writer = new DigestWriter();
        writer.Int(mesh.VertexCount);
        foreach (var v in mesh.Vertices) writer.Vector(v, MatrixStep);
        writer.Int(mesh.Normals.Length);
        foreach (var n in mesh.Normals) writer.Vector(n, MatrixStep);
        writer.Int(mesh.Uv.Length);
        foreach (var uv in mesh.Uv) writer.Vector(uv, UvStep);
        writer.Int(mesh.Colors.Length);
        foreach (var c in mesh.Colors) writer.Color(c);
        writer.Int(mesh.Triangles.Length);
        foreach (var t in mesh.Triangles) writer.Int(t);
        return _meshes[mesh] = writer.Finish();
    }

    // A picture that is not there stands as such: its widgets draw a placeholder, which a later file would change.
    private byte[] FileContent(string path)
    {
        if (_files.TryGetValue(path, out var known)) return known;
        byte[] content;
        try { content = SHA256.HashData(RegularFile.ReadAllBytes(path)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { content = []; }
        return _files[path] = content;
    }
}
