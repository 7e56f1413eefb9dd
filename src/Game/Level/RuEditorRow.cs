namespace Game.Level;

/// <summary>One value that an editing tool hands to a definition: the attribute name and the typed value.</summary>
public readonly record struct RuEditorRow(string? Key, object? Value);
