namespace Engine.Ui;

public sealed partial class UiLayoutCheck
{
    /// <summary>
    /// A passing layer (a toast rising out of the window) moves across whatever is open and fades as it goes, so it is
    /// judged on its own: its sprites found and drawn, its pictures not blank, its characters not boxes, its texts inside their boxes, showing no key or marks, readable
    /// on its own ground at the strength it comes in with, and clear of one another. It hides nothing under it, and it
    /// may leave the window.
    /// </summary>
    private void CheckPassing()
    {
        var texts = new List<Part>();
        for (int i = 0; i < _passing.Count; i++)
        {
            var d = _passing[i];
            if (d.Widget is UiSprite sprite)
            {
                CheckSprite(sprite);
                CheckPlaceholder(sprite, d.Visible);
            }
            if (d.Widget is UiSprite or UiTexture) CheckBlankPicture(d.Widget);
            if (d.Widget is not UiLabel label) continue;
            CheckFits(label);
            CheckShownText(label, label.Text, label.PlainText, label.SupportMarks, readsTags: true);
            CheckGlyphs(label, label.PlainText, label.Layout.Glyphs);
            CheckContrast(label, _passing, i, []);
            if (string.IsNullOrWhiteSpace(label.PlainText)) continue;
            var text = new Part(label, label.PlainText, d.Visible, GlyphBoxes(label.Emitted.Screen, label.Emitted.Offset), i, null, null);
            foreach (var lower in texts)
                if (lower.Visible.Overlaps(text.Visible) && FirstCrossing(lower, text) is { } overlap)
                    Report(UiLayoutFaultKind.Overlap, label, $"{What(text)} passes over {What(lower, Path(lower.At))}, another passing text ({Describe(overlap)})");
            texts.Add(text);
        }
    }
}
