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
    private string _spriteName = "";

    /// <summary>The sprites it can show, set with the scene.</summary>
    public Sprite?[] CachedSprites { get; set; } = [];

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
        for (var i = 0; i < CachedSprites.Length; i++)
        {
            if (CachedSprites[i] is not { } sprite) continue;
            _dic ??= new Dictionary<string, int>();
            _dic.TryAdd(sprite.Name, i);
        }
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
