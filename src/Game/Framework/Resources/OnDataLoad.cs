namespace Game.Framework.Resources;

/// <summary>The resource manager's answer: the loaded engine object (or none) and the request's state.</summary>
public delegate void OnDataLoad(object? asset, KaAssetState state);
