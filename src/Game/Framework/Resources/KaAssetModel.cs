namespace Game.Framework.Resources;

/// <summary>A model: when it fails it still has an empty object named with its id, so pools can hand it out.</summary>
public sealed class KaAssetModel : KaAssetObject
{
    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (base.OnPrepare(asset, state)) return true;
        CreateTempObject();
        return false;
    }

    public void CreateTempObject()
    {
        GameObj ??= new GameObject(ResId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
