namespace Game.Framework.Resources;

/// <summary>An asset that keeps the delivered engine object when it is of the kind's type, and logs the kind's error otherwise.</summary>
public abstract class KaAssetTyped<T> : KaAsset where T : class
{
    protected T? Value { get; private set; }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        if (asset is not T value)
        {
            KaDebug.LogError("Failed to prepare {0}. Res id {1}", GetType().Name, ResId);
            return false;
        }
        Value = value;
        return true;
    }
}
