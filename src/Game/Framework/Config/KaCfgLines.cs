namespace Game.Framework.Config;

/// <summary>
/// Walks a table text line by line without copying it. A carriage return ends a line, with or without a line feed
/// after it; a line feed alone ends one too, which <see cref="EndsInBareLineFeed"/> tells in a text that otherwise
/// ends its lines in carriage returns.
/// </summary>
internal ref struct KaCfgLines
{
    private readonly ReadOnlySpan<char> _text;
    private int _next;

    public KaCfgLines(string text)
    {
        _text = text;
        HasCarriageReturns = _text.IndexOf('\r') >= 0;
    }

    /// <summary>False when the rows end in line feeds only.</summary>
    public bool HasCarriageReturns { get; }

    public ReadOnlySpan<char> Current { get; private set; }

    /// <summary>The 1-based line number of <see cref="Current"/>.</summary>
    public int Number { get; private set; }

    /// <summary>The line ended in a line feed without a carriage return, in a text that has carriage returns.</summary>
    public bool EndsInBareLineFeed { get; private set; }

    public bool MoveNext()
    {
        if (_next > _text.Length) return false;
        var rest = _text[_next..];
        int end = rest.IndexOfAny('\r', '\n');
        Number++;
        if (end < 0)
        {
            Current = rest;
            EndsInBareLineFeed = false;
            _next = _text.Length + 1;
            return true;
        }
        Current = rest[..end];
        bool crlf = rest[end] == '\r' && end + 1 < rest.Length && rest[end + 1] == '\n';
        EndsInBareLineFeed = rest[end] == '\n' && HasCarriageReturns;
        _next += end + (crlf ? 2 : 1);
        return true;
    }
}
