using System.Globalization;
using Game.Framework.Resources;

namespace Game.Config;

/// <summary>
/// The fashions. Every row stays loaded, but the table answers from a view of the weapon and cloth fashions only:
/// its own row lookups hide the general ones, so a reader of the fashion table never meets another kind.
/// <see cref="KaAssetConfig.ContainsKey"/> still sees every row.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgFashion : KaAssetConfig<RuCfgFashionTab>
{
    public const int Id = (int)RuConfigType.Fashion;

    private readonly Dictionary<int, RuCfgFashionTab> _fashionTabs = new();
    private readonly List<int> _fashionKeys = new();
    private readonly IReadOnlyList<int> _fashionKeysView;

    public RuCfgFashion() => _fashionKeysView = _fashionKeys.AsReadOnly();

    /// <summary>The view's row, or none with the warning "Faild to get tab. Key is {0}".</summary>
    public new RuCfgFashionTab? GetTab(int key)
    {
        if (_fashionTabs.TryGetValue(key, out var tab)) return tab;
        KaDebug.LogWarning("Faild to get tab. Key is {0}", key);
        return null;
    }

    /// <summary>The view's row, or none, silently.</summary>
    public new RuCfgFashionTab? TryGetTab(int key) => _fashionTabs.GetValueOrDefault(key);

    /// <summary>The view's ids in file order, read-only.</summary>
    public new IReadOnlyList<int> GetTabKeys() => _fashionKeysView;

    public new int GetTabCount() => _fashionTabs.Count;

    /// <summary>Builds the view once; a later call finds it filled and leaves it.</summary>
    public void ResetTabWithoutWing()
    {
        if (_fashionKeys.Count > 0) return;
        foreach (int key in _keys)
        {
            var tab = (RuCfgFashionTab)_tabs[key];
            if (!tab.IsOffered) continue;
            _fashionTabs.Add(key, tab);
            _fashionKeys.Add(key);
        }
    }

    public static int GetFashionModelId(int fashionId, RuCharJob job)
    {
        if (Row(fashionId) is not { } row) return 0;
        switch (job)
        {
            case RuCharJob.Monk: return row.MonkModelId;
            case RuCharJob.Soldier: return row.SoldierModelId;
            case RuCharJob.Mage: return row.MageModelId;
            case RuCharJob.Shooter: return row.ShooterModelId;
            default:
                KaDebug.LogError("Should never get here. {0}", job);
                return 0;
        }
    }

    /// <summary>The second model; the avatar loads it for the Soldier only.</summary>
    public static int GetSecondModelId(int fashionId) => Row(fashionId)?.SecondModelId ?? 0;

    public static string GetFashionIcon(int fashionId, RuCharJob job)
    {
        if (Row(fashionId) is not { } row) return "";
        if (ForJob(row.IconWrappers, job) is { } icon) return icon;
        KaDebug.LogError("Should never get here. {0}", job);
        return "";
    }

    /// <summary>The icon of the fashion's material item for the profession, with the item's atlas.</summary>
    public static string GetSmallFashionIcon(int fashionId, RuCharJob job, out int atlasId)
    {
        atlasId = 0;
        if (Row(fashionId) is not { } row) return "";
        var item = Items()?.GetTab(row.NeedMateID);
        if (item is null) return "";
        atlasId = item.IconAtlas;
        return item.IconOf(job);
    }

    /// <summary>The scale of the profession, 1 when it has none or its entry is not a number.</summary>
    public static float GetWingScale(int fashionId, RuCharJob job)
    {
        if (Row(fashionId) is not { } row) return 1;
        if (ForJob(row.ScaleWrappers, job) is { } text)
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale))
                return scale;
            KaDebug.LogError("Fashion {0} has a scale that is no number: {1}", fashionId, text);
            return 1;
        }
        KaDebug.LogError("Should never get here. {0}", job);
        return 1;
    }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        ResetTabWithoutWing();
        return true;
    }

    private static RuCfgItem? Items() => KaGameServices.Table<RuCfgItem>();

    private static string? ForJob(IReadOnlyList<RuWingScaleWrapper> entries, RuCharJob job)
    {
        foreach (var entry in entries)
            if (entry.CharJob == job) return entry.Value;
        return null;
    }

    private static RuCfgFashionTab? Row(int fashionId) => KaGameServices.Table<RuCfgFashion>()?.GetTab(fashionId);
}
