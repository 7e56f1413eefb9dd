namespace Game.Framework;

/// <summary>What happened to a <see cref="KaObservableList{T}"/>.</summary>
public enum KaListChangeKind
{
    /// <summary>A model came in at the index; the ones from there on moved down.</summary>
    Added,

    /// <summary>The model at the index left; the ones after it moved up.</summary>
    Removed,

    /// <summary>The model at the index is another one.</summary>
    Replaced,

    /// <summary>Any number of models changed at once: whoever follows reads the list again.</summary>
    Reset,
}
