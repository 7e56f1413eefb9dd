/*
 * Forwards texture, size and colour to the node's UiTexture, looked up once at construction;
 * without one, getters give null or 0 and setters do nothing.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A widget showing a whole texture.</summary>
public sealed class KaUITexture : KaUIWidget
{
    private readonly UiTexture? _texture;

    public KaUITexture(string name, Transform transform) : base(name, transform)
    {
        // Require logs the error when the component is missing, so the members below only test for
        // null.
        _texture = Require<UiTexture>("UITexture");
    }

    public Texture? MainTexture
    {
        get => _texture?.MainTexture;
        set { if (_texture is not null) _texture.MainTexture = value; }
    }

    public int TextureWidth
    {
        get => _texture?.Width ?? 0;
        set { if (_texture is not null) _texture.Width = value; }
    }

    public int TextureHeight
    {
        get => _texture?.Height ?? 0;
        set { if (_texture is not null) _texture.Height = value; }
    }

    /// <summary>True sets the grey signal (1, 0, 1, 1), false white.</summary>
    public bool Grayed
    {
        // Overwrites any tint given through SetColor; setting false leaves white, not the earlier
        // colour.
        set => SetColor(value ? UiWidget.GreySignal : Color.White);
    }

    public void SetColor(Color color)
    {
        if (_texture is not null) _texture.Color = color;
    }
}
