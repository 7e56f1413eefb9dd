namespace Game.Framework;

/// <summary>One change of a <see cref="KaObservableList{T}"/>: its kind and the index it happened at (0 for a reset).</summary>
public readonly record struct KaListChange(KaListChangeKind Kind, int Index);
