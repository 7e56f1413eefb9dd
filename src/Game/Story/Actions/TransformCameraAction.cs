/*
 * Reads the camera settings from the node's data lists at construction, with a fallback for each
 * entry. Execute finds the target, may replace the hero with an anchor on the hero's avatar, saves
 * the current smoothing and hands everything to the logic in one call. Skip applies the camera
 * parameters directly and, for a node with a reset time, puts the saved smoothing back.
 */
using Game.Level;
using Game.Scene.Entities;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Sets the follow camera's angles, distance, offset, limits, smoothing and target at once.</summary>
[VSActionPortal(ActionNodeType.TransformCamera)]
public sealed class TransformCameraAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    /// <summary>The anchors of a character a camera node can aim at.</summary>
    public enum PlayerCameraPointType
    {
        /// <summary>
        /// The numbers are what a node's text refers to, and ConvertTo matches the names against
        /// RuCharTransformPointType, so changing either alters which anchor a node gets.
        /// </summary>
        Transform = 0, BipPoint = 1, CameraPoint = 2, LeftHandWeapon = 3, RightHandWeapon = 4, HUDPoint = 5,
        ShieldPoint = 6, WingPoint = 7, ChestPoint = 8, SpinePoint = 9,
        CustomPoint1 = 10, CustomPoint2 = 11, CustomPoint3 = 12, CustomPoint4 = 13, CustomPoint5 = 14,
        CustomPoint6 = 15, CustomPoint7 = 16, CustomPoint8 = 17, CustomPoint9 = 18, CustomPoint10 = 19,
    }

    private readonly Vector3 _dir = new(GetData(node.FloatData, 1, 0f), GetData(node.FloatData, 2, 0f), GetData(node.FloatData, 3, 0f));
    private readonly Vector3 _off = new(GetData(node.FloatData, 4, 0f), GetData(node.FloatData, 5, 0f), GetData(node.FloatData, 6, 0f));
    private readonly float _dis = GetData(node.FloatData, 7, 0f);
    private readonly Vector2 _yLimit = new(GetData(node.FloatData, 8, 0f), GetData(node.FloatData, 9, 0f));
    private readonly float _lerpScale = GetData(node.FloatData, 10, 0.3f);
    private float _cacheLerpScale;
    /// <summary>
    /// Above 0, a skip restores the earlier smoothing; with the fallback of -1 the node's own
    /// smoothing stays.
    /// </summary>
    private readonly float _resetLerpScaleTime = GetData(node.FloatData, 11, -1f);
    private readonly float _xRotateSpeed = GetData(node.FloatData, 12, 0f);
    private readonly float _yRotateSpeed = GetData(node.FloatData, 13, 0f);
    private readonly ActionTargetType _targetType = (ActionTargetType)GetData(node.IntData, 0, 0);
    private readonly int _simID = GetData(node.IntData, 1, 0);
    /// <summary>
    /// Serves two purposes: the object name for the target lookup and, for a player target, the
    /// number of an anchor, so "8" picks ChestPoint.
    /// </summary>
    private readonly string _objName = GetData(node.StringData, 0, "");

    /// <summary>The character anchor of the same name; a kind outside the list gives the camera point.</summary>
    public static RuCharTransformPointType ConvertTo(PlayerCameraPointType type) =>
        Enum.IsDefined(type) && type != PlayerCameraPointType.Transform && Enum.TryParse<RuCharTransformPointType>(type.ToString(), out var point)
            ? point : RuCharTransformPointType.CameraPoint;

    public override void Execute()
    {
        var target = _logic.GetTarget(_targetType, _simID, _objName, true);
        // The target is replaced only if the lookup found one, it is the player, the text is a
        // number other than that of Transform, and the hero has an avatar; otherwise the looked-up
        // target stays.
        if (target is not null && _targetType == ActionTargetType.Player && AnchorKind() is { } kind
            && kind != PlayerCameraPointType.Transform && _logic.GetMainPlayer()?.CurAvatar is { } avatar)
            target = avatar.GetAnchor(ConvertTo(kind));
        // Must come before SetCameraParameter, which is given the new smoothing; read later, the
        // value could no longer bring the old one back.
        _cacheLerpScale = _logic.GetCameraLerpScale();
        _logic.SetCameraParameter(_dir.Y, _dir.X, _dis, _off, _yLimit.X, _yLimit.Y, _lerpScale, _resetLerpScaleTime, target,
            _xRotateSpeed, _yRotateSpeed);
    }

    // A text that is not a number keeps the hero's own transform.
    private PlayerCameraPointType? AnchorKind() =>
        int.TryParse(_objName, out _) ? KaStringConvert.StringToEnum<PlayerCameraPointType>(_objName) is var kind && Enum.IsDefined(kind)
            ? kind : PlayerCameraPointType.CameraPoint : null;

    public override void Skip()
    {
        base.Skip();
        _logic.ApplyCameraParameter();
        if (_resetLerpScaleTime > 0f) _logic.SetCameraLerpScale(_cacheLerpScale);
    }
}
