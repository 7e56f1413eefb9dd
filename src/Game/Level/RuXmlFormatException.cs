namespace Game.Level;

/// <summary>An attribute of a level element that is missing (no text), does not convert or lies outside its range.</summary>
public sealed class RuXmlFormatException(string tag, string attribute, string? text, string? why = null)
    : FormatException(text is null ? $"<{tag}> has no \"{attribute}\"" : $"<{tag}> \"{attribute}\" holds \"{text}\"" + (why is null ? "" : ", " + why));
