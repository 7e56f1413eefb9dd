/*
 * Breaks styled text into lines, recording each line's width and, when placing, a positioned glyph
 * per character kept. Layout and Measure both go through Run, which fills the advances first, then
 * alternates FindLineEnd and PlaceLine until the text or a limit runs out, and shifts the placed
 * glyphs in Align last, once the widest line is known. Results stay in the public lists and
 * properties only until the next run clears them.
 */
namespace Engine.Text;

/// <summary>
/// Lays styled text out in lines: kerning, wrapping at spaces (CJK anywhere, a long word by character),
/// forced breaks, alignment, line and height limits. Reused between layouts so re-layout does not allocate.
/// <see cref="Measure"/> gives the same lines and sizes without placing glyphs, so a size only tried draws nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// One entry per character at the same index, newlines included; each holds the glyph's
    /// advance, the letter spacing after it and the kerning towards the next character.
    /// </summary>
    private readonly List<float> _advances = [];

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<float> LineWidths { get; } = [];
    public float PrintedWidth { get; private set; }
    public float PrintedHeight { get; private set; }
    public float LineHeight { get; private set; }
    /// <summary>Some characters did not fit the line or height limit.</summary>
    public bool Truncated { get; private set; }

    public void Layout(StyledText text, in TextLayoutSettings s) => Run(text, s, placing: true);

    /// <summary>The line widths, printed size and truncation <see cref="Layout"/> would give, with no glyphs placed.</summary>
    public void Measure(StyledText text, in TextLayoutSettings s) => Run(text, s, placing: false);

    private void Run(StyledText text, in TextLayoutSettings s, bool placing)
    {
        Glyphs.Clear();
        LineWidths.Clear();
        Truncated = false;
        var metrics = s.Font.GetMetrics(s.FontSize);
        LineHeight = metrics.LineHeight;
        var chars = text.Chars;
        MeasureAdvances(chars, s, placing);

        int line = 0, lineStart = 0;
        float y = 0f;
        while (lineStart < chars.Count)
        {
            // The first line is exempt from the height limit, so a box lower than one line still
            // shows text. With a line height of 20, no spacing and a limit of 50, lines at 0 and
            // 20 fit and a third, ending at 60, truncates.
            if (s.MaxLines > 0 && line >= s.MaxLines || s.MaxHeight > 0f && y + LineHeight > s.MaxHeight + 0.01f && line > 0)
            {
                Truncated = true;
                break;
            }
            int lineEnd = FindLineEnd(chars, lineStart, s.MaxWidth, s.SpacingX, out int next);
            PlaceLine(chars, lineStart, lineEnd, y, line, s, placing);
            line++;
            y += LineHeight + s.SpacingY;
            lineStart = next;
        }
        // Empty text counts as one line of zero width, so it is still one line high.
        if (chars.Count == 0) LineWidths.Add(0f);
        PrintedHeight = LineWidths.Count * LineHeight + Math.Max(0, LineWidths.Count - 1) * s.SpacingY;
        float widest = 0f;
        foreach (var w in LineWidths) widest = Math.Max(widest, w);
        PrintedWidth = widest;
        if (placing && s.Alignment != TextAlignment.Left) Align(s);
    }

    private void MeasureAdvances(List<StyledChar> chars, in TextLayoutSettings s, bool placing)
    {
        _advances.Clear();
        for (int i = 0; i < chars.Count; i++)
        {
            int cp = chars[i].Codepoint;
            if (cp == '\n') { _advances.Add(0f); continue; }
            float advance = (placing ? s.Font.GetGlyph(cp, s.FontSize).Advance : s.Font.GetAdvance(cp, s.FontSize)) + s.SpacingX;
            if (i + 1 < chars.Count) advance += s.Font.GetKerning(cp, chars[i + 1].Codepoint, s.FontSize);
            _advances.Add(advance);
        }
    }

    /// <summary>End (exclusive) of the line that starts at <paramref name="start"/>; <paramref name="next"/> is where the next begins.</summary>
    private int FindLineEnd(List<StyledChar> chars, int start, float maxWidth, float spacingX, out int next)
    {
        float width = 0f;
        int lastBreak = -1;
        for (int i = start; i < chars.Count; i++)
        {
            int cp = chars[i].Codepoint;
            if (cp == '\n') { next = i + 1; return i; }
            bool space = TextChars.IsBreakingSpace(cp);
            // The spacing after the last character does not count: at width 90, an advance of 12
            // with spacing 2 just fits 100. Spaces never overflow, and a line keeps at least one
            // character, or Run would not advance.
            if (maxWidth > 0f && !space && width + _advances[i] - spacingX > maxWidth + 0.01f && i > start)
            {
                if (TextChars.IsWide(cp)) lastBreak = i;
                // A break at the line's very start would leave it empty, so the word is cut at the
                // overflowing character instead.
                int end = lastBreak > start ? lastBreak : i;
                next = end;
                while (next < chars.Count && TextChars.IsBreakingSpace(chars[next].Codepoint)) next++;
                // Only wrapped lines lose trailing spaces; those before a newline or the text's
                // end keep their width.
                return TrimEnd(chars, start, end);
            }
            width += _advances[i];
            // A space is itself the break, skipped when the next line starts; beside a wide
            // character the break falls between the two characters.
            if (space) lastBreak = i;
            else if (TextChars.IsWide(cp)) lastBreak = i + 1;
            else if (i + 1 < chars.Count && TextChars.IsWide(chars[i + 1].Codepoint)) lastBreak = i + 1;
        }
        next = chars.Count;
        return chars.Count;
    }

    private static int TrimEnd(List<StyledChar> chars, int start, int end)
    {
        while (end > start && TextChars.IsBreakingSpace(chars[end - 1].Codepoint)) end--;
        return end;
    }

    private void PlaceLine(List<StyledChar> chars, int start, int end, float y, int line, in TextLayoutSettings s, bool placing)
    {
        float x = 0f;
        for (int i = start; i < end; i++)
        {
            if (placing)
            {
                var ch = chars[i];
                Glyphs.Add(new PlacedGlyph(s.Font.GetGlyph(ch.Codepoint, s.FontSize), ch, x, y, line));
            }
            x += _advances[i];
        }
        if (end > start) x -= s.SpacingX;
        LineWidths.Add(Math.Max(0f, x));
    }

    private void Align(in TextLayoutSettings s)
    {
        // Without a wrap width, lines align against the widest one.
        float region = s.MaxWidth > 0f ? s.MaxWidth : PrintedWidth;
        int g = 0;
        for (int line = 0; line < LineWidths.Count; line++)
        {
            // Glyphs were added in line order, so one cursor finds each line's run; an empty line
            // gives an empty run.
            int first = g;
            while (g < Glyphs.Count && Glyphs[g].Line == line) g++;
            float slack = region - LineWidths[line];
            if (slack <= 0f) continue;
            bool lastLine = line == LineWidths.Count - 1;
            for (int i = first; i < g; i++)
            {
                var p = Glyphs[i];
                // Justified spreads the slack over all gaps between glyphs, not just spaces: 5
                // glyphs with slack 8 shift by 0, 2, 4, 6 and 8.
                float shift = s.Alignment switch
                {
                    TextAlignment.Center => slack * 0.5f,
                    TextAlignment.Right => slack,
                    TextAlignment.Justified when !lastLine && g - first > 1 => slack * (i - first) / (g - first - 1),
                    _ => 0f,
                };
                Glyphs[i] = p with { X = p.X + shift };
            }
        }
    }
}
