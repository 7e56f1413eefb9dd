namespace Game.VirtualServer;

/// <summary>
/// The room's characters side by side, each side in the room's order; sorted again after the room's characters or a
/// side changed. Searches for enemies walk only the other side instead of the whole crowd, so a hundred monsters
/// looking for the hero cost a hundred looks, not ten thousand.
/// </summary>
public sealed class VSCampRoster
{
    private readonly Dictionary<RuCampType, List<VSEntityCharacter>> _sides = new();
    private bool _stale = true;

    public void Invalidate() => _stale = true;

    /// <summary>
    /// The characters of the one side other than <paramref name="camp"/> that has any (the outlands count as no
    /// side), in the room's order; empty when there is none; null when two or more other sides have characters.
    /// </summary>
    public List<VSEntityCharacter>? SoleOtherSide(RuCampType camp, IReadOnlyList<VSEntityObject> entities)
    {
        if (_stale) Sort(entities);
        List<VSEntityCharacter>? other = null;
        foreach (var (side, characters) in _sides)
        {
            if (side == camp || characters.Count == 0) continue;
            if (other is not null) return null;
            other = characters;
        }
        return other ?? Empty;
    }

    private static readonly List<VSEntityCharacter> Empty = [];

    private void Sort(IReadOnlyList<VSEntityObject> entities)
    {
        _stale = false;
        foreach (var characters in _sides.Values) characters.Clear();
        for (int i = 0; i < entities.Count; i++)
        {
            if (entities[i] is not VSEntityCharacter character || character.CampType == RuCampType.OutLands) continue;
            if (!_sides.TryGetValue(character.CampType, out var side)) _sides[character.CampType] = side = [];
            side.Add(character);
        }
    }
}
