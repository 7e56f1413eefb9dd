using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>A widget showing a whole image (a loaded texture or a render target), optionally a part of it by <see cref="UvRect"/>.</summary>
[SceneComponent("UiTexture")]
public sealed class UiTexture : UiWidget, ISceneComponent
{
    private Texture? _texture;
    private UiRect _uvRect = new(0f, 0f, 1f, 1f);

    public Texture? MainTexture
    {
        get => _texture;
        set { if (_texture != value) { _texture = value; MarkChanged(); } }
    }

    /// <summary>The part of the image drawn, in 0..1 (x min, y min from the top, x max, y max).</summary>
    public UiRect UvRect
    {
        get => _uvRect;
        set { if (_uvRect != value) { _uvRect = value; MarkChanged(); } }
    }

    public override UiImage? Image => _texture is null ? null : UiImage.Of(_texture);

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (_texture is { Width: > 0, Height: > 0 } t)
            SetSize((int)(t.Width * _uvRect.Width), (int)(t.Height * _uvRect.Height));
    }

    /// <summary>Without an image there is nothing to show: no white box stands in for a picture still to come.</summary>
    protected override void OnFill(UiGeometry geometry)
    {
        if (_texture is null) return;
        var r = LocalRect;
        geometry.AddQuad(r.XMin, r.YMin, r.XMax, r.YMax, _uvRect.XMin, _uvRect.YMin, _uvRect.XMax, _uvRect.YMax, Color);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadWidget(this, f);
        if (UiFields.Texture(this, f) is { } texture) MainTexture = texture;
        var uv = f.Vector4("uvRect", new System.Numerics.Vector4(UvRect.XMin, UvRect.YMin, UvRect.XMax, UvRect.YMax));
        UvRect = new UiRect(uv.X, uv.Y, uv.Z, uv.W);
    }
}
