namespace Engine.Text;

/// <summary>Text with its marks read: visible characters and the link targets they refer to.</summary>
public sealed class StyledText
{
    public List<StyledChar> Chars { get; } = [];
    public List<string> Urls { get; } = [];

    public int Length => Chars.Count;

    public void Clear()
    {
        Chars.Clear();
        Urls.Clear();
    }

    /// <summary>Whether nothing but spaces shows; asked every frame, so it builds no string.</summary>
    public bool IsBlank
    {
        get
        {
            foreach (var c in Chars)
                if (!System.Text.Rune.IsValid(c.Codepoint) || !System.Text.Rune.IsWhiteSpace(new System.Text.Rune(c.Codepoint))) return false;
            return true;
        }
    }

    /// <summary>The visible text without marks.</summary>
    public string ToPlainString()
    {
        var sb = new System.Text.StringBuilder(Chars.Count);
        foreach (var c in Chars) sb.Append(char.ConvertFromUtf32(c.Codepoint));
        return sb.ToString();
    }
}
