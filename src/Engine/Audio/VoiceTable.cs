using System.Diagnostics.CodeAnalysis;

namespace Engine.Audio;

/// <summary>
/// A device's playing voices by id. A removed voice's object serves a later play, so a sound played costs no new
/// object once as many have played at once as ever will; whoever adds a voice sets every field of it.
/// </summary>
public sealed class VoiceTable<TVoice> where TVoice : class, new()
{
    private readonly Dictionary<int, TVoice> _playing = new();
    private readonly Stack<TVoice> _spares = new();

    public int Count => _playing.Count;

    public Dictionary<int, TVoice>.ValueCollection Values => _playing.Values;

    /// <summary>A voice for the id, a spare one when there is one; its fields still hold its last play.</summary>
    public TVoice Add(int id)
    {
        var voice = _spares.Count > 0 ? _spares.Pop() : new TVoice();
        _playing[id] = voice;
        return voice;
    }

    public bool TryGetValue(int id, [MaybeNullWhen(false)] out TVoice voice) => _playing.TryGetValue(id, out voice);

    /// <summary>Ends the voice; the caller may read it until its next <see cref="Add"/>.</summary>
    public bool Remove(int id, [MaybeNullWhen(false)] out TVoice voice)
    {
        if (!_playing.Remove(id, out voice)) return false;
        _spares.Push(voice);
        return true;
    }

    public void Clear()
    {
        foreach (var voice in _playing.Values) _spares.Push(voice);
        _playing.Clear();
    }

    public Dictionary<int, TVoice>.Enumerator GetEnumerator() => _playing.GetEnumerator();
}
