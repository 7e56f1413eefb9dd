namespace Game.Framework.Resources;

/// <summary>One shared, reference-counted load per path name.</summary>
public sealed class KaAssetRequest
{
    /// <summary>Loads minus unloads; may drop below zero.</summary>
    public int Ref { get; set; }

    /// <summary>The asset pack the asset came from, when it was read from the local copy.</summary>
    public Engine.Assets.AssetPack? Bundle { get; set; }

    public object? Asset { get; set; }
    public int ResId { get; init; }
    public int ResVersion { get; init; }
    public string ResName { get; init; } = "";
    public KaResType ResType { get; init; }
    public OnDataLoad? OnDataLoad { get; set; }
    public KaAssetState State { get; set; }

    public bool IsFinished => State is KaAssetState.LoadDone or KaAssetState.LoadFailed;

    /// <summary>
    /// Drops the asset: unloads the pack it came from with every object loaded from it, or lets go of a packaged
    /// prefab, which the engine's unused-assets sweep then frees once no copy of it is alive.
    /// </summary>
    public void Release()
    {
        if (Bundle is not null) Bundle.Unload(true);
        else if (Asset is Engine.Assets.Prefab prefab) prefab.LetGo();
        Asset = null;
        Bundle = null;
    }

    /// <summary>Takes the load's result, holding a packaged prefab until <see cref="Release"/>, and answers the callers.</summary>
    internal void Finish(object? asset, KaAssetState state)
    {
        Asset = asset;
        State = state;
        if (Bundle is null && asset is Engine.Assets.Prefab prefab) prefab.Hold();
        Complete();
    }

    /// <summary>
    /// Hands the result to every waiting caller, in the order they asked, once. A caller that throws is logged and
    /// the others still get their answer, so no load is left waiting for ever.
    /// </summary>
    internal void Complete()
    {
        var callbacks = OnDataLoad;
        OnDataLoad = null;
        if (callbacks is null) return;
        foreach (var callback in callbacks.GetInvocationList())
        {
            try
            {
                ((OnDataLoad)callback)(Asset, State);
            }
            catch (Exception ex)
            {
                KaDebug.LogException(ex);
            }
        }
    }
}
