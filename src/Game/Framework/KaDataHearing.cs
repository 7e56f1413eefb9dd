namespace Game.Framework;

/// <summary>A module's declared listener to another module's event: the event class and how to hang it on a raiser.</summary>
public sealed record KaDataHearing(Type Event, Action<KaDataBase> HangOn);
