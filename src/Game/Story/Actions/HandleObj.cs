/*
 * Applies one numbered operation to a scene object or character when the node fires. The
 * constructor unpacks the node's arrays by position; Execute looks up the target, handles a camera
 * or monster shake, then switches on the operation. Animation operations get their component from
 * FindAnimation, which takes the avatar's for characters and the object's own otherwise. When the
 * target, component or clip is missing, the operation that needs it does nothing.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Handles a scene object: shows or hides it, plays, stops or samples an animation, starts its particles,
/// shakes the camera or sends it a message.</summary>
[VSActionPortal(ActionNodeType.HandleGameobject)]
public sealed class HandleObj : VSAction
{
    private const int OpShow = 1, OpHide = 2, OpPlay = 3, OpStop = 4, OpParticles = 5, OpShake = 6, OpSample = 7,
        OpDefaultClip = 8, OpMessage = 9;

    private const float DefaultShakeSeconds = 0.16f;
    private const float ObjectFade = 0.2f;
    private const int StopAllMode = 2;

    private readonly ActionTargetType _type;
    private readonly int _subID;
    private readonly int _action;
    private readonly int _animLayer;
    private readonly PlayMode _animPlayModel;
    private readonly float _animSpeed;
    private readonly float _time;
    private readonly float _len;
    private readonly string _objName;
    private readonly string _animName;
    private readonly float _sampleAnimProgress;
    private readonly string _sendMessageMethodName;
    private readonly string _sendMessageMethodParam;

    public HandleObj(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        // The first three integers, the float at index 1 and the first two strings must be
        // present, or the constructor throws; values read through GetData have defaults.
        _type = (ActionTargetType)node.IntData[0];
        _subID = node.IntData[1];
        _action = node.IntData[2];
        // A negative layer, the default, leaves the clip on the layer it already has.
        _animLayer = GetData(node.IntData, 3, -1);
        // Only 2 selects StopAll; any other number, or none, gives StopSameLayer.
        _animPlayModel = GetData(node.IntData, 4, 1) == StopAllMode ? PlayMode.StopAll : PlayMode.StopSameLayer;
        _time = node.FloatData[1];
        _len = GetData(node.FloatData, 2, -1f);
        _animSpeed = GetData(node.FloatData, 3, 1f);
        _sampleAnimProgress = GetData(node.FloatData, 4, 0f);
        _objName = node.StringData[0];
        _animName = node.StringData[1];
        _sendMessageMethodName = GetData(node.StringData, 2, "");
        _sendMessageMethodParam = GetData(node.StringData, 3, "");
    }

    private bool IsCharacter => _type is ActionTargetType.Player or ActionTargetType.NPC or ActionTargetType.Monster;

    public override void Execute()
    {
        var target = _logic.GetTarget(_type, _subID, _objName, true);
        // Shakes come before the null test because they do not use the target, so they work even
        // when the lookup finds no object.
        if (_action == OpShake)
        {
            if (_type == ActionTargetType.Camera)
            {
                // _time is the shake's duration here: a _len of 2 with a _time of 0 shakes with 2
                // for 0.16 seconds. Without a positive _len, _time is ignored and the shake is 1
                // for 0.16 seconds.
                if (_len > 0f) _logic.ShakeCamera(_len, _time > 0f ? _time : DefaultShakeSeconds);
                else _logic.ShakeCamera(1f, DefaultShakeSeconds);
            }
            else if (_type == ActionTargetType.Monster)
            {
                _logic.SetMonsterBronFromModel(_subID);
            }
        }
        if (target is null) return;
        switch (_action)
        {
            case OpShow:
            case OpHide:
                bool show = _action == OpShow;
                target.GameObject.SetActive(show);
                // For a player or monster the logic is told as well, beyond switching the object
                // itself.
                if (_type is ActionTargetType.Player or ActionTargetType.Monster) _logic.ShowHideEntity(show, _type, _subID);
                break;
            case OpPlay: PlayAnimation(target); break;
            case OpStop:
                if (FindAnimation(target) is { } stopped && stopped.HasClip(_animName))
                {
                    if (_animLayer >= 0) stopped[_animName]!.Layer = _animLayer;
                    stopped.Stop(_animName);
                }
                break;
            case OpParticles:
                // Each particle system under the target is started on its own; one already playing
                // runs on and is not started again.
                foreach (var particles in target.GameObject.GetComponentsInChildren<ParticleSystem>(true))
                    if (!particles.IsPlaying) particles.Play(false);
                break;
            case OpSample: SampleAnimation(target); break;
            case OpDefaultClip:
                // Sets the component's default clip without playing it.
                if (FindAnimation(target) is { } animation && animation[_animName] is { } state) animation.Clip = state.Clip;
                break;
            case OpMessage:
                // An empty method name, the default, sends nothing.
                if (_sendMessageMethodName.Length > 0) RuSceneMessage.Send(target, _sendMessageMethodName, _sendMessageMethodParam, _logic);
                break;
        }
    }

    /// <summary>A character's model animation (its avatar), or the object's own animation component.</summary>
    private Animation? FindAnimation(Transform target) =>
        IsCharacter ? _logic.GetClientTarget(_type, _subID)?.CurAvatar?.GetAnimationComponent() : target.GameObject.GetComponent<Animation>();

    private void PlayAnimation(Transform target)
    {
        if (FindAnimation(target) is not { } animation || animation[_animName] is not { } state) return;
        if (_animLayer >= 0) state.Layer = _animLayer;
        state.Speed = _animSpeed;
        // Characters switch to the clip directly, with the wrap mode set to default; other objects
        // blend into it over 0.2 seconds and keep their wrap mode.
        if (IsCharacter)
        {
            state.WrapMode = WrapMode.Default;
            animation.Play(_animName, _animPlayModel);
        }
        else
        {
            animation.CrossFade(_animName, ObjectFade, _animPlayModel);
        }
    }

    /// <summary>
    /// Poses the target at one moment of the clip instead of playing it.
    /// </summary>
    private void SampleAnimation(Transform target)
    {
        if (FindAnimation(target) is not { } animation || animation[_animName] is not { } state) return;
        if (_animLayer >= 0) state.Layer = _animLayer;
        // The state must be enabled and carry weight for Sample to pose the target from it.
        state.Enabled = true;
        state.Weight = 1f;
        // The node gives the moment in seconds, not as a share: 0.5 in a clip of 2 seconds gives
        // 0.25, and 3 is held at 1. A clip of zero length takes 0, which avoids dividing by zero.
        state.NormalizedTime = state.Length > 0f ? Math.Clamp(_sampleAnimProgress / state.Length, 0f, 1f) : 0f;
        animation.Sample();
    }
}
