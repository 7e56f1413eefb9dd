using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>An atlas sprite.</summary>
public sealed class KaUISprite : KaUIWidget
{
    private readonly UiSprite? _sprite;

    public KaUISprite(string name, Transform transform) : base(name, transform)
    {
        _sprite = Require<UiSprite>("UISprite");
    }

    public int SpriteWidth
    {
        get => _sprite?.Width ?? 0;
        set { if (_sprite is not null) _sprite.Width = value; }
    }

    public int SpriteHeight
    {
        get => _sprite?.Height ?? 0;
        set { if (_sprite is not null) _sprite.Height = value; }
    }

    /// <summary>Shows the sprite of that name; without an atlas, or a name the atlas lacks, it warns and keeps its image.</summary>
    public void SetSprite(string spriteName)
    {
        if (_sprite is null) return;
        if (_sprite.Atlas is null)
        {
            KaDebug.LogWarning("Atlas is null.");
            return;
        }
        if (_sprite.Atlas.GetSprite(spriteName) is null)
        {
            KaDebug.LogWarning("Can not found sprite {0} in altas.", spriteName);
            return;
        }
        _sprite.SpriteName = spriteName;
    }

    /// <summary>Shows a sprite of the atlas a table names with it; atlas 0 keeps the sprite's own atlas.</summary>
    public void SetSprite(int atlasId, string spriteName)
    {
        if (atlasId > 0) SetAtlas(atlasId);
        SetSprite(spriteName);
    }

    /// <summary>The resident atlas of that id; an id that is not resident leaves the sprite without an atlas.</summary>
    public void SetAtlas(int atlasId) => SetAtlas(KaGame.Instance.UIManager.GetUIAtlas(atlasId));

    public void SetAtlas(UiAtlas? atlas)
    {
        if (_sprite is not null) _sprite.Atlas = atlas;
    }

    public void MakePixelPerfect() => _sprite?.MakePixelPerfect();

    /// <summary>Mirrors the image, as arrows that point the way a box slides do.</summary>
    public UiFlip Flip
    {
        get => _sprite?.Flip ?? UiFlip.Nothing;
        set { if (_sprite is not null) _sprite.Flip = value; }
    }

    public string GetSpriteName() => _sprite?.SpriteName ?? "";

    public float FillAmount
    {
        get => _sprite?.FillAmount ?? 0f;
        set { if (_sprite is not null) _sprite.FillAmount = value; }
    }

    /// <summary>How much of the picture's colour is drawn, 0 grey to 1 as it is.</summary>
    public float Saturation
    {
        get => _sprite?.Saturation ?? 1f;
        set { if (_sprite is not null) _sprite.Saturation = value; }
    }

    /// <summary>The grey signal (1, 0, 1, 1) that the UI draws in greyscale; any later colour ends it.</summary>
    public void Grayed() => SetColor(UiWidget.GreySignal);

    public void DisGrayed() => SetColor(Color.White);

    public void SetDepth(int depth)
    {
        if (_sprite is not null) _sprite.Depth = depth;
    }

    public int GetDepth() => _sprite?.Depth ?? 0;

    public void SetColor(Color color)
    {
        if (_sprite is not null) _sprite.Color = color;
    }

    public Color GetColor() => _sprite?.Color ?? Color.White;

    /// <summary>The material the sprite draws with, shared by every sprite of its atlas; none without an atlas.</summary>
    public Material? GetSpriteMaterial() => _sprite?.Material;
}
