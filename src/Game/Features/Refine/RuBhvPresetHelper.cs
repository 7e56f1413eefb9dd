using System.Numerics;
using Engine;
using Game.Features.Bag;

namespace Game.Features.Refine;

/// <summary>The preset bar a panel carries: which preset the function uses, opened up or down.</summary>
public sealed class RuBhvPresetHelper : Script
{
    public delegate void OnPresetItemClick(int presetIndex);

    public RuPresetFunction PresetFunction { get; private set; } = RuPresetFunction.Max;
    public OnPresetItemClick? PresetItemClick { get; private set; }
    public int PanelDepth { get; private set; }
    public bool IsUp { get; private set; }
    public bool ShowChange { get; private set; }
    public bool ShowFp { get; private set; }

    /// <summary>The preset the function used when the bar was last refreshed.</summary>
    public int CurrentPreset { get; private set; }

    public void InitPreset(int panelDepth, Vector3 pos, RuPresetFunction presetFunc, bool isUp, bool showChange, bool showFp, OnPresetItemClick? itemClick)
    {
        Transform.LocalPosition = pos;
        PanelDepth = panelDepth;
        PresetFunction = presetFunc;
        IsUp = isUp;
        ShowChange = showChange;
        ShowFp = showFp;
        PresetItemClick = itemClick;
    }

    /// <summary>Reads again which preset the function uses.</summary>
    public void RefreshPreset() =>
        CurrentPreset = Game.Framework.KaGame.Instance.DataManager.TryGetData<RuDataBag>((int)Game.Framework.RuDataType.Bag)?.GetPresetIndex(PresetFunction) ?? 0;
}
