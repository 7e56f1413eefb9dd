using Game.Framework.Resources;

namespace Game.Features.Activities;

// The select marks and bursts of the parts and the floor: their templates are loaded for one colour at a time and
// released when the panel hides; the instances made from them stand under each part's "SelectBg" and "EffectWidget".
public sealed partial class RuUIPanelPractice
{
    [KaWidget("EffectWidget")] private Transform? _effectWidget;
    private GameObject? _floorSelect, _floorBoom;
    // The parts and the floor each hold a pair of their own, so a part's load never drops the floor's mark or the other way round.
    private readonly PracticeEffect _aroundEffect = new(PracticeEffectType.Around);
    private readonly PracticeEffect _centerEffect = new(PracticeEffectType.Center);
    private readonly List<int> _showValue = new();

    /// <summary>The colour and kind the part marks were last loaded for; <see cref="PracticeColor.Max"/> when none are held.</summary>
    public (PracticeColor Color, bool Loading) PartEffects => (_aroundEffect.PracticeColor, _aroundEffect.IsLoading);

    /// <summary>The colour the floor's mark and burst were last loaded for.</summary>
    public PracticeColor FloorEffects => _centerEffect.PracticeColor;

    public bool IsFloorBurstShown => _floorBoom?.ActiveSelf == true;
    public bool IsFloorSelectShown => _floorSelect?.ActiveSelf == true;

    /// <summary>One pair of loaded templates, a select mark and a burst, of one colour and one place.</summary>
    public sealed class PracticeEffect(PracticeEffectType type)
    {
        public GameObject? SelectObj, SelectBoomObj;
        public PracticeColor PracticeColor = PracticeColor.Max;
        public readonly PracticeEffectType EffectType = type;
        public bool IsLoading;
        private KaAssetModel? _select, _boom;
        private int _loaded;

        public bool Holds(PracticeColor color) => color == PracticeColor;

        /// <summary>Loads both templates of the colour; <paramref name="loaded"/> runs once both are held.</summary>
        public void Load(PracticeColor color, Transform keeper, Action loaded)
        {
            Release();
            IsLoading = true;
            RuUITools.GetPracticeEffectId(EffectType, color, out int selectId, out int boomId);
            var (select, boom) = (_select, _boom) = (new KaAssetModel(), new KaAssetModel());
            select.Load(selectId, (_, result) => Take(select, result, color, keeper, loaded, o => SelectObj = o));
            boom.Load(boomId, (_, result) => Take(boom, result, color, keeper, loaded, o => SelectBoomObj = o));
        }

        private void Take(KaAssetModel asset, KaResult result, PracticeColor color, Transform keeper, Action loaded, Action<GameObject> hold)
        {
            if (asset != _select && asset != _boom) return;
            if (result != KaResult.OK || asset.GameObj is not { } template)
            {
                KaDebug.LogError("Practice effect {0} did not load", asset.ResId);
                IsLoading = false;
                return;
            }
            template.SetActive(false);
            template.Transform.SetParent(keeper, false);
            hold(template);
            if (++_loaded < 2) return;
            PracticeColor = color;
            IsLoading = false;
            loaded();
        }

        public void Release()
        {
            _select?.UnLoad();
            _boom?.UnLoad();
            (_select, _boom, SelectObj, SelectBoomObj) = (null, null, null, null);
            _loaded = 0;
            PracticeColor = PracticeColor.Max;
            IsLoading = false;
        }
    }

    private PracticeColor FloorColor => Floors?.TryGetTab(CurFloor) is { } floor ? floor.practiceColor : PracticeColor.Max;

    private PracticeColor PreviousFloorColor => Floors?.TryGetTab(CurFloor - 1) is { } floor ? floor.practiceColor : PracticeColor.Max;

    private void ShowSelect(int index, bool shown) => ShowSelect(index, shown ? FloorColor : PracticeColor.Max);

