/*
 * Runs a camera clip from request to restore by driving the hero camera's angles, distance and
 * target. Request starts a coroutine that aims the camera, waits, and calls DoCameraMovie, which
 * saves the camera's state and the time scale and sets the clip's own. A normal clip then runs a
 * tween and a hold that ends in OnHoldComplete; a flash clip is stepped from Update instead.
 * OnHoldComplete starts the next clip of a series or calls ResetToLastValue. State is saved at the
 * first clip of a series, so the end returns to the view before it.
 */
using System.Collections;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Scene.Entities;

namespace Game.Scene.Camera;

public sealed partial class RuBhvPlayerMovieCamera
{
    /// <summary>
    /// At 0.3, a flash interval of 0.2 real seconds lasts 0.06 seconds of game time.
    /// </summary>
    private const float FlashSlowScale = 0.3f;

    private bool _isPlaying;
    /// <summary>
    /// Set while a requested clip waits to start; OnDisable treats it like playing when it restores
    /// the time scale.
    /// </summary>
    private bool _isWaiting;
    private bool tweenFinished;
    private float lerpValue;
    private int[] _clipSeries = [];
    private int currentSeriesID;
    private float _lastDistance;
    private Vector2 _lastXY;
    private float _lastTimeScale = 1f;
    private Vector3 _lastTargetOffset;
    private Transform? lastSecTarget;
    /// <summary>
    /// All bits set until Start reads the main camera's own mask.
    /// </summary>
    private int _lastMask = -1;
    private Color _initCamColor;
    private Tween? _movieTween;
    private Tween? _resetTween;
    private float ctime;
    private int cindex;

    public bool DoSeries { get; private set; }

    /// <summary>
    /// Guards the saved values: later clips of a series would otherwise save what the clip before
    /// them left behind.
    /// </summary>
    private bool IsFirstOfClip => !DoSeries || currentSeriesID == 0;

    private CameraClipPreset? CurrentClip => currentID < clips.Length ? clips[currentID] : null;

    private void Request(int clipID)
    {
        if (clipID < 0 || clipID >= clips.Length || clips[clipID] is null)
        {
            KaDebug.LogWarning($"Not found camera clip {clipID}");
            return;
        }
        // A coroutine needs an active object, so a request on an inactive one is dropped.
        if (GameObject.ActiveInHierarchy) StartCoroutine(WaitSkillTimeDo(clipID));
    }

    private IEnumerator WaitSkillTimeDo(int clipID)
    {
        // The pattern also fails on a missing player or battle, so those end here just as a paused
        // battle does.
        if (player?.Battle is not { IsBattlePause: false } || _orbit is null)
        {
            ForceStopMovie(true, false);
            yield break;
        }
        var clip = clips[clipID]!;
        // Must be saved before the next line overwrites it. Aim and offset change before the wait,
        // so the camera already turns to the subject during it.
        if (IsFirstOfClip) _lastTargetOffset = _orbit.targetOffset;
        _orbit.targetOffset = clip.targetOffset;
        if (clip.useSpecificTarget is { } specific) _orbit.camTarget = specific;
        else if (Anchor(clip.useCustomPoint ? clip.customPoint : RuCharTransformPointType.CameraPoint) is { } anchor) _orbit.camTarget = anchor;
        if (clip.removeSecTarget)
        {
            lastSecTarget = _orbit.secondTarget;
            _orbit.secondTarget = null;
        }
        _isWaiting = true;
        if (clip.waitSkillTime > 0f) yield return new WaitForSeconds(clip.waitSkillTime);
        _isWaiting = false;
        DoCameraMovie(clipID);
    }

    private Transform? Anchor(RuCharTransformPointType point) => player?.CurAvatar?.GetAnchor(point);

