namespace Engine.Text;

/// <summary>
/// A label's text, given as a string or as characters copied into a buffer of the label's own: characters make no
/// string until <see cref="Text"/> is read, so a number shown many times a second costs nothing.
/// </summary>
public sealed class LabelText
{
    // Room enough for any whole number with a sign and a mark, so a label showing numbers makes its buffer once.
    private const int MinBuffer = 24;

    // The text as a string, or null while it stands only in the buffer.
    private string? _text = "";
    private char[] _chars = [];
    private int _length;

    /// <summary>The text as a string, made from the buffer at the first read after characters were given.</summary>
    public string Text => _text ??= new string(_chars, 0, _length);

    public ReadOnlySpan<char> Chars => _text is not null ? _text.AsSpan() : _chars.AsSpan(0, _length);

    /// <summary>The same text with a buffer of its own, for a copied label: a buffer shared by two would show one's text in both.</summary>
    public LabelText Copy()
    {
        var copy = new LabelText();
        if (_text is not null) copy._text = _text;
        else copy.Set(Chars);
        return copy;
    }

    /// <summary>Takes the string; false when it reads as the text already held.</summary>
    public bool Set(string value)
    {
        if (_text == value || (_text is null && Chars.SequenceEqual(value))) return false;
        _text = value;
        return true;
    }

    /// <summary>
    /// Copies the characters into the buffer, which grows only for a text longer than any given this way before;
    /// false when they read as the text already held.
    /// </summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (Chars.SequenceEqual(value)) return false;
        if (value.Length > _chars.Length) _chars = new char[Math.Max(value.Length, MinBuffer)];
        value.CopyTo(_chars);
        _length = value.Length;
        _text = null;
        return true;
    }
}
