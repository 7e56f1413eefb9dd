namespace Game.Level;

/// <summary>A required attribute of a level element that is missing (no text) or does not convert.</summary>
public sealed class RuXmlFormatException(string tag, string attribute, string? text)
    : FormatException(text is null ? $"<{tag}> has no \"{attribute}\"" : $"<{tag}> \"{attribute}\" holds \"{text}\"");
