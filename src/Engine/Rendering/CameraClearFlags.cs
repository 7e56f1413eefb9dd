namespace Engine.Rendering;

/// <summary>What a camera clears before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky: drawn as the background colour fading to the fog colour.</summary>
    Skybox,
    SolidColor,
    /// <summary>Depth only, so the camera draws over the cameras before it.</summary>
    Depth,
    Nothing,
}
