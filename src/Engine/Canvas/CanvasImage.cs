/*
 * Builds the triangles of one named atlas sprite over the object's rectangle. The setters only
 * store a value and mark the triangles dirty, and scene fields go through them too. PopulateMesh
 * runs at the next rebuild and picks a plain quad, a sliced mesh or a quad cut at the fill amount.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;

namespace Engine.Canvas;

/// <summary>A canvas image: a sprite of an atlas (swapped by name), simple or sliced, or filled horizontally by <see cref="FillAmount"/>.</summary>
[SceneComponent("CanvasImage")]
public sealed class CanvasImage : CanvasGraphic, ISceneComponent
{
    private UiAtlas? _atlas;
    private string? _sprite;
    private bool _sliced;
    private float _fill = 1f;

    public UiAtlas? Atlas { get => _atlas; set { _atlas = value; SetVerticesDirty(); } }
    public string? SpriteName { get => _sprite; set { if (_sprite != value) { _sprite = value; SetVerticesDirty(); } } }
    public bool Sliced { get => _sliced; set { _sliced = value; SetVerticesDirty(); } }
    public float FillAmount { get => _fill; set { _fill = Math.Clamp(value, 0f, 1f); SetVerticesDirty(); } }

    /// <summary>
    /// Null while the name finds no sprite, so the atlas is not offered for the 0..1 quad
    /// PopulateMesh then adds.
    /// </summary>
    public override UiImage? Image => _atlas?.GetSprite(_sprite) is not null ? _atlas.Image : null;

    protected override void PopulateMesh(UiGeometry geometry, UiRect r)
    {
        var sprite = _atlas?.GetSprite(_sprite);
        if (sprite is null || _atlas is null)
        {
            if (_atlas is not null && !string.IsNullOrEmpty(_sprite)) _atlas.ReportMissing(_sprite);
            // A name that finds nothing shows magenta at the graphic's own alpha; no name gives a
            // plain quad in its colour.
            if (!string.IsNullOrEmpty(_sprite)) geometry.AddQuad(r.XMin, r.YMin, r.XMax, r.YMax, 0, 0, 1, 1, new Color(1f, 0f, 0.8f, Color.A));
            else geometry.AddQuad(r.XMin, r.YMin, r.XMax, r.YMax, 0, 0, 1, 1, Color);
            return;
        }
        var uv = UiSprite.UvRectOf(_atlas, sprite, UiFlip.Nothing);
        // Slicing wins over the fill amount; a sprite without a border falls through to the fill.
        if (_sliced && sprite.HasBorder)
        {
            UiSprite.AddSliced(geometry, r, sprite, uv, Color, true);
            return;
        }
        // Position and UV are cut by the same share, so the sprite is cropped, not squeezed: x
        // from -50 to 50 at 0.25 ends at -25.
        float x1 = r.XMin + r.Width * _fill, u1 = uv.XMin + (uv.XMax - uv.XMin) * _fill;
        if (_fill > 0f) geometry.AddQuad(r.XMin, r.YMin, x1, r.YMax, uv.XMin, uv.YMin, u1, uv.YMax, Color);
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        Color = UiFields.Color(f, "color", Color);
        Atlas = UiFields.Atlas(this, f) ?? Atlas;
        SpriteName = f.Has("sprite") ? f.String("sprite") : SpriteName;
        Sliced = f.Bool("sliced", Sliced);
        FillAmount = f.Float("fillAmount", FillAmount);
    }
}
