using Engine.Assets;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// Atlases and fonts by content path, loaded once per world: an atlas is its JSON sprite list with the PNG beside
/// it; a font is made by <see cref="UiSystem.FontLoader"/> (the backend's font engine), else fixed metrics.
/// A missing or broken file is logged once and null is given, so widgets draw their placeholders.
/// </summary>
public sealed class UiAssets
{
    private readonly Dictionary<string, UiAtlas?> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Font> _fonts = new(StringComparer.Ordinal);
    private readonly UiSystem _system;
    private readonly World _world;

    internal UiAssets(UiSystem system, World world)
    {
        _system = system;
        _world = world;
    }

    /// <summary>Makes the rasteriser for a font file (given its full path); null falls back to fixed metrics.</summary>
    public Func<string, IGlyphRasterizer?>? FontLoader { get; set; }

    public void AddAtlas(string path, UiAtlas atlas) => _atlases[path] = atlas;

    public UiAtlas? LoadAtlas(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (_atlases.TryGetValue(path, out var cached)) return cached;
        UiAtlas? atlas = null;
        var assets = _world.GetSystem<AssetSystem>();
        if (assets is null) EngineLog.Error($"Atlas {path} cannot be loaded: there is no content folder.");
        else if (assets.LoadText(path) is { } text)
        {
            var directory = Path.GetDirectoryName(ContentPath.Resolve(assets.ContentRoot, path)) ?? assets.ContentRoot;
            atlas = UiAtlas.Parse(Path.GetFileNameWithoutExtension(path), text.Text, directory);
        }
        else EngineLog.Error($"Atlas {path} is missing; its sprites draw placeholders.");
        _atlases[path] = atlas;
        return atlas;
    }

    /// <summary>The font at a content path; the default font for an empty path.</summary>
    public Font LoadFont(string? path)
    {
        if (string.IsNullOrEmpty(path)) return _system.DefaultFont;
        if (_fonts.TryGetValue(path, out var font)) return font;
        IGlyphRasterizer? rasterizer = null;
        var assets = _world.GetSystem<AssetSystem>();
        var file = assets is null ? null : ContentPath.Resolve(assets.ContentRoot, path);
        if (file is not null && File.Exists(file) && FontLoader is { } loader)
        {
            try { rasterizer = loader(file); }
            catch (Exception ex) { EngineLog.Exception($"Font {path}", ex); }
        }
        else if (file is null || !File.Exists(file)) EngineLog.Error($"Font {path} is missing; the default font is used.");
        font = rasterizer is null ? _system.DefaultFont : new Font(Path.GetFileNameWithoutExtension(path), rasterizer);
        _fonts[path] = font;
        return font;
    }
}
