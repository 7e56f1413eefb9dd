namespace Game.Framework.Resources;

/// <summary>
/// What game code holds for one loaded resource: asks the resource manager for an id, turns the delivered engine
/// object into what its kind needs, and answers its owner once with itself and the result.
/// </summary>
public abstract class KaAsset
{
    private OnDataQuery? _onDataQuery;
    private int _loads;

    public int ResId { get; protected set; }
    public KaResult Result { get; protected set; }

    protected static KaResManager ResManager => KaGame.Instance.ResManager;

    public virtual void Load(int resId, OnDataQuery? onDataQuery)
    {
        if (Result != KaResult.None)
        {
            KaDebug.LogWarning("Asset {0} is unload", ResId);
            UnLoad();
        }
        ResId = resId;
        Result = KaResult.Loading;
        _onDataQuery = onDataQuery;
        // Only this load's answer is taken: one given back and asked again would otherwise take the answer of the
        // resource it asked first, arriving while the second still loads, as its own.
        int load = ++_loads;
        ResManager.Load(resId, (asset, state) =>
        {
            if (load == _loads) OnDataLoad(asset, state);
        });
    }

    /// <summary>Gives the resource back and forgets the id.</summary>
    public virtual void UnLoad()
    {
        if (Result == KaResult.None) return;
        Result = KaResult.None;
        ResManager.UnLoad(ResId);
        ResId = 0;
    }

    /// <summary>Gives the resource back and keeps the id.</summary>
    public void SafeUnLoad()
    {
        if (Result == KaResult.None) return;
        Result = KaResult.None;
        ResManager.UnLoad(ResId);
    }

    public bool IsLoadDone() => Result is KaResult.Failed or KaResult.OK;

    /// <summary>The resource manager's callback. A late answer to an asset unloaded meanwhile is ignored.</summary>
    public virtual void OnDataLoad(object? asset, KaAssetState state)
    {
        if (Result != KaResult.Loading) return;
        Answer(Prepare(asset, state));
    }

    /// <summary>Turns the delivered object into what the asset holds; a failure is logged and answers false.</summary>
    private protected bool Prepare(object? asset, KaAssetState state)
    {
        try
        {
            return OnPrepare(asset, state);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Failed to prepare asset {0}. Error : {1}", ResId, ex.Message);
            return false;
        }
    }

    /// <summary>Sets the result and answers the owner.</summary>
    private protected void Answer(bool ok)
    {
        Result = ok ? KaResult.OK : KaResult.Failed;
        _onDataQuery?.Invoke(this, Result);
    }

    protected virtual bool OnPrepare(object? asset, KaAssetState state)
    {
        if (state == KaAssetState.LoadDone) return true;
        KaDebug.LogWarning("Failed to load asset resId {0}", ResId);
        return false;
    }
}
