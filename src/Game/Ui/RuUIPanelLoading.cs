using System.Globalization;
using Engine.Mathematics;

namespace Game.Ui;

/// <summary>
/// The loading screen: one of three backgrounds and a tip, both drawn from a generator seeded with the frame number
/// (two screens shown in one frame look alike), and a bar that follows <see cref="KaLoadingProgress"/> (the slider clamps).
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLoading, KaUIPanelLayer.Loading)]
public sealed class RuUIPanelLoading(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string TipKeyPrefix = "UILoading_Tips";

    /// <summary>
    /// The load's progress, 0 to 1, that the bar shows. It is kept in the framework, whose scene opening writes it and
    /// which stands below this panel.
    /// </summary>
    public static float Progress
    {
        get => KaLoadingProgress.Value;
        set => KaLoadingProgress.Value = value;
    }

    [KaWidget("LoadingBar")] private KaUISlider? _barLoading;
    [KaWidget("LabelTips")] private KaUILabel? _labelTips;
    [KaWidget("Background")] private Transform? _background0;
    [KaWidget("Background1")] private Transform? _background1;
    [KaWidget("Background2")] private Transform? _background2;
    private Transform?[] _backgrounds = [];
    private RuCfgConst? _cfgConst;
    private bool _toldNoTips;

    /// <summary>Which background shows: 0, 1 or 2, or -1 before the first show.</summary>
    public int BackgroundIndex { get; private set; } = -1;

    /// <summary>The language key of the tip shown; empty when there is none.</summary>
    public string TipKey { get; private set; } = "";

    /// <summary>"UILoading_Tips" and the tip's number with at least two digits.</summary>
    public static string MakeTipKey(int number) => TipKeyPrefix + number.ToString("00", CultureInfo.InvariantCulture);

    protected override void OnInitialize()
    {
        _backgrounds = [_background0, _background1, _background2];
        CachedTransform.GameObject.SetLayerRecursively(KaLayers.Loading);
    }

    protected override void OnShow()
    {
        foreach (var background in _backgrounds) background?.GameObject.SetActive(false);
        // Its own generator: the shared stream is not this screen's to reseed.
        var random = new RandomStream(Time.FrameCount);
        BackgroundIndex = random.Range(0, _backgrounds.Length);
        _backgrounds[BackgroundIndex]?.GameObject.SetActive(true);
        ShowTip(random);
        if (_barLoading is not null) _barLoading.Value = 0f;
        KaLoadingProgress.Value = 0f;
    }

    protected override void OnUpdate()
    {
        if (_barLoading is not null) _barLoading.Value = KaLoadingProgress.Value;
    }

    private void ShowTip(RandomStream random)
    {
        _cfgConst ??= Table<RuCfgConst>();
        var count = _cfgConst?.GetValue(RuConstsType.LoadingTipsNum) ?? 0;
        if (count < 1)
        {
            if (!_toldNoTips) KaDebug.LogWarning("No loading tips: constant {0} is {1}.", (int)RuConstsType.LoadingTipsNum, count);
            _toldNoTips = true;
            TipKey = "";
            if (_labelTips is not null) _labelTips.Text = "";
            return;
        }
        TipKey = MakeTipKey(random.Range(1, count + 1));
        if (_labelTips is not null) _labelTips.Text = RuUITools.GetLanguage(TipKey);
    }
}
