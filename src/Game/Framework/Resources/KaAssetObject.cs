/*
 * Gives each asset its own scene copy of a loaded prefab. OnPrepare makes the copy after the base
 * check passes; UnLoad destroys it, then runs the base unload.
 */
using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>An asset that holds its own copy of a loaded prefab; the copy is destroyed with <see cref="UnLoad"/>.</summary>
public class KaAssetObject : KaAsset
{
    public GameObject? GameObj { get; protected set; }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        if (asset is not Prefab prefab)
        {
            KaDebug.LogError("ResID {0} type is invalid. Please check resource config.", ResId);
            return false;
        }
        // A prefab that is not loaded yields null too, so both failures share the error below and
        // leave GameObj unchanged.
        var copy = prefab.IsLoaded ? prefab.Instantiate() : null;
        if (copy is null)
        {
            KaDebug.LogError("ResID {0} could not be copied into the scene.", ResId);
            return false;
        }
        GameObj = copy;
        return true;
    }

    public override void UnLoad()
    {
        if (GameObj.IsAlive())
        {
            GameObj.Transform.SetParent(null, false);
            EngineObject.Destroy(GameObj);
        }
        // Cleared even when the copy was already dead, so a repeated call destroys nothing.
        GameObj = null;
        base.UnLoad();
    }
}
