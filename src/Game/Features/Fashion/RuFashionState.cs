namespace Game.Features.Fashion;

/// <summary>Where a fashion stands; the values order the lists (higher first, owned ones together).</summary>
public enum RuFashionState
{
    UnOpen = 0,
    MaterNotFull = 1,
    Exchanged = 2,
    Equiped = 3,
    CanExchange = 4,
}
