namespace Engine.Cutscene;

/// <summary>How a camera-path animator turns the animated object; the numbers are the ones scene data uses.</summary>
public enum CameraPathOrientation
{
    /// <summary>The rotations of the control points.</summary>
    Custom = 0,
    /// <summary>Looks at <see cref="CameraPathAnimator.OrientationTarget"/>.</summary>
    Target = 1,
    /// <summary>Leaves the rotation to the player (the object is only moved).</summary>
    Free = 2,
    /// <summary>Looks along the path.</summary>
    FollowPath = 3,
    /// <summary>Looks back along the path.</summary>
    ReverseFollowPath = 4,
    /// <summary>Copies the rotation of <see cref="CameraPathAnimator.OrientationTarget"/>.</summary>
    FollowTransform = 5,
}
