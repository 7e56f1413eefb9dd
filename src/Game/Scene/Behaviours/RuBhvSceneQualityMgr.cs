/*
 * Compares two stored player settings with the values last seen and calls a callback for each one
 * that differs. Update does the work whenever the repeat timer lets it through, so a changed
 * setting is noticed at the next poll, not at once.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Polls the stored quality and scene-detail settings every few seconds and reports their changes.</summary>
[SceneComponent("RuBhvSceneQualityMgr")]
public sealed class RuBhvSceneQualityMgr : Script, ISceneComponent
{
    public delegate void OnQualityChange(RuGameQuality quality);
    public delegate void OnSceneDetailChange(RuSceneDetail detail);

    private readonly KaRepeatTimer _repeatTimer = new(5f, 3f);
    /// <summary>
    /// Starting from None makes the first poll report the stored value, unless that is None too.
    /// </summary>
    private RuGameQuality _curQuality = RuGameQuality.None;
    private RuSceneDetail _curDetail = RuSceneDetail.None;

    public OnQualityChange? QualityChangeCallback;
    public OnSceneDetailChange? SceneDetailChangeCallback;

    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Update()
    {
        if (!_repeatTimer.Update(Time.DeltaTime)) return;
        var quality = (RuGameQuality)KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, (int)RuGameQuality.High);
        if (quality != _curQuality)
        {
            // The new value is remembered even when no callback is set, so a later subscriber
            // hears only of the next change.
            _curQuality = quality;
            QualityChangeCallback?.Invoke(quality);
        }
        var detail = (RuSceneDetail)KaPlayerSetting.GetInt(RuDefine.PrefsSceneDetail, (int)RuSceneDetail.High);
        if (detail == _curDetail) return;
        _curDetail = detail;
        SceneDetailChangeCallback?.Invoke(detail);
    }
}
