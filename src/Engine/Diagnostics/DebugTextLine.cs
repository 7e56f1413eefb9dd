namespace Engine.Diagnostics;

/// <summary>One line of the debug overlay: its text, its font size in pixels and its colour.</summary>
public readonly record struct DebugTextLine(string Text, int FontSize, Color32 Color);
