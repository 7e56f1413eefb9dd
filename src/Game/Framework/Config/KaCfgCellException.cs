namespace Game.Framework.Config;

/// <summary>A cell that its row could not read, with the column it stood in.</summary>
public sealed class KaCfgCellException(string title, string cell, Exception inner)
    : FormatException(inner.Message, inner)
{
    public string Title { get; } = title;
    public string Cell { get; } = cell;
}
