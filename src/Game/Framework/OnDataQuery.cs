namespace Game.Framework;

/// <summary>Answer of a query or load: the data (for assets and tables, the object itself) and its result.</summary>
public delegate void OnDataQuery(object? data, Resources.KaResult result);