    private void DoCameraMovie(int clipID)
    {
        if (_orbit is null) return;
        var clip = clips[clipID]!;
        _isPlaying = true;
        currentID = clipID;
        if (clip.hideEnvirment) envirmentParent?.SetActive(false);
        // Writes into the preset itself, because ExcuteFunc reads both distances from there on
        // each tween step.
        if (clip.useCamAsStart) clip.startDis = _orbit.camDistance;
        if (clip.useCamAsEnd) clip.endDis = _orbit.camDistance;
        if (IsFirstOfClip)
        {
            _lastDistance = _orbit.camDistance;
            _lastXY = new Vector2(_orbit.angleX, _orbit.angleY);
            // Taken before the clip's own scale is set below; ResetToLastValue and OnDisable give
            // it back.
            _lastTimeScale = Time.TimeScale;
            if (clip.useSpecificTarget is null && Anchor(RuCharTransformPointType.CameraPoint) is { } anchor) _orbit.camTarget = anchor;
        }
        if (clip.setLayerMask && Engine.Rendering.Camera.Main is { } main)
        {
            main.CullingMask = clip.camLayer;
            main.BackgroundColor = clip.camColor;
        }
        Time.TimeScale = clip.tweenTimeScale;
        // A flash clip gets no tween: StepFlash counts from these two values and ends the clip
        // itself.
        if (clip.useFlashCam)
        {
            ctime = Time.RealtimeSinceStartup;
            cindex = 0;
            return;
        }
        if (!clip.NoCameraRotate)
        {
            // With lookCharacter the yaw starts from where the camera really faces, which can
            // differ from angleX while smoothing lags behind.
            float heading = clip.lookCharacter ? EulerMath.ToEuler(_orbit.Transform.Rotation).Y + clip.lookAngOffset.Y : _orbit.angleX;
            _orbit.angleX = heading + clip.xyStart.X;
            _orbit.angleY = clip.xyStart.Y;
            if (clip.startDoLerp) _orbit.DoLerp = true;
            else
            {
                // Without this the next placement would blend instead of holding the cut;
                // FastToPosition starts the delay that turns smoothing on again.
                _orbit.DoLerp = false;
                _orbit.FastToPosition(_orbit.angleX, _orbit.angleY, _orbit.camDistance);
            }
        }
        DoTween(clip);
    }

    private void DoTween(CameraClipPreset clip)
    {
        lerpValue = 0f;
        tweenFinished = false;
        // Runs on real time, so the clip's slow motion does not stretch it. OutQuart moves early:
        // halfway through, lerpValue is about 0.94, and a distance going from 16 to 6 is already
        // near 6.6.
        _movieTween = Tweens.To(() => lerpValue, v =>
            {
                lerpValue = v;
                ExcuteFunc(clip);
            }, 1f, clip.tweenTime)
            .SetEase(Ease.OutQuart).SetUpdate(true).OnComplete(() =>
            {
                tweenFinished = true;
                Time.TimeScale = clip.stayTimeScale;
                // Kept in a field so that KillTweens can also stop a clip during its hold.
                _resetTween = Tweens.DelayedCall(clip.stayTime, OnHoldComplete, true);
            });
    }

    private void ExcuteFunc(CameraClipPreset clip)
    {
        if (_orbit is null || tweenFinished) return;
        _orbit.camDistance = MathEx.Lerp(clip.startDis, clip.endDis, lerpValue);
        if (clip.NoCameraRotate) return;
        // Yaw is added to on each step while pitch is set outright: from 0 to 2, a step at
        // lerpValue 0.5 turns the yaw by 1 more degree.
        _orbit.angleX += MathEx.Lerp(clip.xyStart.X, clip.xyEnd.X, lerpValue);
        _orbit.angleY = MathEx.Lerp(clip.xyStart.Y, clip.xyEnd.Y, lerpValue);
    }

    private void OnHoldComplete()
    {
        if (DoSeries)
        {
            currentSeriesID++;
            if (currentSeriesID < _clipSeries.Length)
            {
                Time.TimeScale = _lastTimeScale;
                // Do refuses a clip while _isPlaying is set, so it has to be cleared before the
                // next one is requested.
                _isPlaying = tweenFinished = false;
                Do(_clipSeries[currentSeriesID]);
                return;
            }
            DoSeries = false;
            currentSeriesID = 0;
        }
        ResetToLastValue(true, true);
    }

