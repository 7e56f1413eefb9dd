using Engine.Canvas;
using Engine.Ui;
using Engine.Scenes;

namespace Game.Ui.Items;

/// <summary>Drives the canvas image on its node: switches between the sprites it holds, by name; the first sprite of a name wins.</summary>
[SceneComponent("RuUIImage")]
public sealed class RuUIImage : Script, ISceneComponent
{
    /// <summary>A sprite of an atlas.</summary>
    public sealed record Sprite(UiAtlas Atlas, string Name);

    private Dictionary<string, int>? _dic;
    private Sprite?[] _cachedSprites = [];
    private string _spriteName = "";

    /// <summary>The sprites it can show, set with the scene.</summary>
    /// <remarks>
    /// Looked up by name from the moment they are set, so a copy made of a loaded template carries its table with it
    /// and a pooled copy's first switch-on in a fight builds nothing.
    /// </remarks>
    public Sprite?[] CachedSprites
    {
        get => _cachedSprites;
        set
        {
            _cachedSprites = value ?? [];
            _dic = null;
            for (var i = 0; i < _cachedSprites.Length; i++)
            {
                if (_cachedSprites[i] is not { } sprite) continue;
                _dic ??= new Dictionary<string, int>();
                _dic.TryAdd(sprite.Name, i);
            }
        }
    }

    /// <summary>The name of the sprite shown; may be preset with the scene.</summary>
    public string SpriteName
    {
        get => _spriteName;
        set => _spriteName = value ?? "";
    }

    public string CurrentSpriteName => _spriteName;

    private CanvasImage? Image => GameObject.GetComponent<CanvasImage>();

    protected override void Awake()
    {
        if (_spriteName.Length > 0 && GetSprite(_spriteName) is { } shown) Show(shown);
    }

    public Sprite? GetSprite(string name) => _dic is not null && _dic.TryGetValue(name, out var index) ? CachedSprites[index] : null;

    /// <summary>Shows the held sprite of that name, or no sprite when none is held; the current name changes nothing.</summary>
    public void SetSprite(string spriteName)
    {
        if (spriteName == _spriteName) return;
        _spriteName = spriteName;
        Show(GetSprite(spriteName));
    }

    private void Show(Sprite? sprite)
    {
        if (Image is not { } image) return;
        image.Atlas = sprite?.Atlas;
        image.SpriteName = sprite?.Name;
    }

    /// <summary>"sprites": [{ "atlas": path, "sprite": name }], "sprite": the name shown first.</summary>
    void ISceneComponent.ReadFields(ComponentFields f)
    {
        var assets = UiSystem.Of(GameObject.World).Assets;
        var sprites = new List<Sprite?>();
        foreach (var item in f.Items("sprites"))
            sprites.Add(assets.LoadAtlas(item.String("atlas")) is { } atlas ? new Sprite(atlas, item.String("sprite")) : null);
        CachedSprites = [.. sprites];
        SpriteName = f.String("sprite", SpriteName);
    }
}
