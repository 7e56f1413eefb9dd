namespace Game.Features.Chat;

/// <summary>The newest lines of one channel, numbered in arrival order, with the count of lines not seen yet.</summary>
internal sealed class RuChatChannel
{
    private readonly List<RuDataChat.ChatItemInfo> _lines = new();
    private long _nextOrder = 1;

    public IReadOnlyList<RuDataChat.ChatItemInfo> Lines => _lines;
    public int Unread { get; private set; }

    public void Add(RuDataChat.ChatItemInfo line)
    {
        line.ChatOrder = _nextOrder++;
        _lines.Add(line);
        if (_lines.Count > RuDataChat.MaxChannelLines) _lines.RemoveAt(0);
    }

    public void CountUnread() => Unread++;

    public void MarkRead() => Unread = 0;

    /// <summary>Empties the lines and their unread count; numbering goes on.</summary>
    public void Clear()
    {
        _lines.Clear();
        Unread = 0;
    }
}
