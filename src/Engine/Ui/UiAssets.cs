using Engine.Assets;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// Atlases and fonts by content path, loaded once per world: an atlas is its JSON sprite list with the PNG beside
/// it; a font is made by <see cref="UiSystem.FontLoader"/> (the backend's font engine), else fixed metrics.
/// A missing or broken file is logged once and null is given, so widgets draw their placeholders; a font file that
/// fails its check is never handed to the font engine, and the default font stands in for it. The atlases asked for
/// that could not be read are kept, for whoever tells the player.
/// </summary>
public sealed class UiAssets
{
    private readonly Dictionary<string, UiAtlas?> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Font> _fonts = new(StringComparer.Ordinal);
    private readonly List<string> _unreadAtlases = [];
    private readonly UiSystem _system;
    private readonly World _world;

    internal UiAssets(UiSystem system, World world)
    {
        _system = system;
        _world = world;
    }

    /// <summary>Makes the rasteriser for a font file that passed its check; null falls back to fixed metrics.</summary>
    public Func<TrueTypeFile, IGlyphRasterizer?>? FontLoader { get; set; }

    /// <summary>The content paths of the atlases asked for that could not be read, in the order they were asked for.</summary>
    public IReadOnlyList<string> UnreadAtlases => _unreadAtlases;

    /// <summary>Heard, with its content path, as an atlas asked for is found unreadable (after its line is logged).</summary>
    public event Action<string>? AtlasUnread;

    public UiAtlas? LoadAtlas(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (_atlases.TryGetValue(path, out var cached)) return cached;
        UiAtlas? atlas = null;
        var assets = _world.GetSystem<AssetSystem>();
        if (assets is null) EngineLog.Error($"Atlas {path} cannot be loaded: there is no content folder.");
        else if (assets.LoadText(path) is { } text)
            atlas = UiAtlas.Parse(Path.GetFileNameWithoutExtension(path), text.Text, image => ContentPath.ResolveBeside(assets.ContentRoot, path, image), text.Path);
        // One that is there but cannot be read was logged by the read.
        else if (!assets.Exists(path)) EngineLog.Error($"Atlas {path} is missing; its sprites draw placeholders.");
        _atlases[path] = atlas;
        if (atlas is null)
        {
            _unreadAtlases.Add(path);
            AtlasUnread?.Invoke(path);
        }
        return atlas;
    }

    /// <summary>
    /// The font at a content path, with fonts to take missing characters from (a CJK face behind a Latin one);
    /// the default font for an empty path.
    /// </summary>
    public Font LoadFont(string? path, params string[] fallbacks)
    {
        if (string.IsNullOrEmpty(path)) return _system.DefaultFont;
        var key = fallbacks.Length == 0 ? path : path + "|" + string.Join("|", fallbacks);
        if (_fonts.TryGetValue(key, out var font)) return font;
        string[] files = [path, .. fallbacks];
        var chain = new List<IGlyphRasterizer>();
        var unread = new List<string>();
        foreach (var p in files)
            if (Rasterizer(p) is { } r) chain.Add(r);
            else unread.Add(p);
        // Without any of its files it draws as the default font, and still says which files it lacks.
        var rasterizer = chain.Count switch
        {
            0 => _system.DefaultFont.Rasterizer,
            1 => chain[0],
            _ => new FallbackRasterizer(chain.ToArray()),
        };
        font = new Font(Path.GetFileNameWithoutExtension(path), rasterizer) { Files = files, UnreadFiles = unread };
        _fonts[key] = font;
        return font;
    }

    private IGlyphRasterizer? Rasterizer(string path)
    {
        var assets = _world.GetSystem<AssetSystem>();
        var file = assets is null ? null : ContentPath.Resolve(assets.ContentRoot, path);
        if (file is null || !File.Exists(file))
        {
            EngineLog.Error($"Font {path} is missing; the default font is used.");
            return null;
        }
        if (FontLoader is not { } loader || TrueTypeFile.Read(file, path) is not { } font) return null;
        try { return loader(font); }
        catch (Exception ex)
        {
            EngineLog.Exception($"Font {path}", ex);
            return null;
        }
    }
}
