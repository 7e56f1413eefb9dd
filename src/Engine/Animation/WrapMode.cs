namespace Engine.Animation;

/// <summary>What a clip does past its end. Default takes the clip's (or the component's) mode; Once is Clamp.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Clamp = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
