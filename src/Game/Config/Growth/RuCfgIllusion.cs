namespace Game.Config;

/// <summary>Ride and wing illusions; each shares its id with the mount or wing stage whose model it shows.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgIllusion : KaAssetConfig<RuCfgIllusionTab>
{
    public const int Id = (int)RuConfigType.Illusion;

    /// <summary>The illusion's model; a wing illusion has one model for every profession.</summary>
    public static int GetIllusionModelId(int illusionId, RuCharJob job)
    {
        var tab = KaGameServices.Table<RuCfgIllusion>()?.GetTab(illusionId);
        return tab?.IllusionType switch
        {
            RuIllusionType.Wing => RuCfgWingMain.GetWingModelId(illusionId),
            RuIllusionType.Ride => RuCfgMountMain.GetModelResId(job, illusionId),
            _ => 0,
        };
    }
}
