namespace Game.Scene.Entities;

/// <summary>The attachment points of a character model, the indexes of its transform data.</summary>
public enum RuCharTransformPointType
{
    LeftHandWeapon = 0,
    RightHandWeapon = 1,
    HUDPoint = 2,
    BipPoint = 3,
    ShieldPoint = 4,
    WingPoint = 5,
    CameraPoint = 6,
    ChestPoint = 7,
    SpinePoint = 8,
    CustomPoint1 = 9,
    CustomPoint2 = 10,
    CustomPoint3 = 11,
    CustomPoint4 = 12,
    CustomPoint5 = 13,
    CustomPoint6 = 14,
    CustomPoint7 = 15,
    CustomPoint8 = 16,
    CustomPoint9 = 17,
    CustomPoint10 = 18,
    Circle = 19,
    Shadow = 20,
}
