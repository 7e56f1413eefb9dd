using System.Text.RegularExpressions;
using Engine.Canvas;
using Engine.Ui;
using Engine.Scenes;

namespace Game.Framework.Ui;

/// <summary>
/// Widens or narrows the gaps between the letters of the canvas text beside it, by moving each letter's quad
/// sideways after the layout, keeping each line anchored by the text's horizontal alignment.
/// </summary>
[SceneComponent("RuBhvLetterSpacing")]
public sealed class RuBhvLetterSpacing : Behaviour, ICanvasMeshModifier, ISceneComponent
{
    public const string SupportedTagRegexPattersn = "<b>|</b>|<i>|</i>|<size=.*?>|</size>|<color=.*?>|</color>|<material=.*?>|</material>";
    private const int QuadVertices = 6;
    private static readonly Regex SupportedTags = new(SupportedTagRegexPattersn, RegexOptions.Compiled);

    private float m_spacing;

    /// <summary>Skip rich-text tags when counting letters.</summary>
    public bool useRichText { get; set; }

    /// <summary>The space added per letter, in hundredths of the font size; may be negative.</summary>
    public float spacing
    {
        get => m_spacing;
        set
        {
            if (m_spacing == value) return;
            m_spacing = value;
            GameObject.GetComponent<CanvasText>()?.SetVerticesDirty();
        }
    }

    private bool IsActive => Enabled && GameObject.ActiveInHierarchy;

    public void ModifyMesh(List<UiVertex> vertices)
    {
        if (IsActive) ModifyVertices(vertices);
    }

    public void ModifyVertices(List<UiVertex> verts)
    {
        if (!IsActive) return;
        if (GameObject.GetComponent<CanvasText>() is not { } text)
        {
            EngineLog.Warning("RuBhvLetterSpacing: Missing Text component");
            return;
        }
        var letterOffset = m_spacing * text.FontSize / 100f;
        var rich = useRichText && text.RichText;
        var alignmentFactor = (int)text.Alignment % 3 * 0.5f;
        var glyph = 0;
        foreach (var line in text.Text.Split('\n'))
        {
            var length = line.Length;
            IEnumerator<Match>? tags = null;
            Match? tag = null;
            if (rich)
            {
                tags = GetRegexMatchedTagCollection(line, out length).GetEnumerator();
                tag = tags.MoveNext() ? tags.Current : null;
            }
            var lineOffset = alignmentFactor * letterOffset * (length - 1);
            for (int c = 0, letter = 0; c < line.Length; c++, letter++)
            {
                if (tag is not null && tag.Index == c)
                {
                    c += tag.Length - 1;
                    letter--;
                    glyph += tag.Length;
                    tag = tags!.MoveNext() ? tags.Current : null;
                    continue;
                }
                if (QuadVertices * glyph + QuadVertices - 1 >= verts.Count) return;
                var shift = letterOffset * letter - lineOffset;
                for (var v = QuadVertices * glyph; v < QuadVertices * (glyph + 1); v++)
                    verts[v] = verts[v] with { Position = verts[v].Position with { X = verts[v].Position.X + shift } };
                glyph++;
            }
            glyph++;
        }
    }

    /// <summary>The tags of the line in order; <paramref name="lengthWithoutTags"/> is the line's length without them.</summary>
    public IEnumerable<Match> GetRegexMatchedTagCollection(string line, out int lengthWithoutTags)
    {
        var matches = SupportedTags.Matches(line);
        lengthWithoutTags = line.Length;
        foreach (Match match in matches) lengthWithoutTags -= match.Length;
        return matches;
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        useRichText = f.Bool("useRichText", useRichText);
        m_spacing = f.Float("spacing", m_spacing);
    }
}
