namespace Game.Framework.Config;

/// <summary>A text that does not convert to the value a cell or attribute needs.</summary>
public sealed class KaConvertException : FormatException
{
    public KaConvertException(string text, string expected)
        : base($"\"{text}\" is not {expected}")
    {
        Text = text;
    }

    /// <summary>The text that failed, as it stood.</summary>
    public string Text { get; }
}