    // A part's mark in a colour not loaded waits for its templates; Max hides it.
    private void ShowSelect(int index, PracticeColor color)
    {
        var part = _parts[index];
        if (color != PracticeColor.Max && !_aroundEffect.Holds(color))
        {
            if (!_showValue.Contains(index)) _showValue.Add(index);
            if (!_aroundEffect.IsLoading) _aroundEffect.Load(color, CachedTransform!, () => MakeAround(burst: false));
            return;
        }
        if (part.SelectEffect is null || part.BoomEffect is null) return;
        part.SelectEffect.SetActive(color != PracticeColor.Max);
        part.BoomEffect.SetActive(false);
    }

    // Re-activating a burst restarts it.
    private void Burst(int index, PracticeColor color)
    {
        var part = _parts[index];
        if (color != PracticeColor.Max && !_aroundEffect.Holds(color))
        {
            _aroundEffect.Load(color, CachedTransform!, () => MakeAround(burst: true));
            return;
        }
        if (part.SelectEffect is null || part.BoomEffect is null) return;
        part.SelectEffect.SetActive(false);
        part.BoomEffect.SetActive(false);
        part.BoomEffect.SetActive(color != PracticeColor.Max);
    }

    private void ShowFloorSelect(bool shown)
    {
        var color = shown ? FloorColor : PracticeColor.Max;
        if (color != PracticeColor.Max && !_centerEffect.Holds(color))
        {
            if (!_centerEffect.IsLoading) _centerEffect.Load(color, CachedTransform!, () => MakeCenter(burst: false));
            return;
        }
        _floorSelect?.SetActive(color != PracticeColor.Max);
        _floorBoom?.SetActive(false);
    }

    // The floor just left gives the burst its colour.
    private void BurstFloor()
    {
        var color = PreviousFloorColor;
        if (color != PracticeColor.Max && !_centerEffect.Holds(color))
        {
            _centerEffect.Load(color, CachedTransform!, () => MakeCenter(burst: true));
            return;
        }
        _floorSelect?.SetActive(false);
        _floorBoom?.SetActive(false);
        _floorBoom?.SetActive(color != PracticeColor.Max);
    }

    private void MakeAround(bool burst)
    {
        for (int i = 0; i < Parts; i++)
        {
            var part = _parts[i];
            if (part.CanOperTran is not { } place) continue;
            (part.SelectEffect, part.BoomEffect) = MakePair(_aroundEffect, place);
            part.BoomEffect?.SetActive(burst);
            part.SelectEffect?.SetActive(!burst && _showValue.Contains(i));
        }
        _showValue.Clear();
    }

    private void MakeCenter(bool burst)
    {
        if (_effectWidget is not { } place) return;
        (_floorSelect, _floorBoom) = MakePair(_centerEffect, place);
        _floorBoom?.SetActive(burst);
        _floorSelect?.SetActive(!burst);
    }

    // What stood at the place goes; the new pair takes the colour its templates were loaded for.
    private static (GameObject? Select, GameObject? Boom) MakePair(PracticeEffect effect, Transform place)
    {
        if (effect.SelectObj is not { } select || effect.SelectBoomObj is not { } boom) return (null, null);
        foreach (var child in place.Children.ToArray()) EngineObject.Destroy(child.GameObject);
        var colors = RuUITools.GetPracticeColor(effect.PracticeColor);
        GameObject Make(GameObject template)
        {
            var copy = EngineObject.Instantiate(template, place);
            copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            copy.SetLayerRecursively(place.GameObject.Layer);
            if (colors.Length > 0 && copy.GetComponent<Engine.Ui.UiSprite>() is { } glow) glow.Color = ToColor(colors[0]);
            return copy;
        }
        return (Make(select), Make(boom));
    }

    private void ReleaseEffects()
    {
        _aroundEffect.Release();
        _centerEffect.Release();
        _showValue.Clear();
    }
}
