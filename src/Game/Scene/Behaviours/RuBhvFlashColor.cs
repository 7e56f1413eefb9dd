using Engine.Rendering;
using Engine.Scenes;
using Game.Scene.Avatar;

namespace Game.Scene.Behaviours;

/// <summary>
/// Drives the character shader of a model: the short white hit flash and the tint on every material, the rim colour
/// and the ice look on the first one.
/// </summary>
[SceneComponent("RuBhvFlashColor")]
public sealed class RuBhvFlashColor : Script, ISceneComponent
{
    public const string FlashProperty = "_Flash";
    public const float FlashSeconds = 0.15f;

    private readonly List<Material> _mats = [];
    private RuMonsterRimType _RimType;

    public List<MeshRenderer> Renders { get; private set; } = [];

    public void ReadFields(ComponentFields fields) => fields.References<MeshRenderer>("renders", renders => Renders = renders);

    /// <summary>The materials driven, each renderer's own instance.</summary>
    public IReadOnlyList<Material> Materials => _mats;

    /// <summary>A copy drives its own renderers' materials, gathered when it is enabled.</summary>
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _mats.Clear();
    }

    protected override void OnEnable()
    {
        if (_mats.Count > 0) return;
        foreach (var render in Renders)
            if (render.IsAlive()) _mats.Add(render.Material);
        // The flash's value is set now, unlit, so a body's first blow in a fight finds it and adds nothing.
        SetFlash(0f);
    }

    public void DoFlash()
    {
        FlashTo();
        Invoke(nameof(FlashBack), FlashSeconds);
    }

    public void FlashTo() => SetFlash(1f);

    public void FlashBack() => SetFlash(0f);

    public void ColorTo(Color color)
    {
        foreach (var mat in _mats) mat.SetColor(Material.ColorProperty, color);
    }

    public void ColorBack() => ColorTo(Color.White);

    public void SetRimColorType(RuMonsterRimType type)
    {
        if (_mats.Count == 0) return;
        _RimType = type;
        string? keyword = type switch
        {
            RuMonsterRimType.Default => "NORIM",
            RuMonsterRimType.Blue => "BLUE",
            RuMonsterRimType.Yellow => "YELLOW",
            _ => null,
        };
        if (keyword is null)
        {
            KaDebug.LogError("Should never get here. {0}", type);
            return;
        }
        SetKeywords(_mats[0], keyword, null);
    }

    /// <summary>Re-applies the rim first: the ice keyword sits beside it.</summary>
    public void SetIceEffect(bool on)
    {
        if (_mats.Count == 0) return;
        SetRimColorType(_RimType);
        string? rim = RimKeywordOf(_mats[0]);
        SetKeywords(_mats[0], rim, on ? "ICE_ON" : "ICE_OFF");
    }

    private void SetFlash(float value)
    {
        foreach (var mat in _mats) mat.SetFloat(FlashProperty, value);
    }

    private static string? RimKeywordOf(Material mat)
    {
        foreach (var keyword in mat.Keywords)
            if (keyword is "NORIM" or "BLUE" or "YELLOW") return keyword;
        return null;
    }

    // The keyword list is replaced whole, so nothing from an earlier look stays behind.
    private static void SetKeywords(Material mat, string? first, string? second)
    {
        foreach (var keyword in mat.Keywords.ToArray()) mat.DisableKeyword(keyword);
        if (first is not null) mat.EnableKeyword(first);
        if (second is not null) mat.EnableKeyword(second);
    }
}