    protected override void Update()
    {
        if (_orbit is null || !_isPlaying || CurrentClip is not { } clip) return;
        // During the hold the view keeps drifting by xyRotate degrees per frame.
        if (tweenFinished && !clip.NoCameraRotate)
        {
            _orbit.angleX += clip.xyRotate.X;
            _orbit.angleY += clip.xyRotate.Y;
        }
        if (clip.useFlashCam) StepFlash(clip);
    }

    // Each view is shown in slow motion, then a normal-speed interval follows.
    private void StepFlash(CameraClipPreset clip)
    {
        var views = clip.xyArray!;
        // Two steps per view: with 3 views, steps 0, 2 and 4 show views 0, 1 and 2, steps 1, 3 and
        // 5 return to normal speed, and 6 ends the clip.
        if (cindex >= 2 * views.Length)
        {
            ctime = 0f;
            cindex = 0;
            ResetToLastValue(true, true);
            return;
        }
        // Real time is used because the steps themselves change the time scale.
        if (Time.RealtimeSinceStartup - ctime <= clip.flashInterval) return;
        if (cindex % 2 == 1) Time.TimeScale = 1f;
        else
        {
            Time.TimeScale = FlashSlowScale;
            _orbit!.DoLerp = false;
            var view = views[cindex / 2];
            // camDisArray needs at least as many entries as xyArray.
            _orbit.FastToPosition(view.X, view.Y, clip.camDisArray![cindex / 2]);
        }
        ctime = Time.RealtimeSinceStartup;
        cindex++;
    }

    /// <summary>
    /// Puts the hero camera back. Every stop gives the game back the time scale it had when the clip started,
    /// so a stopped clip never leaves the world in slow motion.
    /// </summary>
    private void ResetToLastValue(bool resetlayermask, bool settscale)
    {
        // Time scale and flags come first, so they are restored even when a missing camera or
        // anchor returns early below.
        Time.TimeScale = _lastTimeScale;
        _isPlaying = tweenFinished = DoSeries = false;
        currentSeriesID = 0;
        if (_orbit is null) return;
        if (player is not null)
        {
            if (Anchor(RuCharTransformPointType.CameraPoint) is not { } anchor) return;
            _orbit.camTarget = anchor;
        }
        if (resetlayermask && Engine.Rendering.Camera.Main is { } main)
        {
            main.CullingMask = _lastMask;
            main.BackgroundColor = _initCamColor;
        }
        // The clip's own settings are undone from here on, which needs currentID to still name the
        // clip that played.
        if (!_started || CurrentClip is not { } clip) return;
        // A specific target serves one play; the next play falls back to an anchor unless it is
        // set again.
        clip.useSpecificTarget = null;
        if (clip.removeSecTarget && lastSecTarget is not null) _orbit.secondTarget = lastSecTarget;
        if (clip.hideEnvirment) envirmentParent?.SetActive(true);
        // Such a clip leaves its distance, angles and target offset in force.
        if (clip.noBackValue) return;
        if (clip.endDoLerp)
        {
            if (clip.restoreTime > 0f)
            {
                // Order matters: this setter cancels a running ramp, so the ramp back to the
                // start-up ratio must begin after it.
                _orbit.CamSmoothRatio = clip.restoreRatio;
                _orbit.SetCameraSmoothRatioBack(clip.restoreRatio, clip.restoreTime);
            }
            _orbit.camDistance = _lastDistance;
            _orbit.SetAngles(_lastXY.X, _lastXY.Y);
        }
        else
        {
            _orbit.DoLerp = false;
            _orbit.FastToPosition(_lastXY.X, _lastXY.Y, _lastDistance);
        }
        _orbit.targetOffset = _lastTargetOffset;
    }
}
