namespace Game.Shared;

/// <summary>The moments at which a magic-globe event fires.</summary>
[Flags]
public enum MagicGlobeEventTriggerType
{
    None = 0,
    OnCreate = 1,
    OnClicked = 2,
    OnCollision = 4,
    OnDestroy = 8,
    OnLogic = 16,
}
