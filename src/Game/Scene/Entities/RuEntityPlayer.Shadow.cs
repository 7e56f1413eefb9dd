using Game.Scene.Behaviours;

namespace Game.Scene.Entities;

/// <summary>
/// The hero's shadow: at high quality the scene's projected shadow, widened while he rides; below it, or in a scene
/// without that shadow, the avatar's own simple one, which a mount model hides.
/// </summary>
public sealed partial class RuEntityPlayer
{
    public const float ShadowProjectorSize = 3f;
    public const float RideShadowProjectorSize = 7f;

    private bool _isInitShadow;
    private bool _refreshShadow;
    private bool _hasRideSwitch;
    private RuGameQuality _gameQuality = RuGameQuality.None;

    /// <summary>Whether this hero uses the scene's projected shadow; never in the skill preview or a scene without one.</summary>
    public bool ENABLE_SHADOW { get; private set; } = true;

    /// <summary>Shows or hides the hero's shadow, whichever kind the scene gives him.</summary>
    public void SetDynamicShadowVisible(bool visible)
    {
        if (RuBhvDynamicShadow.Current is { } shadow) shadow.Visible = visible;
        else CurAvatar?.SetSimpleShadowVisible(visible);
    }

    private void UpdateShadow()
    {
        if (!ENABLE_SHADOW || CurAvatar is not { IsPrepare: true } avatar) return;
        if (!_isInitShadow)
        {
            _isInitShadow = true;
            InitShadow(avatar);
            return;
        }
        var quality = ReadGameQuality();
        if (quality != _gameQuality)
        {
            _gameQuality = quality;
            _refreshShadow = true;
        }
        if (avatar.CheckCosplayChange()) _refreshShadow = true;
        if (HasRideModel != _hasRideSwitch)
        {
            _hasRideSwitch = HasRideModel;
            _refreshShadow = true;
        }
        if (!_refreshShadow) return;
        _refreshShadow = false;
        if (_gameQuality == RuGameQuality.High)
        {
            avatar.SetSimpleShadowVisible(false);
            SetShadowProjectorSize(HasRideModel ? RideShadowProjectorSize : ShadowProjectorSize);
            RefreshDynamicShadow();
            if (HasRideModel) AddRideDynamicShadow();
        }
        else
        {
            ClearDynamicShadow();
            avatar.SetSimpleShadowVisible(!HasRideModel);
        }
    }

    private void InitShadow(Avatar.RuAvatar avatar)
    {
        _gameQuality = ReadGameQuality();
        if (RuBhvDynamicShadow.Current is null)
        {
            ENABLE_SHADOW = false;
            avatar.SetSimpleShadowVisible(true);
            return;
        }
        if (_gameQuality < RuGameQuality.High) avatar.SetSimpleShadowVisible(true);
    }

    private static RuGameQuality ReadGameQuality() =>
        (RuGameQuality)KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, (int)RuGameQuality.High);

    private static void SetShadowProjectorSize(float size)
    {
        if (RuBhvDynamicShadow.Current is { } shadow) shadow.ProjectorSize = size;
    }

    private void RefreshDynamicShadow()
    {
        if (RuBhvDynamicShadow.Current is { } shadow && CurAvatar?.GetTransform() is { } body) shadow.SetTarget(body);
    }

    private static void ClearDynamicShadow() => RuBhvDynamicShadow.Current?.ClearTarget();
}
