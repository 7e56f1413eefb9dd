using System.Globalization;
using Engine.Canvas;
using Engine.Rendering;
using Engine.Text;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>The pictures and sprites already reported blank: one fault each, at the first widget that draws it.</summary>
    private readonly HashSet<object> _blank = new(ReferenceEqualityComparer.Instance);

    /// <summary>A text drawing a box for a character its font has no glyph for: a player reads a box, not a letter.</summary>
    private void CheckGlyphs(Component at, string shown, IReadOnlyList<PlacedGlyph> glyphs)
    {
        int boxes = 0;
        var missing = new List<string>(3);
        foreach (var glyph in glyphs)
        {
            if (!glyph.Glyph.IsPlaceholder) continue;
            boxes++;
            var name = "U+" + glyph.Char.Codepoint.ToString("X4", CultureInfo.InvariantCulture);
            if (missing.Count < 3 && !missing.Contains(name)) missing.Add(name);
        }
        if (boxes > 0)
            Report(UiLayoutFaultKind.MissingGlyph, at, $"text \"{Short(shown)}\" draws {boxes} of its {glyphs.Count} characters as boxes ({string.Join(", ", missing)}{(boxes > missing.Count ? ", …" : "")}): its font has no glyph for them");
    }

    private void CheckGlyphs(CanvasText text) => CheckGlyphs(text, text.Text, text.LaidGlyphs);

    /// <summary>
    /// A sprite or texture whose picture draws nothing: its file could not be read by the backend (refused, missing or
    /// not decoded), or the part it shows is wholly clear. Only judged where the check was given the backend's reader,
    /// which reads picture files; without it a file's pixels are unknown, not blank.
    /// </summary>
    private void CheckBlankPicture(UiWidget widget)
    {
        if (!_readsFiles || widget.Image is not { } image || _blank.Contains(image)) return;
        object blank = image;
        string? why = null;
        if (PictureFile(image) is not null && !_means.CanRead(image)) why = $"its picture {image.Name} cannot be read, so it draws blank";
        // A loaded texture's size is known to the backend alone until it is drawn.
        else if (image.Texture is null && (image.Width <= 0 || image.Height <= 0)) why = $"its picture {image.Name} is empty ({image.Width}x{image.Height})";
        else if (widget is UiSprite { SpriteData: { } data } && !_blank.Contains(data) && _means.IsClear(image, data) == true)
            (blank, why) = (data, $"sprite \"{data.Name}\" of picture {image.Name} is wholly clear, so it draws nothing");
        if (why is null) return;
        _blank.Add(blank);
        Report(UiLayoutFaultKind.BlankPicture, widget, why);
    }

    /// <summary>The picture file an image shows: an atlas's, or a loaded texture's; null for pixels held or drawn.</summary>
    public static string? PictureFile(UiImage image) => image.SourcePath ?? (image.Texture as Texture2D)?.FilePath;
}
