namespace Game.Level;

/// <summary>A required attribute of a level element that is missing or does not convert.</summary>
public sealed class RuXmlFormatException(string tag, string attribute, string? text)
    : FormatException(text is null ? $"<{tag}> has no \"{attribute}\"" : $"<{tag}> \"{attribute}\" holds \"{text}\"")
{
    public string Tag { get; } = tag;
    public string Attribute { get; } = attribute;

    /// <summary>The attribute's text, or none when it was missing.</summary>
    public string? Text { get; } = text;
}
