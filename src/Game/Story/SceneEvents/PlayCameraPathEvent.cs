/*
 * Run takes the camera off its target, attaches it to the path and starts the path; the path's
 * Finished or Stopped signal then leads to OnPathEnd, which restores the target and finishes the
 * event.
 */
using Engine.Cutscene;
using Game.Scene.Camera;
using Game.Scene.Entities;

namespace Game.Story.SceneEvents;

/// <summary>Flies the hero camera along a scene path, then hands it back to the hero's camera point.</summary>
public sealed class PlayCameraPathEvent(int guid, PlayCameraPathEventWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    private readonly int _cameraPathId = wrapper.CameraPathID;
    private CameraPathAnimator? _path;

    public override void Run()
    {
        base.Run();
        var path = Mgr?.GetCameraPath(_cameraPathId);
        var camera = RuBhvHeroCamera.GetHeroCameraScript();
        if (!path.IsAlive() || camera is null)
        {
            OnFinished();
            return;
        }
        _path = path;
        camera.camTarget = null;
        path!.AnimatedObject = camera.Transform;
        path.Finished += OnPathEnd;
        path.Stopped += OnPathEnd;
        path.Play();
    }

    /// <summary>
    /// A playing path is stopped and left to finish the event through its Stopped signal; with no
    /// path playing there is no signal to wait for.
    /// </summary>
    public override void Stop()
    {
        if (_path.IsAlive() && _path!.IsPlaying) _path.Stop();
        else OnFinished();
    }

    private void OnPathEnd()
    {
        if (RuBhvHeroCamera.GetHeroCameraScript() is { } camera && Mgr?.HeroAvatar() is { } avatar)
            camera.camTarget = avatar.GetAnchor(RuCharTransformPointType.CameraPoint);
        if (_path is not null)
        {
            // Both handlers go, so a later play of the same path does not call this event again.
            _path.Finished -= OnPathEnd;
            _path.Stopped -= OnPathEnd;
        }
        OnFinished();
    }
}
