/*
 * Reports large drawings that come out as a flat colour and texts that show something other than
 * words. Both CheckPlaceholder overloads, for widgets and canvas images, pass over small areas and
 * hand a found sprite to CheckFlatTile, which counts its colours. Faults go through Report into
 * the list Run clears and returns.
 */
using Engine.Canvas;

namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>A sprite drawn large whose picture is a flat colour, unless its widget or its sprite is declared a fill, shade or bar.</summary>
    private void CheckPlaceholder(UiSprite sprite, UiRect visible)
    {
        // A missing sprite is left to CheckSprite; past this guard the atlas and data are taken as
        // non-null.
        if (!IsLarge(visible) || sprite.IsShade || sprite.IsFill || !sprite.HasSprite) return;
        CheckFlatTile(sprite, sprite.Atlas!, sprite.SpriteData!, visible);
    }

    private void CheckPlaceholder(CanvasImage image, UiRect visible)
    {
        if (!IsLarge(visible)) return;
        if (image.Atlas?.GetSprite(image.SpriteName) is not { } data)
        {
            Report(UiLayoutFaultKind.Placeholder, image, string.IsNullOrEmpty(image.SpriteName)
                ? $"names no sprite and is drawn {Size(visible)} as a flat colour"
                : $"sprite \"{image.SpriteName}\" is not found and is drawn {Size(visible)} as a flat colour");
            return;
        }
        CheckFlatTile(image, image.Atlas, data, visible);
    }

    private void CheckFlatTile(Component at, UiAtlas atlas, UiSpriteData data, UiRect visible)
    {
        // The limit plus one is enough to tell a picture at the limit from one over it; without a
        // count nothing is reported.
        if (data.Role != UiSpriteRole.Picture || _means.Colours(atlas.Image, data, UiLayoutLimits.PlaceholderColours + 1) is not { } colours
            || colours > UiLayoutLimits.PlaceholderColours) return;
        Report(UiLayoutFaultKind.Placeholder, at, $"sprite \"{data.Name}\" of atlas {atlas.Name} is drawn {Size(visible)} but holds {colours} colours: a flat tile, not a picture");
    }

    /// <summary>
    /// Both sides must exceed the size, so a long thin strip is not large.
    /// </summary>
    private static bool IsLarge(UiRect visible) => visible.Width > UiLayoutLimits.PlaceholderSize && visible.Height > UiLayoutLimits.PlaceholderSize;

    private static string Size(UiRect r) => $"{Px(r.Width)}x{Px(r.Height)} px";

    private void CheckShownText(Component at, string source, string shown, bool readsMarks, bool readsTags)
    {
        if (string.IsNullOrWhiteSpace(shown)) return;
        if (UiShownText.Leftover(source, shown, readsMarks, readsTags, _ui.TextRules) is { } what)
            Report(UiLayoutFaultKind.RawText, at, $"text \"{Short(shown)}\" shows {what}");
    }
}
